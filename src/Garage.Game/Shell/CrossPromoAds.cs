using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>Two buttons that open the store pages of two promoted games.</summary>
public class CrossPromoAds : Behaviour
{
    public void PellixAd() => Open(ShellSettings.Promo.Pellix);

    public void VossaAd() => Open(ShellSettings.Promo.Vossa);

    private static void Open(PromotedApp app) => DeviceAccess.OpenUrl(app.Store + ShellSettings.Promo.CrossPromoReferrer);
}
