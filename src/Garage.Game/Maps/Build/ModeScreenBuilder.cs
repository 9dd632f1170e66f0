/*
 * Builds the mode menu as one hidden panel on the canvas it is given and stores it in the map's
 * MainMenuPanel. Build creates the SelectMode component first, because the buttons that follow
 * bind to its methods, and then fills three views: the mode pages, the service choice and, through
 * BuildCarPanel, the car carousel. Later objects lie over earlier ones, so popups and loading
 * screens come after the views they cover. Locks and price texts are only laid out here, with the
 * texts left empty for SelectMode and GarageProfile to fill.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.Build;

namespace Garage.Game.Maps.Build;

/// <summary>
/// The older mode screen in a map scene's main-menu panel: the three mode pages, the car wash or
/// denting choice, the car carousel with its buy panels, and the button to car 2's garage.
/// </summary>
internal static class ModeScreenBuilder
{
    /// <summary>
    /// Both price arrays are copied into the components, so changing a component's prices at run
    /// time leaves these as they are.
    /// </summary>
    public static readonly int[] ModePrices = [500, 800];
    public static readonly int[] CarPrices = [0, 300, 500, 700, 900];

    private static readonly (string Art, string Label)[] ModePages =
        [("mode.page.assembly", "Build a car"), ("mode.page.mechanic", "Mechanic"), ("mode.page.service", "Wash & Denting")];

    public static SelectMode Build(GarageMap map, Transform canvas)
    {
        var panel = RepairUi.Screen("MainMenuPanel", canvas, Palette.SkyBackdrop).gameObject;
        map.MainMenuPanel = RepairUi.Hidden(panel);
        var host = new GameObject("SelectMode");
        host.transform.SetParent(panel.transform);
        var mode = host.AddComponent<SelectMode>();
        mode.modePrices = [.. ModePrices];

        var mechanic = RepairUi.Fill("MechanicModePanel", panel.transform);
        mode.MechanicModePanel = mechanic.gameObject;
        RepairUi.Label("Title", mechanic, 0f, 450f, 1000f, 110f, "Pick a mode!", RepairUi.TitleSize);
        var modes = mechanic.gameObject.AddComponent<CreateProfile>();
        modes.modeSelectionObj = mode;
        mode.levelsMode = modes;
        // Pages has to run before the locks are made, since ModeLock attaches each one to a page
        // taken from introImages.
        CarouselBuilder.Pages(modes, mechanic, ModePages, modes.selectedPanels, modes.panelsAnim);
        for (var page = 0; page < ModePages.Length; page++)
        {
            mode.lockedModes.Add(ModeLock(modes.introImages[page]!, page));
        }
        mode.handTutorial = RepairUi.Hidden(RepairUi.Box("handTutorial", mechanic, 160f, -200f, 160f, 200f, Color.white, "hand.point", blocks: false).gameObject);
        MapUi.Back("SelectModeBack", mechanic, mode.SelectMode_Back);
        RepairUi.Button("Car2Button", mechanic, 700f, -430f, 420f, 130f, "Car 2's garage", Palette.Purple, mode.Car2, "button.purple");
        // Page 0 gets neither popup, so both lists are shifted by one against lockedModes: the
        // popups of page 1 are at index 0 and those of page 2 at index 1. The buttons pass no page
        // number, so SelectMode itself has to know which page was pressed.
        for (var page = 1; page <= 2; page++)
        {
            var (locked, lockedWindow) = MapUi.Popup($"LockedMode{page}", panel.transform, 900f, 560f, "This mode is locked");
            RepairUi.Button("CloseLockedModes", lockedWindow, 0f, -180f, 360f, 130f, "OK", Palette.Green, mode.CloseLockedModes, "button.green");
            mode.lockedModesPanels.Add(locked);
            var (confirm, confirmWindow) = MapUi.Popup($"ConfirmMode{page}", panel.transform, 900f, 560f, "Open it with coins?");
            RepairUi.Button("ConfirmYes", confirmWindow, -200f, -180f, 320f, 130f, "Yes", Palette.Green, mode.ConfirmPanelYes, "button.green");
            RepairUi.Button("ConfirmNo", confirmWindow, 200f, -180f, 320f, 130f, "No", Palette.Red, mode.ConfirmPanelNo, "button.red");
            mode.confirmUnlockPanels.Add(confirm);
        }

        var service = RepairUi.Fill("CarWashModePanel", panel.transform);
        mode.CarWashModePanel = RepairUi.Hidden(service.gameObject);
        RepairUi.Label("Title", service, 0f, 450f, 1000f, 110f, "Wash or fix dents?", RepairUi.TitleSize);
        RepairUi.Button("CarWashButton", service, -330f, 0f, 520f, 420f, "Car Wash", Palette.ButtonBlue, mode.CarWash, "button.blue");
        RepairUi.Button("DentingButton", service, 330f, 0f, 520f, 420f, "Denting", Palette.Red, mode.CarDenting, "button.red");
        MapUi.Back("ServiceBack", service, mode.BackFromDentingCarWash);

        // The car panel is built before the loading and offline screens, which keeps those two
        // above it and its buy popups.
        BuildCarPanel(panel.transform, mode);

        var loading = RepairUi.Screen("ModeLoading", panel.transform, Palette.SkyBackdrop);
        RepairUi.Label("Text", loading.transform, 0f, 0f, 1200f, 160f, "Loading...", RepairUi.TitleSize);
        mode.Loading = RepairUi.Hidden(loading.gameObject);
        var (offline, offlineWindow) = MapUi.Popup("InternetAvaliability", panel.transform, 900f, 520f, "No internet");
        RepairUi.Button("InternetContinue", offlineWindow, 0f, -160f, 360f, 130f, "OK", Palette.Green, mode.Internet_Continue, "button.green");
        mode.InternetAvaliability = offline;
        return mode;
    }

    /// <summary>A mode page's lock: child 0 the lock, child 1 the price holder whose child 0 is the price text.</summary>
    private static GameObject ModeLock(RectTransform page, int index)
    {
        // Every mode page gets a lock, hidden at first. Keep the order in which the children are
        // made: the price text is reached by child index, so anything inserted ahead of the holder
        // would break that lookup.
        var overlay = RepairUi.Box($"LockedMode{index}", page, 0f, 0f, CarouselBuilder.PageWidth, CarouselBuilder.PageHeight, new Color(0f, 0f, 0f, 0.5f), blocks: false);
        RepairUi.Box("Lock", overlay.transform, 0f, 40f, 160f, 200f, Color.white, "lock", blocks: false);
        var holder = RepairUi.Node("PriceHolder", overlay.transform, 0f, -120f, 300f, 90f);
        RepairUi.Label("Price", holder, 0f, 0f, 300f, 90f, "", 52, Color.white);
        return RepairUi.Hidden(overlay.gameObject);
    }

    private static void BuildCarPanel(Transform parent, SelectMode mode)
    {
        var cars = RepairUi.Fill("SelectCar", parent);
        mode.SelectCar = RepairUi.Hidden(cars.gameObject);
        RepairUi.Label("Title", cars, 0f, 450f, 1000f, 110f, "Pick a car!", RepairUi.TitleSize);
        var garage = cars.gameObject.AddComponent<GarageProfile>();
        garage.modeSelectionObj = mode;
        garage.carPrices = [.. CarPrices];
        mode.garage = garage;
        var pages = new List<(string, string)>();
        // MapKeys.Cars must not exceed the number of CarPictures, or the lookup runs out of range;
        // CarPrices should cover the same cars.
        for (var car = 0; car < MapKeys.Cars; car++)
        {
            pages.Add((GarageMapBuilder.CarPictures[car], $"Car {car + 1}"));
        }
        // This call creates the pages that the next loop reads from introImages, one for each car
        // in the same order.
        CarouselBuilder.Pages(garage, cars, pages, garage.selectedPanels);
        for (var car = 0; car < MapKeys.Cars; car++)
        {
            var page = garage.introImages[car]!;
            // The children are laid out as in ModeLock, but this overlay is left showing, so an
            // owned car has its lock removed later, not added.
            var overlay = RepairUi.Box($"LockedCar{car}", page, 0f, 0f, CarouselBuilder.PageWidth, CarouselBuilder.PageHeight, new Color(0f, 0f, 0f, 0.5f), blocks: false);
            RepairUi.Box("Lock", overlay.transform, 0f, 40f, 160f, 200f, Color.white, "lock", blocks: false);
            var holder = RepairUi.Node("PriceHolder", overlay.transform, 0f, -120f, 300f, 90f);
            RepairUi.Label("Price", holder, 0f, 0f, 300f, 90f, "", 52, Color.white);
            garage.lockedPanels.Add(overlay.gameObject);

            // The frame is 40 larger than the page each way, which leaves a 20-unit rim around it,
            // and its 0.4 alpha lets the page show through.
            var chosen = RepairUi.Box($"SelectedCar{car}", page, 0f, 0f, CarouselBuilder.PageWidth + 40f, CarouselBuilder.PageHeight + 40f, Palette.Green.WithAlpha(0.4f), blocks: false);
            mode.SelectedCarPanels.Add(RepairUi.Hidden(chosen.gameObject));

            // The buy popup hangs on the outer panel and not on the page, so it does not slide
            // with the carousel and covers the whole car view. Each car has one, including the
            // first with price 0, which keeps lockedCarPanels and carPriceTxt indexed by car
            // number.
            var (buy, window) = MapUi.Popup($"BuyCar{car}", parent, 900f, 600f, "Buy this car?");
            RepairUi.Box("Coin", window, -80f, 20f, 90f, 90f, Color.white, "coin", blocks: false);
            garage.carPriceTxt.Add(RepairUi.Label("Price", window, 50f, 20f, 200f, 90f, "", 60));
            RepairUi.Button("BuyCarButton", window, -200f, -190f, 320f, 130f, "Buy", Palette.Green, garage.BuyCar, "button.green");
            RepairUi.Button("CloseBuyCarButton", window, 200f, -190f, 320f, 130f, "Close", Palette.Red, garage.CloseBuyCarPanel, "button.red");
            garage.lockedCarPanels.Add(buy);
        }
        // Two back buttons share one corner and one action. Only the wash one starts visible;
        // whoever shows the denting one must hide the other, or they overlap.
        var washBack = MapUi.Back("CarwashBackBtn", cars, () => BackToService(mode));
        var dentingBack = MapUi.Back("DentingBackBtn", cars, () => BackToService(mode));
        mode.CarwashBackBtn = washBack.gameObject;
        mode.DentingBackBtn = RepairUi.Hidden(dentingBack.gameObject);
        mode.deactivateBtn.Add(washBack.gameObject);
        mode.deactivateBtn.Add(dentingBack.gameObject);
    }

    /// <summary>
    /// Both calls act on the same component, so what they both set ends up as DentingAndCarWash
    /// leaves it; swapping them would let SelectCarBack decide instead.
    /// </summary>
    private static void BackToService(SelectMode mode)
    {
        mode.SelectCarBack();
        mode.DentingAndCarWash();
    }
}
