/*
 * Registers one figure for the mechanic and one per customer style under string keys, passing each
 * as a delegate that paints when it is invoked.
 */
using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Content.Art;

/// <summary>The mechanic and the three customers who bring their cars.</summary>
internal static class PeopleArt
{
    public static readonly FigureStyle Mechanic = new(Palette.SkinLight, HairStyle.Cap, Palette.Brown, Palette.Yellow, Palette.Blue, Palette.Rubber)
    {
        Overalls = true,
        HatColor = Palette.Red,
    };

    /// <summary>
    /// Position decides the key: index 0 becomes "customer1", so reordering changes who appears
    /// under a key.
    /// </summary>
    public static readonly FigureStyle[] Customers =
    [
        new(Palette.SkinMid, HairStyle.Ponytail, Color.FromHex("#6B3A1E"), Palette.Pink, Palette.Purple, Palette.Red),
        new(Palette.SkinLight, HairStyle.BaldWithGlasses, Color.FromHex("#E8E8F0"), Palette.Green, Palette.Brown, Palette.Rubber) { Moustache = true },
        new(Palette.SkinDark, HairStyle.Curly, Color.FromHex("#2A1E1A"), Palette.Yellow, Palette.Navy, Palette.Orange),
    ];

    public static void Register(ArtCatalog catalog)
    {
        catalog.Add("mechanic", () => FigurePainter.Draw(Mechanic));
        for (var i = 0; i < Customers.Length; i++)
        {
            // Copied per pass because lambdas share the loop's single i; a late call reading
            // Customers[i] would see i at 3, past the end.
            var style = Customers[i];
            catalog.Add($"customer{i + 1}", () => FigurePainter.Draw(style));
        }
    }
}
