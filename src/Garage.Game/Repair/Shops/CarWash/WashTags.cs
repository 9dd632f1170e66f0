namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The tags of the car-wash tools' colliders.</summary>
public static class WashTags
{
    public const string Flush = "Flush";
    public const string Sponge = "Sponge";
    public const string SpongeBig = "SpongeBig";
    public const string Dryer = "Dryer";
    public const string Towel = "Towel";
}
