using Garage.Engine.Settings;

namespace Garage.Game.Common;

/// <summary>
/// The one rule for the menu's lock keys (levels and cars): 0 is open, anything else is locked,
/// with its offer shown. A value of another type (a damaged save) reads as locked too.
/// </summary>
public static class LockKeys
{
    public static bool IsLocked(string key) => Prefs.GetInt(key, 1) != 0;

    /// <summary>
    /// Writes each missing key of a family on its own: the first place open, the others locked. A key
    /// already saved, whatever it holds, is left alone and never keeps the others from being written.
    /// </summary>
    public static void SeedMissing(string prefix, int count)
    {
        for (var n = 0; n < count; n++)
        {
            if (!Prefs.HasKey(prefix + n))
            {
                Prefs.SetInt(prefix + n, n == 0 ? 0 : 1);
            }
        }
    }
}
