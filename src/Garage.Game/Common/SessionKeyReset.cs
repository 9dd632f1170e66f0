using Garage.Engine.Settings;

namespace Garage.Game.Common;

/// <summary>
/// The keys cleared at every launch, in write order: the promo flags, the assembly car choice, the
/// low-coins warning, the per-launch variant selections, the current-shop markers and the panel
/// keys. Coins, ownership, unlocks and completion flags are never touched.
/// </summary>
public static class SessionKeyReset
{
    /// <summary>Runs the reset; the logo-screen road also ends with the panel keys for the main menu.</summary>
    public static void Run(bool withMenuPanelKeys)
    {
        Prefs.DeleteKey(ShellKeys.PromoShown);
        Prefs.SetInt(ShellKeys.SelectedCar, 0);
        Prefs.SetInt(ShellKeys.PromoFirst, 1);
        Prefs.SetInt(ShellKeys.Warning, 0);
        Zero("Paint_Design", 1, 6);
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 0);
        Prefs.SetInt(ShellKeys.PanelLevels, 0);
        Prefs.SetInt(ShellKeys.CarAssemble, 0);
        Zero("2Wheel", 1, 6);
        Zero("Wheel", 1, 6);
        Zero("Rims", 1, 6);
        Zero("D_Rims", 1, 6);
        Zero("C_L", 1, 7);
        Zero("C2_L", 1, 7);
        Zero("F_Paint", 1, 6);
        Zero("F_Rims_", 1, 6);
        Zero("F_Stickers", 1, 6);
        Zero("F_Glass", 1, 6);
        Zero("F_Spoiler", 1, 6);
        if (withMenuPanelKeys)
        {
            WriteMenuPanelKeys();
        }
    }

    /// <summary>"Splash" 0, "Main" 1, "Levels" 0, "Car_Assemble" 0: the main menu's home panel on entry.</summary>
    public static void WriteMenuPanelKeys()
    {
        Prefs.SetInt(ShellKeys.PanelSplash, 0);
        Prefs.SetInt(ShellKeys.PanelMain, 1);
        Prefs.SetInt(ShellKeys.PanelLevels, 0);
        Prefs.SetInt(ShellKeys.CarAssemble, 0);
    }

    private static void Zero(string stem, int first, int last)
    {
        for (var n = first; n <= last; n++)
        {
            Prefs.SetInt(stem + n, 0);
        }
    }
}
