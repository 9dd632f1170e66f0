/*
 * Runs a menu of three panels, one shown at a time: the mechanic's mode pages, the car wash or
 * denting choice, and the car carousel. Buttons and the back key move between them, and the routes
 * out store their choice in Prefs before a scene loads, since the next scene gets it from there.
 * The mode page comes from levelsMode.counter and the chosen car from garage.counter.
 * GarageProfile calls CarSelected once its focused car is open. The first route taken sets
 * _leaving, which turns away the other guarded routes while a delay or load is running.
 */
using System.Collections;
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair;

namespace Garage.Game.Maps;

/// <summary>
/// The older mode screen: three mode pages (car assembly, mechanic, denting and car wash), the
/// choice between car wash and denting, the car carousel for them, and the routes into the other
/// scenes with the keys each next scene reads. The back key walks back panel by panel.
/// </summary>
public class SelectMode : Behaviour
{
    /// <summary>
    /// Seconds from the choice to S_C1 or S_C2. The way to car 2 adds Car2LoadDelay, so its scene
    /// load starts after 2 + 1 = 3 s.
    /// </summary>
    public const float CarChosenDelay = 2f;
    public const float Car2LoadDelay = 1f;

    public List<GameObject?> lockedModesPanels = [];
    public List<GameObject?> confirmUnlockPanels = [];
    /// <summary>
    /// Indexed by page - 1, like lockedModesPanels and confirmUnlockPanels, because page 0 has no
    /// price. lockedModes is indexed by the page itself.
    /// </summary>
    public List<int> modePrices = [];
    public CreateProfile? levelsMode;
    public GarageProfile? garage;
    public GameObject? MechanicModePanel;
    public GameObject? CarWashModePanel;
    public GameObject? SelectCar;
    public GameObject? DentingBackBtn;
    public GameObject? CarwashBackBtn;
    public GameObject? handTutorial;
    public List<GameObject?> SelectedCarPanels = [];
    public List<GameObject?> deactivateBtn = [];
    public List<GameObject?> lockedModes = [];
    public GameObject? InternetAvaliability;
    public GameObject? Loading;

    /// <summary>
    /// Set by the first route out and not reset in this class, so a second tap cannot start another
    /// load.
    /// </summary>
    private bool _leaving;

    protected override void Start()
    {
        handTutorial?.SetActive(false);
        MechanicModePanel?.SetActive(true);
        CarWashModePanel?.SetActive(false);
        SelectCar?.SetActive(false);
        ShowAll(lockedModesPanels, false);
        // Seeds the three service keys only when the first is missing, so an earlier choice
        // survives a return to this screen.
        if (!Prefs.HasKey(RepairKeys.CarWashMode))
        {
            Prefs.SetInt(RepairKeys.CarWashMode, 0);
            Prefs.SetInt(RepairKeys.CarDentingMode, 0);
            Prefs.SetInt(RepairKeys.CarSprite, 0);
        }
        // Rewrites these unlock keys on every start, so the loop below reads 1 and hides the
        // overlay for each mode below MenuKeys.OlderModes.
        for (var mode = 0; mode < MenuKeys.OlderModes; mode++)
        {
            Prefs.SetInt(MapKeys.ModeUnlocked(mode), 1);
        }
        for (var i = 0; i < lockedModes.Count; i++)
        {
            if (lockedModes[i] is not { } overlay)
            {
                continue;
            }
            var open = Prefs.GetInt(MapKeys.ModeUnlocked(i)) == 1;
            overlay.SetActive(!open);
            // Overlay 2 takes modePrices[1]; overlay 0 has no price, and i > 0 also keeps the
            // index from going to -1.
            if (!open && i > 0 && i - 1 < modePrices.Count && PriceTextOf(overlay) is { } text)
            {
                text.text = modePrices[i - 1].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>
    /// Follows child 1, then its child 0, to the price text. The counts are tested first, so an
    /// overlay built differently gives null and its price is skipped.
    /// </summary>
    private static Text? PriceTextOf(GameObject overlay) =>
        overlay.transform.childCount > 1 && overlay.transform.GetChild(1).childCount > 0
            ? overlay.transform.GetChild(1).GetChild(0).gameObject.GetComponent<Text>()
            : null;

    /// <summary>
    /// Each press of the back key goes one step: car carousel to service choice, service choice to
    /// mechanic panel, mechanic panel to the main menu.
    /// </summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            if (MechanicModePanel is { activeInHierarchy: true })
            {
                SelectMode_Back();
            }
            else if (CarWashModePanel is { activeInHierarchy: true })
            {
                BackFromDentingCarWash();
            }
            else if (SelectCar is { activeInHierarchy: true })
            {
                DentingAndCarWash();
            }
        }
        // Only the lower end is held here; SelectModeBtn ignores pages above 2.
        if (levelsMode != null && levelsMode.counter < 0)
        {
            levelsMode.counter = 0;
        }
    }

    private static void ButtonSound() => Repair.Services.ButtonSound(0);

    /// <summary>The focused mode page: car assembly, the mechanic's shops, or the car wash and denting choice.</summary>
    public void SelectModeBtn()
    {
        ButtonSound();
        // With no carousel set, the button acts as page 0 and opens car assembly.
        var page = levelsMode?.counter ?? 0;
        switch (page)
        {
            case 0:
                Car_Assembly();
                return;
            case 1 when Prefs.GetInt(MapKeys.ModeUnlocked(1)) == 1:
                Car1();
                return;
            case 2 when Prefs.GetInt(MapKeys.ModeUnlocked(2)) == 1:
                DentingAndCarWash();
                return;
            // Reached when the guards above fail, so page 1 or 2 is locked here and its panel
            // opens instead.
            case 1 or 2:
                if (page - 1 < lockedModesPanels.Count)
                {
                    lockedModesPanels[page - 1]?.SetActive(true);
                }
                if (levelsMode != null)
                {
                    // The carousel stays disabled until CloseLockedModes or ModeIsUnlocked enables
                    // it. UnlockFocusedMode reads the counter again, so the page must not change
                    // in between.
                    levelsMode.enabled = false;
                }
                return;
        }
    }

    public void Car_Assembly()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        Loading?.SetActive(true);
        ButtonSound();
        ButtonSound();
        // Sets up both cars' stages once: stage 1 gets 1 and the others 0. The flag written
        // afterwards keeps later visits from wiping progress.
        if (Prefs.GetInt(MenuKeys.CarAssemblyTasks) != 1)
        {
            for (var stage = 1; stage <= MapKeys.AssemblyStages; stage++)
            {
                Prefs.SetInt(MapKeys.AssemblyStage(stage), stage == 1 ? 1 : 0);
                Prefs.SetInt(MapKeys.Car2AssemblyStage(stage), stage == 1 ? 1 : 0);
            }
            Prefs.SetInt(MenuKeys.CarAssemblyTasks, 1);
        }
        StartCoroutine(LoadPosition(SceneNames.CarAssemblyPosition));
    }

