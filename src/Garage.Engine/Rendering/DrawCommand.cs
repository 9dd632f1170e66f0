using System.Numerics;

namespace Garage.Engine.Rendering;

/// <summary>
/// One thing to draw, already placed on the 1920×1080 design screen (pixels, origin bottom-left,
/// y up). World sprites arrive converted through the camera, so a backend only maps design pixels
/// into its window.
/// </summary>
public struct DrawCommand
{
    public DrawCommandKind Kind;

    /// <summary>The picture; null draws a plain rectangle of <see cref="Tint"/>.</summary>
    public Sprite? Sprite;

    /// <summary>Centre of the quad or text box.</summary>
    public Vector2 Center;

    /// <summary>Width and height of the quad or text box, before rotation.</summary>
    public Vector2 Size;

    /// <summary>Rotation about the centre in degrees, counter-clockwise.</summary>
    public float Rotation;

    /// <summary>
    /// Image: multiplies the sprite (or is the colour of the plain rectangle). Text: multiplies the
    /// colour of every run (it carries the text's alpha and any fade).
    /// </summary>
    public Color Tint;

    public bool FlipX;

    public bool FlipY;

    /// <summary>Draw the sprite as nine slices using its border (panels, buttons).</summary>
    public bool Sliced;

    public FillMethod Fill;

    /// <summary>0..1, the part shown when <see cref="Fill"/> is not None.</summary>
    public float FillAmount;

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: clockwise when true.</summary>
    public int FillOrigin;

    public bool FillClockwise;

    /// <summary>Text runs (Kind Text), each drawn in its colour × <see cref="Tint"/>.</summary>
    public IReadOnlyList<TextRun>? Runs;

    /// <summary>Font size in design pixels.</summary>
    public float FontSize;

    public TextAnchor Alignment;

    /// <summary>Wrap text to the box width.</summary>
    public bool Wrap;

    public bool HasClip;

    /// <summary>Scissor rectangle in design pixels (scroll views), when <see cref="HasClip"/>.</summary>
    public ScreenRect Clip;

    /// <summary>The object that made this command (tests ask what is shown by object).</summary>
    public GameObject? Source;
}
