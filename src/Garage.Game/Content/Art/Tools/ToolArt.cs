/*
 * Ties each tool family name to the method that paints it and registers every family and variant
 * with the art catalog. The catalog gets a function for each name, and the painter runs when that
 * function is called.
 */
using Garage.Engine.Rendering;

namespace Garage.Game.Content.Art.Tools;

/// <summary>The garage tools, six variants per family; each family's painter varies colour and shape.</summary>
internal static class ToolArt
{
    private static readonly (string Family, Func<int, Drawing> Draw)[] Painters =
    [
        ("Sponge", SpongeArt.Draw),
        ("Towel", TowelArt.Draw),
        ("Dryer", DryerArt.Draw),
        ("Flush", FlushArt.Draw),
        ("Spray", SprayArt.Draw),
        ("Wrench", WrenchArt.Draw),
        ("WeldingGun", WeldingGunArt.Draw),
        ("Hammer", HammerArt.Draw),
        ("Brush", BrushArt.Draw),
        ("Screw", DrillArt.Draw),
        ("Screw_Small", ScrewdriverArt.Draw),
        ("Inflator", InflatorArt.Draw),
        ("Fuel", FuelNozzleArt.Draw),
        ("Bottle", OilBottleArt.Draw),
        ("Bulb", BulbArt.Draw),
    ];

    /// <summary>
    /// Must stay below Painters: static fields are set in written order, and ConvertAll throws on a
    /// null array.
    /// </summary>
    public static readonly IReadOnlyList<string> Families = Array.ConvertAll(Painters, painter => painter.Family);

    public static void Register(ArtCatalog catalog)
    {
        foreach (var (family, draw) in Painters)
        {
            for (var variant = 1; variant <= Art.VariantCount; variant++)
            {
                // A for loop has one variable shared by all its lambdas. Without this copy,
                // functions called after the loop would all ask for VariantCount + 1.
                var number = variant;
                catalog.Add(Art.ToolName(family, number), () => draw(number));
            }
        }
    }
}
