using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair;

namespace Garage.Game.Maps;

/// <summary>
/// A garage map: the scrolled road past a car's seven shops, from which the player enters a shop,
/// and the handlers that move the car's progress on when a shop is finished. Car 1's map and car
/// 2's map are this one screen over their row of <see cref="MapCar"/>.
/// Each frame: the opening guard of the lock popups, car 2's lock overlays, the arrival poll.
/// </summary>
public abstract partial class GarageMap : Behaviour
{
    /// <summary>The delay of the shop-finished handlers' and exits' loads.</summary>
    public const float LoadDelay = 0.5f;

    /// <summary>The delay of `B1` and `Car_Assemble_Loading`.</summary>
    public const float ShortDelay = 0.1f;

    /// <summary>The frame of the scene (level play, level end, its own shop map).</summary>
    public UIManager? hub;
    public AudioClip? Click;
    public GameObject? Loading;
    public GameObject? loadingScreen;

    /// <summary>The map's root object.</summary>
    public GameObject? Level_Selection;

    /// <summary>The scrolled map content, hidden by `B1`.</summary>
    public GameObject? LevelSelection;
    public ScrollRect? levelSelectionScroll;

    /// <summary>Map content hidden when the shop opens.</summary>
    public GameObject? Levels;
    public GameObject? B_Home;
    public GameObject? Home_BG;
    public GameObject? BW;
    public GameObject? blackPanel;

    /// <summary>The scene's main-menu panel, selected by "Main" 1; it hosts the older mode screen.</summary>
    public GameObject? MainMenuPanel;
    public List<GameObject?> arrowsNglows = [];
    public List<LockPopupSet> lockPopups = [];
    public List<Engine.UI.Text?> priceTexts = [];
    public List<int> levelPrices = [];

    /// <summary>Set at map start: during the first second every lock popup is closed again.</summary>
    public bool Locked_Pannels;

    /// <summary>Set by handlers and coin unlocks; car 2 applies its lock overlays while it is set.</summary>
    public bool Check_Level_Unlocked;

    /// <summary>True from the start until the first frame's highlight step has run.</summary>
    public bool LevelGlow;

    private bool _entered;
    private bool _finished;
    private bool _leaving;

    /// <summary>This map's row of differences.</summary>
    public abstract MapCar Car { get; }

    public bool IsSecondCar => Car.Number == 2;

    /// <summary>True once a shop was entered in this visit.</summary>
    public bool HasEntered => _entered;

    /// <summary>True once a handler or an exit has begun leaving the map.</summary>
    public bool IsLeaving => _leaving;

    protected override void Start()
    {
        MapStart();
        DecideStart();
    }

    /// <summary>The map's own start steps.</summary>
    protected abstract void MapStart();

    /// <summary>
    /// What the scene opens with, when the map start entered no shop: a shop saved for a restart
    /// (the paint retry), the map ("Levels" 1), the main-menu panel ("Main" 1), or else car 1's
    /// frame's own shop map (car 2: its map).
    /// </summary>
    private void DecideStart()
    {
        if (_entered)
        {
            return;
        }
        if (UIManager.SavedRestartStation(IsStationOpen) is { } restart && MapShop.ByStation(restart) is { } shop)
        {
            Enter(shop);
            return;
        }
        if (OpensOnMap())
        {
            ShowOnly(Level_Selection);
            return;
        }
        if (Prefs.GetInt(ShellKeys.PanelMain) == 1)
        {
            ShowOnly(MainMenuPanel);
            return;
        }
        if (IsSecondCar)
        {
            ShowOnly(Level_Selection);
            return;
        }
        Level_Selection?.SetActive(false);
        hub?.ShopMap();
    }

    /// <summary>"Levels" 1 (the menu's repair mode, a finished chain shop, the mode screen's roads) opens the map.</summary>
    private static bool OpensOnMap() => Prefs.GetInt(ShellKeys.PanelLevels) == 1;

    private void ShowOnly(GameObject? panel)
    {
        Level_Selection?.SetActive(panel == Level_Selection);
        MainMenuPanel?.SetActive(panel == MainMenuPanel);
    }

    /// <summary>Opens the map over the frame's own shop map (the frame's "Garage road" button).</summary>
    public void ShowMap()
    {
        PlayClick();
        if (hub != null)
        {
            Repair.Slots.Show(hub.mainPanels, UIManager.ShopMapPanel, false);
        }
        ShowOnly(Level_Selection);
    }

    protected override void Update()
    {
        BeforeFrame();
        if (Locked_Pannels)
        {
            foreach (var set in lockPopups)
            {
                set.Pannel?.SetActive(false);
            }
            Invoke(nameof(Locked_Levels_Pannels), 1f);
        }
        ApplyLockOverlays();
        FirstFrame();
        PollArrivals();
    }

    /// <summary>Car 1's back key.</summary>
    protected virtual void BeforeFrame()
    {
    }

    /// <summary>Car 2's lock overlays, while `Check_Level_Unlocked` is set.</summary>
    protected virtual void ApplyLockOverlays()
    {
    }

    /// <summary>Car 2's highlight of the next shop, once.</summary>
    protected virtual void FirstFrame() => LevelGlow = false;

    public void Locked_Levels_Pannels() => Locked_Pannels = false;

    /// <summary>Seeds, highlight and locks are done; the steps both maps share at the end of their start.</summary>
    protected void CommonStartSteps()
    {
        Locked_Pannels = true;
        ClearArrivals();
        WritePriceTexts();
        LevelGlow = true;
        if (levelSelectionScroll != null)
        {
            levelSelectionScroll.horizontal = true;
        }
        BW?.SetActive(false);
        Time.timeScale = 1f;
        hub?.ResetUIInfo();
    }

    private void WritePriceTexts()
    {
        for (var i = 0; i < priceTexts.Count; i++)
        {
            if (priceTexts[i] is { } text)
            {
                text.text = PriceOf(i).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>The price of the lockable shop in this slot; a missing price opens nothing for free by mistake: it reads as out of reach.</summary>
    protected int PriceOf(int slot) => slot >= 0 && slot < levelPrices.Count ? levelPrices[slot] : int.MaxValue;

    protected abstract void ClearArrivals();

    protected void PlayClick()
    {
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(Click, transform.position);
        }
    }

    protected bool IsOpen(LockableShop shop) => Prefs.GetInt(Car.UnlockKey(shop)) == 1;

    /// <summary>
    /// Whether this car's shop of a frame station is open: the tyre shop always, and on car 1 also
    /// the car wash and the denting shop, which car 1's map never locks; the others by this car's keys.
    /// </summary>
    private bool IsStationOpen(RepairStation station) =>
        MapShop.ByStation(station.Index) is not { } shop || LockableShop.Of(shop) is not { } lockable ||
        (!IsSecondCar && lockable.Car1Overlay < 0) || IsOpen(lockable);

    protected static void ShowAll(List<GameObject?> objects, bool shown)
    {
        foreach (var item in objects)
        {
            item?.SetActive(shown);
        }
    }

    protected static void ShowOne(List<GameObject?> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i]?.SetActive(i == index);
        }
    }

    protected static GameObject? At(List<GameObject?> objects, int index) => index >= 0 && index < objects.Count ? objects[index] : null;
}
