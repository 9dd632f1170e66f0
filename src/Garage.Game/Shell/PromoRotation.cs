using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>The promo rotation keys "Ads_Static1".."Ads_Static3": one-hot, the next app to offer.</summary>
public static class PromoRotation
{
    /// <summary>Moves the rotation on from slot 1, 2 or 3 to the next (3 wraps to 1).</summary>
    public static void MoveOn(int fromSlot)
    {
        var next = fromSlot % 3 + 1;
        for (var slot = 1; slot <= 3; slot++)
        {
            Prefs.SetInt(ShellKeys.PromoSlot(slot), slot == next ? 1 : 0);
        }
    }
}
