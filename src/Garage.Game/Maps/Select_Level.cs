using System.Collections;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Maps;

/// <summary>
/// Car 1's garage map in the repair scene: the road past the seven shops with the glow and arrow
/// of the next chain shop, the priced locks of the four chain shops, the direct entry of the car
/// wash or denting shop chosen before, the five chain shops as carousel pages, the back key, and
/// the new-car notice once every shop and assembly stage is done.
/// </summary>
public partial class Select_Level : GarageMap
{
    static Select_Level() => ClassState.Register(typeof(Select_Level));

    /// <summary>The wait of <see cref="WaitForLevelLoading"/> before the chosen shop is entered.</summary>
    public const float LevelLoadingWait = 2f;

    /// <summary>The wait of the ad hooks; they do nothing.</summary>
    public const float AdWait = 1f;

    /// <summary>Arrival signals by map index (1 tyre, 2 electrician, 3 chassis repair, 4 car wash, 5 denting, 6 paint, 7 fuel).</summary>
    public static bool StartAnim1;
    public static bool StartAnim2;
    public static bool StartAnim3;
    public static bool StartAnim4;
    public static bool StartAnim5;
    public static bool StartAnim6;
    public static bool StartAnim7;

    /// <summary>The five chain shops in chain order, for <see cref="SelectedLevel"/> and the carousel.</summary>
    public static readonly IReadOnlyList<MapShop> Chain = [MapShop.Tyre, MapShop.Electrician, MapShop.ChassisRepair, MapShop.Paint, MapShop.Fuel];

    /// <summary>The next-shop markers in highlight order, with the chain position and the clip they select.</summary>
    public static readonly IReadOnlyList<(int ShopCode, int Index, string Clip)> Highlights =
        [(2, 1, "ES"), (3, 2, "CR"), (6, 3, "PS"), (7, 4, "CP1")];

    public const string TyreHighlightClip = "TS";

    public Animation? selectLevelPanel;
    public List<GameObject?> currentLevelGlow = [];
    public List<GameObject?> currentLevelArrow = [];
    public List<GameObject?> tireLightPanel = [];
    public List<GameObject?> electricianLightPanel = [];
    public List<GameObject?> chassisLightPanel = [];
    public List<GameObject?> paintLightPanel = [];
    public List<GameObject?> gasLightPanel = [];

    /// <summary>Lock overlays of electrician, chassis repair, paint and fuel.</summary>
    public List<GameObject?> lockedPanels = [];
    public GameObject? newCarNotification;
    public List<Image?> CarsObj = [];
    public List<Sprite?> carSprites = [];
    public List<GameObject?> bannerAds = [];

    /// <summary>The chain position of the highlighted shop (0 tyre .. 4 fuel).</summary>
    public int highlightedIndex;

    private bool _waitingForLevel;

    public override MapCar Car => MapCar.Car1;

    protected override bool RefusesEntry => base.RefusesEntry || _waitingForLevel;

    protected override void MapStart()
    {
        if (Prefs.GetInt(ShellKeys.RemoveAds) == 1)
        {
            ShowAll(bannerAds, false);
        }
        if (!Prefs.HasKey(RepairKeys.ShopCompleted(1)))
        {
            foreach (var code in new[] { 1, 2, 3, 6, 7 })
            {
                Prefs.SetInt(RepairKeys.ShopCompleted(code), 0);
            }
        }
        ShowAll(currentLevelGlow, false);
        ShowAll(currentLevelArrow, false);
        var (index, clip) = NextShopHighlight();
        highlightedIndex = index;
        At(currentLevelGlow, index)?.SetActive(true);
        At(currentLevelArrow, index)?.SetActive(true);
        selectLevelPanel?.Play(clip);
        CommonStartSteps();
        var wash = Prefs.GetInt(RepairKeys.CarWashMode) == 1;
        var denting = Prefs.GetInt(RepairKeys.CarDentingMode) == 1;
        if (!wash && !denting)
        {
            ShowCarPicture(0);
            SetLockOverlays();
            return;
        }
        loadingScreen?.SetActive(true);
        ShowCarPicture(Prefs.GetInt(RepairKeys.CarSprite));
        if (wash)
        {
            MakeLevelReal(RepairKeys.CarWashLevel, RepairKeys.CarWashLastLevel);
            CarWash_Shop();
        }
        else
        {
            MakeLevelReal(RepairKeys.CarDentingLevel, RepairKeys.CarDentingLastLevel);
            CarDenting_Shop();
        }
    }

