/*
 * Loads each settings file on the first read of its property and keeps the object, so later reads
 * share one instance and skip the file.
 */
using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>The shell's settings files, read once per launch.</summary>
public static class ShellSettings
{
    static ShellSettings() => ClassState.Register(typeof(ShellSettings));

    private static AdSettings? _ads;
    private static PromoSettings? _promo;

    public static AdSettings Ads => _ads ??= SettingsFiles.Load<AdSettings>("ads.json");

    public static PromoSettings Promo => _promo ??= SettingsFiles.Load<PromoSettings>("promo.json");
}