    public void Car1()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        // S_C1 loads the same scene for the mechanic and for both services, so flags left from an
        // earlier service must be cleared first.
        Prefs.SetInt(RepairKeys.CarWashMode, 0);
        Prefs.SetInt(RepairKeys.CarDentingMode, 0);
        Invoke(nameof(S_C1), 0f);
    }

    /// <summary>
    /// Does not test _leaving, because Car1 and CarSelected have already set it when they schedule
    /// this call.
    /// </summary>
    public void S_C1()
    {
        Loading?.SetActive(true);
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
        StartCoroutine(LoadPosition(SceneNames.OlderShopPosition));
    }

    public void DentingAndCarWash()
    {
        MechanicModePanel?.SetActive(false);
        CarWashModePanel?.SetActive(true);
        SelectCar?.SetActive(false);
    }

    public void BackFromDentingCarWash()
    {
        MechanicModePanel?.SetActive(true);
        CarWashModePanel?.SetActive(false);
        SelectCar?.SetActive(false);
    }

    /// <summary>
    /// Sets one service flag and clears the other, as CarDenting does in reverse, so the two are
    /// not both 1. CarSelected stores only the car, so the service must be settled here.
    /// </summary>
    public void CarWash()
    {
        Prefs.SetInt(RepairKeys.CarWashMode, 1);
        Prefs.SetInt(RepairKeys.CarDentingMode, 0);
        CarwashBackBtn?.SetActive(true);
        DentingBackBtn?.SetActive(false);
        SelectCarForServiceStation();
    }

    public void CarDenting()
    {
        Prefs.SetInt(RepairKeys.CarDentingMode, 1);
        Prefs.SetInt(RepairKeys.CarWashMode, 0);
        CarwashBackBtn?.SetActive(false);
        DentingBackBtn?.SetActive(true);
        SelectCarForServiceStation();
    }

    public void SelectCarForServiceStation()
    {
        MechanicModePanel?.SetActive(false);
        CarWashModePanel?.SetActive(false);
        SelectCar?.SetActive(true);
    }

    /// <summary>An open car chosen in the car carousel: its picture for the service, then the shop 2 s later.</summary>
    public void CarSelected()
    {
        // A missing carousel returns before _leaving is set, so the other routes stay usable.
        if (_leaving || garage == null)
        {
            return;
        }
        _leaving = true;
        // Keeps the stored car within 0 to Cars - 1; a counter of -1, for example, stores car 0.
        var car = Math.Clamp(garage.counter, 0, MapKeys.Cars - 1);
        Prefs.SetInt(RepairKeys.CarSprite, car);
        if (car < SelectedCarPanels.Count)
        {
            SelectedCarPanels[car]?.SetActive(true);
        }
        // Hides these buttons for the 2 s in which the chosen car's panel is on view.
        ShowAll(deactivateBtn, false);
        Invoke(nameof(S_C1), CarChosenDelay);
    }

    /// <summary>The button to car 2's garage.</summary>
    public void Car2()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        Invoke(nameof(S_C2), CarChosenDelay);
    }

    /// <summary>
    /// Shows the loading panel first and loads in a second delayed call, so the panel is up before
    /// LoadScene4 runs.
    /// </summary>
    public void S_C2()
    {
        Loading?.SetActive(true);
        Prefs.SetInt(ShellKeys.PanelLevels, 1);
        Invoke(nameof(LoadScene4), Car2LoadDelay);
    }

    public void LoadScene4() => SceneManager.LoadScene(SceneNames.LevelSelectionCar2);

    public void SelectMode_Back()
    {
        if (_leaving)
        {
            return;
        }
        _leaving = true;
        ButtonSound();
        Loading?.SetActive(true);
        StartCoroutine(LoadPosition(SceneNames.MainMenuPosition));
    }

    /// <summary>
    /// Clears car 1's current-shop markers only; it loads no scene and leaves the next-shop markers
    /// alone.
    /// </summary>
    public void Car_Repair()
    {
        for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
        {
            Prefs.SetInt(RepairKeys.CurrentShop(shop), 0);
        }
        ButtonSound();
    }

    public void Car2_Repair()
    {
        for (var shop = 1; shop <= RepairKeys.ShopCount; shop++)
        {
            Prefs.SetInt(RepairKeys.Car2CurrentShop(shop), 0);
        }
        ButtonSound();
    }

    public void ConfirmPanelYes() => UnlockFocusedMode();

    public void CountinueUnlockingMode() => UnlockFocusedMode();

    /// <summary>
    /// Buys the focused page with coins. It returns without any change for page 0, a page without a
    /// price, a mode already open or too few coins, so nothing is charged twice.
    /// </summary>
    private void UnlockFocusedMode()
    {
        var page = levelsMode?.counter ?? 0;
        if (page is not (1 or 2) || page - 1 >= modePrices.Count)
        {
            return;
        }
        var price = modePrices[page - 1];
        var key = MapKeys.ModeUnlocked(page);
        // A balance equal to the price is enough: 100 coins at a price of 100 leave 0.
        if (Prefs.GetInt(key) == 1 || Prefs.GetInt(RepairKeys.Diamond) < price)
        {
            return;
        }
        Prefs.SetInt(RepairKeys.Diamond, Prefs.GetInt(RepairKeys.Diamond) - price);
        Prefs.SetInt(key, 1);
        if (page - 1 < confirmUnlockPanels.Count)
        {
            confirmUnlockPanels[page - 1]?.SetActive(false);
        }
        // Must follow the key's write, since it redraws the overlays from the stored keys.
        ModeIsUnlocked();
    }

    /// <summary>
    /// Closes the confirm panels only; the locked-mode panel and the carousel stay as they are.
    /// </summary>
    public void ConfirmPanelNo() => ShowAll(confirmUnlockPanels, false);

    public void CloseLockedModes()
    {
        ShowAll(lockedModesPanels, false);
        if (levelsMode != null)
        {
            levelsMode.enabled = true;
        }
    }

    /// <summary>
    /// Shows an overlay for any mode whose key is not 1, closes the locked-mode panels and gives
    /// the carousel back.
    /// </summary>
    public void ModeIsUnlocked()
    {
        ShowAll(lockedModesPanels, false);
        for (var i = 0; i < lockedModes.Count; i++)
        {
            lockedModes[i]?.SetActive(Prefs.GetInt(MapKeys.ModeUnlocked(i)) != 1);
        }
        if (levelsMode != null)
        {
            levelsMode.enabled = true;
        }
    }

    public void Internet_Continue()
    {
        ButtonSound();
        InternetAvaliability?.SetActive(false);
    }

    public void SelectCarBack() => ButtonSound();

    public void LoadScene() => SceneManager.LoadScene(SceneNames.CarAssembly);

    public void LoadScene2() => SceneManager.LoadScene(SceneNames.CarRepairingMode);

    public void LoadScene3() => SceneManager.LoadScene(SceneNames.MainMenu);

    /// <summary>
    /// Loads by scene position and yields once per frame until done, so the loading panel can be
    /// drawn meanwhile. It must be run through StartCoroutine; a plain call does nothing.
    /// </summary>
    private static IEnumerator LoadPosition(int position)
    {
        var loading = SceneManager.LoadSceneAsync(position);
        while (!loading.isDone)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Empty slots are skipped, so the lists may have gaps.
    /// </summary>
    private static void ShowAll(List<GameObject?> objects, bool shown)
    {
        foreach (var item in objects)
        {
            item?.SetActive(shown);
        }
    }
}