    /// <summary>The highlight of the first next-shop marker that is 1 in highlight order; none: the tyre shop.</summary>
    public static (int Index, string Clip) NextShopHighlight()
    {
        foreach (var (shopCode, index, clip) in Highlights)
        {
            if (Prefs.GetInt(RepairKeys.NextShop(shopCode)) == 1)
            {
                return (index, clip);
            }
        }
        return (0, TyreHighlightClip);
    }

    /// <summary>A saved mode level outside 1..last (0 on a first run) is not a level: it becomes 1.</summary>
    private static void MakeLevelReal(string key, int last)
    {
        var level = Prefs.GetInt(key);
        if (level < 1 || level > last)
        {
            Prefs.SetInt(key, 1);
        }
    }

    /// <summary>Every car picture shows this "car_sprite"; one with no picture shows picture 0.</summary>
    private void ShowCarPicture(int carSprite)
    {
        var index = carSprite >= 0 && carSprite < carSprites.Count ? carSprite : 0;
        var sprite = index < carSprites.Count ? carSprites[index] : null;
        foreach (var picture in CarsObj)
        {
            if (picture != null)
            {
                picture.sprite = sprite;
            }
        }
    }

    /// <summary>Shows the lock of every chain shop whose unlock key is not 1.</summary>
    private void SetLockOverlays()
    {
        ShowAll(lockedPanels, true);
        foreach (var shop in LockableShop.All)
        {
            if (shop.Car1Overlay >= 0)
            {
                At(lockedPanels, shop.Car1Overlay)?.SetActive(!IsOpen(shop));
            }
        }
    }

    protected override void Bought(LockableShop shop)
    {
        if (shop.Car1Overlay >= 0)
        {
            At(lockedPanels, shop.Car1Overlay)?.SetActive(false);
        }
    }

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

    /// <summary>The back key, while the map is up in the hierarchy, runs <see cref="GarageMap.Home"/>.</summary>
    protected override void BeforeFrame()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && Level_Selection is { activeInHierarchy: true })
        {
            Home();
        }
    }

    /// <summary>
    /// Chooses a chain shop by position (0 tyre, 1 electrician, 2 chassis repair, 3 paint, 4 fuel): the
    /// tyre shop at once, an open shop after the loading wait, a locked one opens its lock popup.
    /// </summary>
    public void SelectedLevel(int levelNo)
    {
        if (levelNo < 0 || levelNo >= Chain.Count || RefusesEntry)
        {
            return;
        }
        if (levelNo == 0)
        {
            Tyre_Shop();
            return;
        }
        var shop = LockableShop.Of(Chain[levelNo])!;
        if (IsOpen(shop))
        {
            StartCoroutine(WaitForLevelLoading(levelNo));
            StartCoroutine(WaitForLoadingAd());
            return;
        }
        switch (levelNo)
        {
            case 1: Electrician_locked(); break;
            case 2: Chassis_locked(); break;
            case 3: PaintShop_locked(); break;
            default: FuelShop_locked(); break;
        }
    }

    /// <summary>Shows the loading screen, waits, and enters the chain shop if it is still open.</summary>
    public IEnumerator WaitForLevelLoading(int levelNo)
    {
        _waitingForLevel = true;
        loadingScreen?.SetActive(true);
        yield return new WaitForSeconds(LevelLoadingWait);
        _waitingForLevel = false;
        var shop = Chain[levelNo];
        if (LockableShop.Of(shop) is not { } lockable || IsOpen(lockable))
        {
            Enter(shop);
        }
        loadingScreen?.SetActive(false);
    }

    /// <summary>The ad wait; the maps show no ad.</summary>
    public IEnumerator WaitForLoadingAd()
    {
        yield return new WaitForSeconds(AdWait);
    }

    public void OrvoGameAd() => DeviceAccess.OpenUrl(ShellSettings.Promo.Pellix.Store);

    public void TazuGameAd() => DeviceAccess.OpenUrl(ShellSettings.Promo.Vossa.Store);
}
