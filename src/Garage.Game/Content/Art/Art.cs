using Garage.Engine.Rendering;
using Garage.Game.Content.Art.Tools;

namespace Garage.Game.Content.Art;

/// <summary>
/// The game's pictures by name: <c>Art.Get("coin")</c>, <c>Art.Tool("Spray", 3)</c>. Every sprite
/// is drawn in code as vector shapes and rasterised by the window the first time it is shown.
/// Tool families are named by their item stems ("Sponge", "WeldingGun", "Screw_Small", ...).
/// </summary>
public static class Art
{
    public const int VariantCount = 6;

    private static readonly ArtCatalog Catalog = Build();

    /// <summary>Every sprite name, in catalogue order.</summary>
    public static IReadOnlyList<string> Names => Catalog.Names;

    public static IReadOnlyList<string> ToolFamilies => ToolArt.Families;

    public static Sprite Get(string name) =>
        Catalog.TryGet(name, out var sprite) ? sprite : throw new KeyNotFoundException($"The art catalogue has no sprite named '{name}'.");

    public static bool TryGet(string name, out Sprite sprite) => Catalog.TryGet(name, out sprite);

    public static string ToolName(string family, int variant) => $"tool.{family}.{variant}";

    /// <summary>Variant 1..6 of a tool family; other numbers are a caller's mistake and throw.</summary>
    public static Sprite Tool(string family, int variant)
    {
        if (variant is < 1 or > VariantCount)
        {
            throw new ArgumentOutOfRangeException(nameof(variant), variant, $"Tool variants run from 1 to {VariantCount}.");
        }
        return Get(ToolName(family, variant));
    }

    /// <summary>Names and part positions of car 1 or car 2.</summary>
    public static CarLayout Car(int car) => CarArt.Layout(car);

    private static ArtCatalog Build()
    {
        var catalog = new ArtCatalog();
        CarArt.Register(catalog);
        PeopleArt.Register(catalog);
        UiArt.Register(catalog);
        MarkArt.Register(catalog);
        ChassisArt.Register(catalog);
        ToolArt.Register(catalog);
        SceneryArt.Register(catalog);
        CardArt.Register(catalog);
        IconArt.Register(catalog);
        BackdropArt.Register(catalog);
        ArrivalArt.Register(catalog);
        MapArt.Register(catalog);
        CarWashArt.Register(catalog);
        TyreArt.Register(catalog);
        AssemblyArt.Register(catalog);
        MiniGameArt.Register(catalog);
        ItemShopArt.Register(catalog);
        ItemsArt.Register(catalog);
        ElectricianArt.Register(catalog);
        DentingArt.Register(catalog);
        PaintShopArt.Register(catalog);
        FuelArt.Register(catalog);
        EntryArt.Register(catalog);
        AssemblyLevelArt.Register(catalog);
        return catalog;
    }
}
