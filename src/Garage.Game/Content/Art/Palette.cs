/*
 * Holds the shared colours as fixed fields, plus two lists that give tool variant n its main and
 * second colour at index n - 1. Static fields are set from top to bottom, so the lists must stay
 * below the colours they use or they would pick up unset values. Rims and spoilers read both lists
 * with the same index, so keep them equal in length and order.
 */
using Garage.Engine;

namespace Garage.Game.Content.Art;

/// <summary>The colours every picture in the game is painted with: bright, saturated, friendly.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.FromHex("#2E2A4F");
    /// <summary>
    /// Also the main colour of variant 1, so a change here reaches that variant's rim and spoiler.
    /// </summary>
    public static readonly Color Red = Color.FromHex("#F2433B");
    public static readonly Color Orange = Color.FromHex("#FF9A1F");
    /// <summary>
    /// Doubles as the second colour of variants 1 and 3.
    /// </summary>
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
    /// <summary>
    /// Some pictures derive shades from this with Darker, such as the shop doors and the brush-size
    /// buttons, and those shift with it.
    /// </summary>
    public static readonly Color Steel = Color.FromHex("#CBD5E1");
    public static readonly Color Iron = Color.FromHex("#8A97AB");
    public static readonly Color Rubber = Color.FromHex("#3B3B4F");
    public static readonly Color Glass = Color.FromHex("#A8E6FF");
    public static readonly Color SkinLight = Color.FromHex("#FAD2B0");
    public static readonly Color SkinMid = Color.FromHex("#DDA070");
    public static readonly Color SkinDark = Color.FromHex("#93603E");
    public static readonly Color Cheek = Color.FromHex("#FF8FA3");

    /// <summary>The six variant colours every tool family is offered in, in variant order.</summary>
    public static readonly Color[] VariantMain = [Red, Blue, Green, Orange, Purple, Pink];

    /// <summary>A second colour per variant, for stripes, grips and trims.</summary>
    public static readonly Color[] VariantAccent = [Yellow, Orange, Yellow, Blue, Lime, Teal];
}
