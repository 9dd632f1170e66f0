namespace Garage.Game.Repair.Shops.Paint;

/// <summary>The paint shop's saved counter, its tool tag and its task-panel numbers.</summary>
public static class PaintKeys
{
    /// <summary>Paint zones sprayed since the counter was last cleared.</summary>
    public const string PaintCounter = "PaintCounter";

    /// <summary>Zones on the car; the counter at this value means the car is painted.</summary>
    public const int Zones = 3;

    /// <summary>Tag of the paint gun's collider.</summary>
    public const string PaintTag = "Paint";

    public const int Panel = 5;

    /// <summary>The task rows: paint, pattern, rims, stickers, glass, spoiler.</summary>
    public const int PaintRow = 0;
    public const int SpoilerRow = 5;
}
