/*
 * Holds fixed colours that are made once, when the class is first used, and are read-only
 * afterwards; most are parsed from six-digit hex strings, the rest are given as channel values or
 * taken from the engine.
 */
using Garage.Engine;

namespace Garage.Game.Menu.Build;

/// <summary>The menu scenes' colours: bright, friendly and high in contrast.</summary>
internal static class MenuColors
{
    public static readonly Color Sky = Color.FromHex("#7FD3FF");
    public static readonly Color Grass = Color.FromHex("#6CD46C");
    public static readonly Color Ink = Color.FromHex("#2E2A4F");
    public static readonly Color Cream = Color.FromHex("#FFF6DE");
    public static readonly Color Green = Color.FromHex("#4CC95B");
    public static readonly Color Blue = Color.FromHex("#3D8BFF");
    public static readonly Color Orange = Color.FromHex("#FF9A1F");
    public static readonly Color Red = Color.FromHex("#F2433B");
    public static readonly Color Purple = Color.FromHex("#9B5DE5");
    public static readonly Color Yellow = Color.FromHex("#FFD23F");
    public static readonly Color Gold = Color.FromHex("#FFB81C");
    /// <summary>
    /// Dim and Shade share one dark tint and differ only in alpha: 0.6 hides more of what lies
    /// behind than 0.35.
    /// </summary>
    public static readonly Color Dim = new(0.1f, 0.08f, 0.2f, 0.6f);
    public static readonly Color Shade = new(0.1f, 0.08f, 0.2f, 0.35f);
    public static readonly Color Lock = new(0.16f, 0.12f, 0.32f, 0.97f);
    public static readonly Color White = Color.white;
}
