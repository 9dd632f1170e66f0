namespace Garage.Game.Common;

/// <summary>Saved keys of the app shell: ads state, sound switches, panel keys and promo rotation.</summary>
public static class ShellKeys
{
    /// <summary>Exists once a boot has finished; absent only during the first launch.</summary>
    public const string FirstSession = "FirstSession";

    /// <summary>Non-zero: ads removed (earned by three rewarded videos).</summary>
    public const string RemoveAds = "remove_ads";

    /// <summary>Rewarded videos watched towards removing ads.</summary>
    public const string RemoveAdCounter = "removeadcounter";

    /// <summary>1 = button and effect sounds off.</summary>
    public const string ButtonSoundOff = "B";

    /// <summary>1 = music off.</summary>
    public const string MusicOff = "S";

    /// <summary>Sound volume 0..1 (float).</summary>
    public const string Volume = "Check1";

    public const string PanelSplash = "Splash";
    public const string PanelMain = "Main";
    public const string PanelLevels = "Levels";
    public const string CarAssemble = "Car_Assemble";

    /// <summary>1 = the promo panel was closed or used this launch.</summary>
    public const string PromoShown = "Ads_Static";

    /// <summary>1 = the promo panel may still be armed this launch.</summary>
    public const string PromoFirst = "Ads_Static_First";

    /// <summary>The promo rotation slots "Ads_Static1".."Ads_Static3"; slot counted from 1.</summary>
    public static string PromoSlot(int slot) => "Ads_Static" + slot;

    public const string Warning = "Warning";
    public const string SelectedCar = "SelectedCar";
}
