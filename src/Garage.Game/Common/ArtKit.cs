using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Content.Art;

namespace Garage.Game.Common;

/// <summary>
/// Builders for the shell's screens drawn with the art catalogue: the sky, sliced panels and glossy
/// buttons, pictures, bold titles with a soft shadow, the cars and the volume slider. Positions
/// are offsets from the parent's centre, as in <see cref="UiKit"/>.
/// </summary>
public static class ArtKit
{
    /// <summary>The six button colours by name, for cards and buttons.</summary>
    public static readonly string[] Colours = ["green", "blue", "orange", "red", "purple", "yellow"];

    /// <summary>A sky over the whole parent.</summary>
    public static Image Sky(string name, GameObject parent, bool active = true)
    {
        var sky = UiKit.Cover(name, parent, Color.white, active).GetComponent<Image>()!;
        sky.sprite = Art.Get("backdrop.sky");
        return sky;
    }

    /// <summary>A nine-sliced panel of the catalogue ("panel.cream", "panel.sky", "card.red", ...).</summary>
    public static Image Panel(string name, GameObject parent, Vector2 offset, Vector2 size, string art = "panel.cream", bool active = true) =>
        UiKit.Panel(name, parent, offset, size, Color.white, Art.Get(art), active);

    /// <summary>A picture that keeps its proportions and lets taps through to what is under it.</summary>
    public static Image Picture(string name, GameObject parent, string art, Vector2 offset, Vector2 size, bool active = true)
    {
        var picture = UiKit.Panel(name, parent, offset, size, Color.white, Art.Get(art), active);
        picture.type = ImageType.Simple;
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        return picture;
    }

    /// <summary>A glossy button of one of the <see cref="Colours"/> with a bold white label, and an optional picture on its left.</summary>
    public static Button Button(string name, GameObject parent, string text, Vector2 offset, Vector2 size, string colour, Action onClick, bool active = true, string? icon = null)
    {
        var button = UiKit.Button(name, parent, "", offset, size, Color.white, onClick, Art.Get("button." + colour), active);
        // The face sits a little above the middle of the sprite, over its own shadow.
        var face = new Vector2(0, size.Y * 0.04f);
        var textWidth = size.X - 40;
        if (icon != null)
        {
            var side = size.Y * 0.62f;
            Picture("Icon", button.gameObject, icon, face + new Vector2((-size.X / 2) + 30 + (side / 2), 0), new Vector2(side, side));
            face.X += (side + 10) / 2;
            textWidth -= side + 10;
        }
        if (text.Length > 0)
        {
            // Bold letters of this font are a little over half as wide as they are tall: shrink long labels to one line.
            var fitting = textWidth / (0.6f * text.Length);
            var fontSize = (int)MathF.Min(MathF.Min(size.Y * 0.46f, 64f), fitting);
            var label = Title("Label", button.gameObject, text, fontSize, face, new Vector2(textWidth, size.Y), Color.white);
            foreach (var line in label.GetComponentsInChildren<Text>())
            {
                line.wrap = false;
            }
        }
        return button;
    }

    /// <summary>A round picture button (close, switches) of the given side.</summary>
    public static Button RoundButton(string name, GameObject parent, string art, Vector2 offset, float side, Action onClick, bool active = true)
    {
        var sprite = Art.Get(art);
        var size = new Vector2(side, side * sprite.Height / sprite.Width);
        var button = UiKit.Button(name, parent, "", offset, size, Color.white, onClick, sprite, active);
        button.GetComponent<Image>()!.preserveAspect = true;
        return button;
    }

    /// <summary>
    /// Bold text with a soft shadow under it, for titles and button labels on colour: an object of
    /// that name holding "Shadow" and "Text", so hiding the object hides both.
    /// </summary>
    public static GameObject Title(string name, GameObject parent, string text, int fontSize, Vector2 offset, Vector2 size, Color color, bool active = true)
    {
        var title = UiKit.Box(name, parent, offset, size, active);
        var drop = MathF.Max(2f, fontSize * 0.06f);
        UiKit.Label("Shadow", title, Bold(text), fontSize, new Vector2(0, -drop), size, Palette.InkShade);
        UiKit.Label("Text", title, Bold(text), fontSize, Vector2.Zero, size, color);
        return title;
    }

    /// <summary>Plain ink text (on light panels).</summary>
    public static Text Label(string name, GameObject parent, string text, int fontSize, Vector2 offset, Vector2 size) =>
        UiKit.Label(name, parent, text, fontSize, offset, size, Palette.Ink);

    /// <summary>Car 1 or 2 from the side, facing right, <paramref name="width"/> wide: body, both wheels and the door.</summary>
    public static GameObject Car(string name, GameObject parent, int car, Vector2 offset, float width, bool active = true)
    {
        var layout = Art.Car(car);
        var body = Art.Get(layout.Body);
        var scale = width / body.Width;
        var root = UiKit.Box(name, parent, offset, new Vector2(width, body.Height * scale), active);
        Picture("Body", root, layout.Body, Vector2.Zero, new Vector2(body.Width, body.Height) * scale);
        var door = Art.Get(layout.Door);
        Picture("Door", root, layout.Door, layout.DoorOffset * scale, new Vector2(door.Width, door.Height) * scale);
        var wheel = Art.Get(layout.Wheel);
        var wheelSize = new Vector2(wheel.Width, wheel.Height) * scale;
        Picture("RearWheel", root, layout.Wheel, layout.RearWheelOffset * scale, wheelSize);
        Picture("FrontWheel", root, layout.Wheel, layout.FrontWheelOffset * scale, wheelSize);
        return root;
    }

    /// <summary>A chunky horizontal slider from 0 to 1: a rounded track, a glossy fill and a big round handle.</summary>
    public static Slider Slider(string name, GameObject parent, Vector2 offset, Vector2 size)
    {
        var track = Panel(name, parent, offset, size, "bar.track");
        var area = UiKit.Box("FillArea", track.gameObject, Vector2.Zero, size);
        var fill = Panel("Fill", area, Vector2.Zero, Vector2.Zero, "bar.fill");
        fill.raycastTarget = false;
        var side = size.Y * 1.9f;
        // Anchored to the value across the track's height: the size says how far it reaches beyond it.
        var handle = UiKit.Panel("Handle", area, Vector2.Zero, new Vector2(side, side - size.Y), Color.white, Art.Get("button.round.yellow"));
        handle.preserveAspect = true;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        return slider;
    }

    private static string Bold(string text) => "<b>" + text + "</b>";
}
