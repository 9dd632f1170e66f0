using Garage.Engine.Settings;

namespace Garage.Game.Common;

/// <summary>
/// The player's coins ("Diamond"). Every change goes through <see cref="Add"/>, which stops at the
/// ends of the range instead of wrapping; a saved negative balance (a damaged or edited save) reads as 0.
/// </summary>
public static class CoinPurse
{
    public const string Key = "Diamond";

    /// <summary>The coins the player has, never below 0.</summary>
    public static int Balance => Math.Max(0, Prefs.GetInt(Key));

    /// <summary>Adds (or, negative, takes) coins, held within 0..int.MaxValue; returns the new balance.</summary>
    public static int Add(long amount)
    {
        var total = Math.Clamp(Balance + amount, 0L, int.MaxValue);
        Prefs.SetInt(Key, (int)total);
        return (int)total;
    }

    /// <summary>Takes the price when the balance covers it; answers whether it did.</summary>
    public static bool TrySpend(int price)
    {
        if (Balance < price)
        {
            return false;
        }
        Add(-(long)price);
        return true;
    }
}
