namespace Garage.Game.Mechanic.Build;

/// <summary>The mechanic shop's scene values: the prices of mechanics 2..4 and of every mechanic's outfits 2 and 3.</summary>
public static class MechanicShopConfig
{
    /// <summary>Coin prices of mechanics 2, 3 and 4.</summary>
    public static readonly int[] MechanicPrices = [150, 250, 350];

    /// <summary>Coin prices of outfits 2 and 3, by mechanic 1..4.</summary>
    public static readonly (int Outfit2, int Outfit3)[] OutfitPrices = [(50, 80), (60, 90), (70, 100), (80, 120)];

    /// <summary>Names of the four mechanics.</summary>
    public static readonly string[] MechanicNames = ["Max", "Lily", "Sam", "Rosa"];
}
