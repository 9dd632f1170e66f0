/*
 * Assembles the level carousel as a tree of UI objects and fills the fields of the
 * AssemblyLevelSelection component that drives it. Build adds the component first, because the
 * page builder, the lock lists and the button handlers need it, then makes the pages, a lock for
 * each, the buttons and the loading cover. The lock and price lists are filled in page order, so
 * in a list that starts empty index k stands for stage k + 1.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Maps.Build;
using Garage.Game.Repair.Build;

namespace Garage.Game.Assembly.Build;

/// <summary>
/// The assembly level carousel, hung under a host panel of the entry scene: six stage pages with
/// their pictures, lock overlays and price tags, the play button with its locked cover, the
/// watch-a-video unlock, the garage button and the loading cover.
/// </summary>
internal static class LevelCarouselBuilder
{
    public const string Name = "AssemblyLevelSelection";

    /// <summary>The numbers on the pages' price tags.</summary>
    public static readonly int[] Prices = [0, 100, 150, 200, 250, 300];

    public static AssemblyLevelSelection Build(Transform host)
    {
        var panel = RepairUi.Screen(Name, host, Palette.SkyBackdrop).rectTransform;
        var carousel = panel.gameObject.AddComponent<AssemblyLevelSelection>();
        RepairUi.Label("Title", panel, 0f, 440f, 1200f, 110f, "Pick a stage!", RepairUi.TitleSize, Color.white);
        var pages = new List<(string, string)>();
        for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
        {
            pages.Add((AssemblyLevelArt.Level(stage), AssemblyStage.Of(stage).Name));
        }
        CarouselBuilder.Pages(carousel, panel, pages, carousel.selectedPanels, carousel.panelAnims);
        // Runs after the pages are made, since each lock is hung on introImages[k], which must be
        // filled by now. Prices needs an entry per stage too: k = 3 is stage 4 and costs 200.
        for (var k = 0; k < AssemblyKeys.Stages; k++)
        {
            var overlay = Lock(carousel.introImages[k]!, k, out var price);
            // One overlay goes into both lists, so hiding it through either list hides the same
            // object.
            carousel.lockedPanels.Add(overlay);
            carousel.lockedPanel.Add(overlay);
            carousel.levelPriceTxts.Add(price);
            carousel.levelPrices.Add(Prices[k]);
        }

        var play = RepairUi.Button("PlayStage", panel, 700f, -430f, 360f, 150f, "Play", Palette.Green, carousel.LoadSelectedLevel, "button.green");
        // A child of the Play button with the same size, so it covers the button exactly and moves
        // with it.
        var locked = RepairUi.Box("PlayLocked", play.transform, 0f, 0f, 360f, 150f, Color.white, "button.purple");
        RepairUi.Box("Lock", locked.transform, -110f, 0f, 90f, 110f, Color.white, "lock", blocks: false);
        RepairUi.Label("Label", locked.transform, 40f, 0f, 220f, 130f, "Locked", RepairUi.LabelSize, Color.white);
        // playBtn holds the locked cover, not the Play button: activating it covers Play.
        carousel.playBtn = RepairUi.Hidden(locked.gameObject);

        var unlock = RepairUi.Button("UnlockStage", panel, -640f, -430f, 500f, 150f, "Watch video", Palette.Purple, carousel.ShowAd, "button.purple");
        carousel.unlockButton = RepairUi.Hidden(unlock.gameObject);

        RepairUi.Button("GarageButton", panel, -800f, 440f, 260f, 130f, "Garage", Palette.Orange, carousel.GoToGarage, "button.orange");

        // Made last, so it comes after the panel's other children and draws over them.
        var loading = RepairUi.Screen("LevelLoading", panel, Palette.SkyBackdrop);
        RepairUi.Label("Text", loading.transform, 0f, 0f, 1200f, 160f, "Loading...", RepairUi.TitleSize, Color.white);
        carousel.loadingScreen = RepairUi.Hidden(loading.gameObject);
        return carousel;
    }

    /// <summary>A page's lock: a dim with the lock and a price tag whose label shows the page's price.</summary>
    private static GameObject Lock(RectTransform page, int index, out Text price)
    {
        var overlay = RepairUi.Box($"StageLock{index}", page, 0f, 0f, CarouselBuilder.PageWidth, CarouselBuilder.PageHeight, new Color(0f, 0f, 0f, 0.45f), blocks: false);
        RepairUi.Box("Lock", overlay.transform, 0f, 60f, 170f, 210f, Color.white, "lock", blocks: false);
        var tag = RepairUi.Box("PriceTag", overlay.transform, 0f, -120f, 300f, 120f, Color.white, "asm.pricetag", blocks: false);
        RepairUi.Box("Coin", tag.transform, -50f, 0f, 70f, 70f, Color.white, "coin", blocks: false);
        // The label starts empty; Build stores it and the number from Prices in matching order.
        price = RepairUi.Label("Price", tag.transform, 60f, 0f, 150f, 100f, "", 52);
        return overlay.gameObject;
    }
}
