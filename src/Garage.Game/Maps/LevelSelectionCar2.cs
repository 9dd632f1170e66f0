using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Settings;

namespace Garage.Game.Maps;

/// <summary>
/// Car 2's garage map: the road past car 2's seven shops, all chained (tyre, electrician, chassis
/// repair, denting, car wash, paint, fuel), with stars and traffic, the glow and arrows of the
/// next shop, a confirm step before a coin unlock and a not-enough-coins panel.
/// </summary>
public partial class LevelSelectionCar2 : GarageMap
{
    static LevelSelectionCar2() => ClassState.Register(typeof(LevelSelectionCar2));

    /// <summary>Arrival signals by map index (1 tyre, 2 electrician, 3 chassis repair, 4 car wash, 5 denting, 6 paint, 7 fuel).</summary>
    public static bool StartAnim1;
    public static bool StartAnim2;
    public static bool StartAnim3;
    public static bool StartAnim4;
    public static bool StartAnim5;
    public static bool StartAnim6;
    public static bool StartAnim7;

    public Animation? LevelSelectionPannel;

    /// <summary>By map index - 1.</summary>
    public List<GameObject?> CarAnim = [];

    /// <summary>By task-panel index.</summary>
    public List<GameObject?> Glow = [];
    public List<GameObject?> CarArrows = [];
    public List<Animator?> CarArrows2 = [];
    public List<GameObject?> Glow2Anim = [];
    public List<GameObject?> Arrow = [];

    /// <summary>By map index - 1.</summary>
    public List<GameObject?> Stars = [];
    public List<GameObject?> GlowDirect = [];
    public List<GameObject?> BlackPannel_Show = [];
    public List<GameObject?> BlackPannel_Show2 = [];
    public GameObject? BlackPannel;
    public GameObject? TrafficCar1;
    public GameObject? TrafficCar2;
    public GameObject? CarAssemble_Key;
    public GameObject? CarAssemble_Pannel;
    public GameObject? NotEnoughCredit;

    /// <summary>The lock overlays `Electrician_L` .. `FuelShop_L`, in lockable-shop order.</summary>
    public List<GameObject?> lockOverlays = [];

    /// <summary>True at start; while true an entry also moves the star.</summary>
    public bool starCheck;

    public override MapCar Car => MapCar.Car2;

    protected override void MapStart()
    {
        starCheck = true;
        CommonStartSteps();
        Check_Level_Unlocked = true;
    }

    protected override void ApplyLockOverlays()
    {
        if (!Check_Level_Unlocked)
        {
            return;
        }
        foreach (var shop in LockableShop.All)
        {
            if (IsOpen(shop))
            {
                At(lockOverlays, shop.Slot)?.SetActive(false);
            }
        }
        Check_Level_Unlocked = false;
    }

    protected override void NotEnoughCoins() => NotEnoughCredit?.SetActive(true);

    public void NotEnoughCash() => NotEnoughCredit?.SetActive(true);

    /// <summary>Closes the not-enough-coins panel.</summary>
    public void CloseNotEnoughCash() => NotEnoughCredit?.SetActive(false);

    protected override void BeforeEntry(MapShop shop) => CarAssemble_Key?.SetActive(false);

    protected override void ShowAssemblyPanel() => CarAssemble_Pannel?.SetActive(true);

    protected override void ClearArrivals() =>
        StartAnim1 = StartAnim2 = StartAnim3 = StartAnim4 = StartAnim5 = StartAnim6 = StartAnim7 = false;

    protected override bool TakeArrival(int mapIndex)
    {
        bool set;
        switch (mapIndex)
        {
            case 1: set = StartAnim1; StartAnim1 = false; break;
            case 2: set = StartAnim2; StartAnim2 = false; break;
            case 3: set = StartAnim3; StartAnim3 = false; break;
            case 4: set = StartAnim4; StartAnim4 = false; break;
            case 5: set = StartAnim5; StartAnim5 = false; break;
            case 6: set = StartAnim6; StartAnim6 = false; break;
            case 7: set = StartAnim7; StartAnim7 = false; break;
            default: set = false; break;
        }
        return set;
    }

    /// <summary>Shows the shop's car animation, plays its clip and starts the travel after the shop's wait.</summary>
    protected override void Arrived(MapShop shop)
    {
        var travel = Car.TravelOf(shop);
        At(CarAnim, shop.MapIndex - 1)?.SetActive(true);
        if (travel.ArrivalClip != null)
        {
            LevelSelectionPannel?.Play(travel.ArrivalClip);
        }
        Invoke(TravelCalls.Of(shop).Start, travel.ArrivalDelay);
    }
}
