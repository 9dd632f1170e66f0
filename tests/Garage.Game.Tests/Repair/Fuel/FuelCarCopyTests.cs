using Garage.Game.Items;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Fuel;

/// <summary>The fuel-station car wears the paint shop's choices: its copies of paint, glass, stickers, spoiler and rims.</summary>
public sealed class FuelCarCopyTests
{
    public static TheoryData<string, string, int> Copies() => new()
    {
        // layer on the car, selection key prefix, variant chosen
        { "FuelPaint", "F_Paint", 4 },
        { "FuelGlass", "F_Glass", 2 },
        { "FuelStickers", "F_Stickers", 3 },
        { "FuelSpoiler", "F_Spoiler", 5 },
        { "FuelRims", "D_Rims", 6 },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void The_car_shows_the_chosen_variant_of_each_copy(string layer, string prefix, int variant)
    {
        using var game = RepairLaunch.Start(RepairGame.AllOpen((prefix + variant, 1)));

        // The paint shop raises the copies' refresh flags with its choices; the rims copy raises its own.
        Fueling_Paint_PPF.Paint_Check = true;
        Fueling_Glass_PPF.Glass_Check = true;
        Fueling_Stickers_PPF.Stickers_Check = true;
        Fueling_Spoiler_PPF.Spoiler_Check = true;
        game.EnterShop(Game.Repair.RepairStations.Fuel);
        game.ToPlay();
        var copy = game.FindAny("Stage4").transform.Find("Car")!.GetComponentsInChildren<VariantDisplay>(includeInactive: true)
            .First(display => display.name == layer);
        Assert.All(Enumerable.Range(1, 6), n => Assert.Equal(n == variant, copy.transform.Find($"Variant{n}")!.gameObject.activeSelf));
    }

    [Fact]
    public void With_nothing_chosen_the_car_shows_no_copy()
    {
        using var game = FuelGame.ToFuelPlay();
        var displays = game.FindAny("Stage4").transform.Find("Car")!.GetComponentsInChildren<VariantDisplay>(includeInactive: true);
        Assert.Equal(6, displays.Length);
        Assert.All(displays, display => Assert.All(display.variants, picture => Assert.False(picture!.activeSelf)));
    }
}
