using Garage.Engine;

namespace Garage.Game.Common;

/// <summary>
/// The game's one palette: the colours every picture is painted with (bright, saturated, friendly)
/// and the colours of the screens built on them (backdrops, panels, buttons, dims).
/// </summary>
internal static class Palette
{
    public static readonly Color Ink = Color.FromHex("#2E2A4F");
    public static readonly Color Red = Color.FromHex("#F2433B");
    public static readonly Color Orange = Color.FromHex("#FF9A1F");
    public static readonly Color Yellow = Color.FromHex("#FFD23F");
    public static readonly Color Gold = Color.FromHex("#FFB81C");
    public static readonly Color Green = Color.FromHex("#4CC95B");
    public static readonly Color Lime = Color.FromHex("#A6E34B");
    public static readonly Color Teal = Color.FromHex("#1FC8B8");
    public static readonly Color Sky = Color.FromHex("#5EC8FF");
    public static readonly Color Blue = Color.FromHex("#3A7DF2");
    public static readonly Color Navy = Color.FromHex("#2B4C9B");
    public static readonly Color Purple = Color.FromHex("#9B5DE5");
    public static readonly Color Pink = Color.FromHex("#FF6FB5");
    public static readonly Color Brown = Color.FromHex("#A5683A");
    public static readonly Color Wood = Color.FromHex("#D9A066");
    public static readonly Color Cream = Color.FromHex("#FFF4DC");
    public static readonly Color White = Color.FromHex("#FFFFFF");
    public static readonly Color Steel = Color.FromHex("#CBD5E1");
    public static readonly Color Iron = Color.FromHex("#8A97AB");
    public static readonly Color Rubber = Color.FromHex("#3B3B4F");
    public static readonly Color Glass = Color.FromHex("#A8E6FF");
    public static readonly Color SkinLight = Color.FromHex("#FAD2B0");
    public static readonly Color SkinMid = Color.FromHex("#DDA070");
    public static readonly Color SkinDark = Color.FromHex("#93603E");
    public static readonly Color Cheek = Color.FromHex("#FF8FA3");
    public static readonly Color Sunny = Color.FromHex("#FFE27A");
    public static readonly Color Grass = Color.FromHex("#6CD46C");
    public static readonly Color Rust = Color.FromHex("#A1522E");
    public static readonly Color RustLight = Color.FromHex("#D1782E");
    public static readonly Color Mud = Color.FromHex("#5C664D");

    /// <summary>The flat sky behind the menu and repair screens (lighter than the painted sky).</summary>
    public static readonly Color SkyBackdrop = Color.FromHex("#7FD3FF");

    /// <summary>The cream of panels and badges.</summary>
    public static readonly Color PanelCream = Color.FromHex("#FFF6DE");

    /// <summary>The blue of flat buttons (brighter than the painted blue).</summary>
    public static readonly Color ButtonBlue = Color.FromHex("#3D8BFF");

    /// <summary>Ink at a third: soft text shadows.</summary>
    public static readonly Color InkShade = Ink.WithAlpha(0.35f);

    /// <summary>The box of a task not done yet: a faint dark square.</summary>
    public static readonly Color WaitingBox = new(0f, 0f, 0f, 0.25f);

    /// <summary>Backing of a popup over the screen.</summary>
    public static readonly Color Dim = new(0.1f, 0.08f, 0.2f, 0.6f);

    /// <summary>A light shade over a picture.</summary>
    public static readonly Color Shade = new(0.1f, 0.08f, 0.2f, 0.35f);

    /// <summary>The cover over a locked bubble.</summary>
    public static readonly Color Lock = new(0.16f, 0.12f, 0.32f, 0.97f);

    /// <summary>The six variant colours every tool family is offered in, in variant order.</summary>
    public static readonly Color[] VariantMain = [Red, Blue, Green, Orange, Purple, Pink];

    /// <summary>A second colour per variant, for stripes, grips and trims.</summary>
    public static readonly Color[] VariantAccent = [Yellow, Orange, Yellow, Blue, Lime, Teal];
}
