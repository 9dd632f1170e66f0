using Garage.Engine;

namespace Garage.Game.Maps;

/// <summary>Car 1's map animation step of a travel: the light of the shop before goes on, the clip plays, the shop's lights go on.</summary>
public partial class Select_Level
{
    public void PlayTireLevelAnim() => MapStep(MapShop.Tyre);

    public void PlayElectricianLevelAnim() => MapStep(MapShop.Electrician);

    public void PlayChassisLevelAnim() => MapStep(MapShop.ChassisRepair);

    public void PlayPaintLevelAnim() => MapStep(MapShop.Paint);

    public void PlayFuelLevelAnim() => MapStep(MapShop.Fuel);

    /// <summary>The light panels of the five chain shops, 0 tyre .. 4 fuel.</summary>
    public List<GameObject?> LightsOf(int chainIndex) => chainIndex switch
    {
        0 => tireLightPanel,
        1 => electricianLightPanel,
        2 => chassisLightPanel,
        3 => paintLightPanel,
        4 => gasLightPanel,
        _ => [],
    };

    private void MapStep(MapShop shop)
    {
        var travel = Car.TravelOf(shop);
        if (travel.PreviousLights >= 0)
        {
            At(LightsOf(travel.PreviousLights), 0)?.SetActive(true);
        }
        if (travel.MapClip != null)
        {
            selectLevelPanel?.Play(travel.MapClip);
        }
        ShowAll(LightsOf(travel.Lights), true);
        blackPanel?.SetActive(true);
        ShowAll(arrowsNglows, false);
    }
}
