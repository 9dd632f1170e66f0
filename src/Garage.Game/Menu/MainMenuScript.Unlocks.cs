/*
 * Sells the menu's locked wash levels, denting levels and cars, for coins or a rewarded video, and
 * redraws the lock overlays and price labels from the saved lock keys. Both kinds of level share
 * one path through a LevelSet, picked by the carousel on screen; cars follow a parallel path over
 * their own lists. An offer first stores the chosen place in a counter, which the purchase reads
 * back, so the counter must be set before buying. A successful unlock writes 0 to the lock key,
 * refreshes the overlays and coin labels, then closes the panel.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Menu.Daily;
using Garage.Game.Shell;

namespace Garage.Game.Menu;

public partial class MainMenuScript
{
    /// <summary>
    /// The shortest of the three lists, so an index below it is valid in each: 6 panels, 6 labels
    /// and 5 prices give 5 usable cars.
    /// </summary>
    private int CarCount => Math.Min(lockedCarPanels.Count, Math.Min(carPriceTxts.Count, carPrices.Count));

    /// <summary>
    /// Bundles what the shared level code needs for one kind. The last argument is the kind's place
    /// in lockLevels: 0 for wash, 1 for denting.
    /// </summary>
    private LevelSet Levels(LevelKind kind) => kind == LevelKind.Wash
        ? new LevelSet(kind, WashCarousel, MenuKeys.CarWashLevel, MenuKeys.WashLevelLockPrefix, "Cash_Wash_Level_", lockedCarWashLevels, washLevelPricesTxt, washLevelPrices, 0)
        : new LevelSet(kind, DentingCarousel, MenuKeys.CarDentingLevel, MenuKeys.DentingLevelLockPrefix, "Cash_Denting_Level_", lockedDentingLevels, dentingLevelPricesTxt, dentingLevelPrices, 1);

    /// <summary>The level carousel on screen, if any.</summary>
    private LevelSet? LevelsOnScreen() =>
        ChildOnScreen(WashCarousel) ? Levels(LevelKind.Wash)
        : ChildOnScreen(DentingCarousel) ? Levels(LevelKind.Denting)
        : null;

    /// <summary>
    /// The place last offered for this kind. It may lie outside the lists, so callers check it
    /// against Places before indexing.
    /// </summary>
    private int LevelCounter(LevelKind kind) => kind == LevelKind.Wash ? washLevelCounter : dentingLevelCounter;

    /// <summary>The locked overlay's button: offers the level for coins or a video.</summary>
    public void OpenLevelLockedPanel(int levelNo)
    {
        // Cleared before the guard, so a shortage message from an earlier offer does not show up
        // on this one.
        notEnoughCoinsTxt?.SetActive(false);
        // With no level carousel on screen, or a place outside the lists, nothing opens and both
        // counters keep their values.
        if (LevelsOnScreen() is not { } levels || levelNo < 0 || levelNo >= levels.Places)
        {
            return;
        }
        if (lockedPriceTxt != null)
        {
            lockedPriceTxt.text = levels.Prices[levelNo].ToString(CultureInfo.InvariantCulture);
        }
        // Each kind has its own counter; BuyLockedLevel and the video unlock read it back to know
        // which level was offered.
        if (levels.Kind == LevelKind.Wash)
        {
            washLevelCounter = levelNo;
        }
        else
        {
            dentingLevelCounter = levelNo;
        }
        OpenChildPanel(LockedLevelPanel);
    }

    /// <summary>
    /// Buys the offered level for coins. The price and the lock are checked again when it charges,
    /// so a second tap while the panel closes charges nothing.
    /// </summary>
    public void BuyLockedLevel()
    {
        // Without a carousel the kind of level is unknown, so the panel closes and nothing is
        // charged.
        if (LevelsOnScreen() is not { } levels)
        {
            CloseChildPanel(LockedLevelPanel);
            return;
        }
        var place = LevelCounter(levels.Kind);
        // The range is tested first, so a lock key is built just for a valid place. A level that
        // is already open has its stale overlay redrawn before the panel closes.
        if (place < 0 || place >= levels.Places || !LockKeys.IsLocked(levels.LockKey(place)))
        {
            RefreshLevelOverlays(levels);
            CloseChildPanel(LockedLevelPanel);
            return;
        }
        var price = levels.Prices[place];
        var coins = CoinPurse.Balance;
        // Exactly enough coins will do: a price of 500 with 500 coins leaves 0. On a shortage the
        // panel stays open and shows the message.
        if (coins < price)
        {
            notEnoughCoinsTxt?.SetActive(true);
            return;
        }
        // Widened to long before the minus sign, so the negation cannot overflow an int.
        CoinPurse.Add(-(long)price);
        Prefs.SetInt(levels.LockKey(place), 0);
        RefreshLevelOverlays(levels);
        ResetUI();
        CloseChildPanel(LockedLevelPanel);
    }

    /// <summary>
    /// Unlocks a level by a rewarded video: the level whose locked panel is open, or else the
    /// centred level bubble (the carousel's own video offer).
    /// </summary>
    public void BuyLockedLevelWithAd()
    {
        // With no locked panel open, the offer is for the centred bubble. The kind is not known
        // yet, so both counters take its place; with the panel open, the place stored by
        // OpenLevelLockedPanel stands.
        if (!ChildOnScreen(LockedLevelPanel))
        {
            washLevelCounter = levelUnlockNum;
            dentingLevelCounter = levelUnlockNum;
        }
        if (LevelsOnScreen() is not { } levels)
        {
            return;
        }
        // Copied before the video starts, so the reward opens this level even if the counters or
        // the carousel change while it plays.
        var kind = levels.Kind;
        var place = LevelCounter(kind);
        MediationAdsManager.instance?.ShowRewardedAdMob(() => UnlockLevelByVideo(kind, place));
    }

    /// <summary>Reward of the level video for the level carousel on screen.</summary>
    public void BuyWithAd()
    {
        // Reads the carousel and the counter at the moment of the call, unlike the callback above,
        // which carries its own copies.
        if (LevelsOnScreen() is { } levels)
        {
            UnlockLevelByVideo(levels.Kind, LevelCounter(levels.Kind));
        }
        else
        {
            CloseChildPanel(LockedLevelPanel);
        }
    }

    /// <summary>
    /// Opens one level without charging coins. A place outside the lists unlocks nothing, yet the
    /// panel still closes.
    /// </summary>
    private void UnlockLevelByVideo(LevelKind kind, int place)
    {
        var levels = Levels(kind);
        if (place >= 0 && place < levels.Places)
        {
            Prefs.SetInt(levels.LockKey(place), 0);
            RefreshLevelOverlays(levels);
            levels.Overlays[place].SetActive(false);
            // The offer object follows the centred level, not the one just opened: opening place 2
            // while a locked place 3 is centred leaves it showing.
            if (levels.OfferIndex < lockLevels.Count)
            {
                lockLevels[levels.OfferIndex].SetActive(CentredLevelLocked(levels));
            }
            ResetUI();
        }
        CloseChildPanel(LockedLevelPanel);
    }

    private bool CentredLevelLocked(LevelSet levels)
    {
        // The carousel's own counter wins; levelUnlockNum stands in when that carousel is not
        // assigned.
        var centred = (levels.Kind == LevelKind.Wash ? carwashScrollInstance : carDentingScrollInstance)?.btnCounter ?? levelUnlockNum;
        return centred >= 0 && centred < levels.Places && LockKeys.IsLocked(levels.LockKey(centred));
    }

    public void CloseLevelLockedPanel() => CloseChildPanel(LockedLevelPanel);

    /// <summary>
    /// Buys the car last chosen for coins; too few coins open the coins panel. The price and the lock
    /// are checked again when it charges.
    /// </summary>
    public void BuyCar()
    {
        var car = carCounter;
        // A car that is out of range or already open is not charged; the overlays are redrawn and
        // the panel closes.
        if (car < 0 || car >= CarCount || !LockKeys.IsLocked(MenuKeys.LockedCar(car)))
        {
            RefreshCarOverlays();
            CloseChildPanel(CarUnlockPanel);
            return;
        }
        var coins = CoinPurse.Balance;
        // Unlike the level purchase, a shortage leads to the coins panel instead of a message.
        // Coins equal to the price are enough.
        if (coins < carPrices[car])
        {
            OpenChildPanel(CoinsPanel);
            return;
        }
        CoinPurse.Add(-(long)carPrices[car]);
        Prefs.SetInt(MenuKeys.LockedCar(car), 0);
        lockedCarPanels[car].SetActive(false);
        RefreshCarOverlays();
        ResetUI();
        CloseChildPanel(CarUnlockPanel);
    }

    /// <summary>Unlocks a car by a rewarded video: the car whose unlock panel is open, or else the centred car.</summary>
    public void BuyCarWithAd()
    {
        // Kept in the field for CarAdEvent, which takes no argument, while the local copy below
        // fixes the car for this video's callback.
        carindex = ChildOnScreen(CarUnlockPanel) ? carCounter : carCounterad;
        var car = carindex;
        MediationAdsManager.instance?.ShowRewardedAdMob(() => UnlockCarByVideo(car));
    }

    /// <summary>Reward of the car video.</summary>
    public void CarAdEvent() => UnlockCarByVideo(carindex);

    /// <summary>
    /// Shared by the video callback and CarAdEvent. An invalid index changes no lock but still
    /// closes the unlock panel.
    /// </summary>
    private void UnlockCarByVideo(int car)
    {
        if (car >= 0 && car < CarCount)
        {
            Prefs.SetInt(MenuKeys.LockedCar(car), 0);
            lockedCarPanels[car].SetActive(false);
            RefreshCarOverlays();
            // Tests the centred car, which may differ from the one just opened, so the offer stays
            // up while the centred car is locked.
            carUnlock?.SetActive(CentredCarLocked());
            ResetUI();
        }
        CloseChildPanel(CarUnlockPanel);
    }

    private bool CentredCarLocked()
    {
        // Falls back to the static carCounterad when no car carousel is assigned.
        var centred = carSelectionScrollInstance?.btnCounter ?? carCounterad;
        return centred >= 0 && centred < CarCount && LockKeys.IsLocked(MenuKeys.LockedCar(centred));
    }

    public void CloseCarBuyPanel() => CloseChildPanel(CarUnlockPanel);

    private void RefreshWashOverlays() => RefreshLevelOverlays(Levels(LevelKind.Wash));

    private void RefreshDentingOverlays() => RefreshLevelOverlays(Levels(LevelKind.Denting));

    /// <summary>
    /// Shows the overlay of each locked place and hides the others. Prices are written for locked
    /// places alone, so an open level's label keeps its old text.
    /// </summary>
    private static void RefreshLevelOverlays(LevelSet levels)
    {
        for (var place = 0; place < levels.Places; place++)
        {
            var locked = LockKeys.IsLocked(levels.LockKey(place));
            levels.Overlays[place].SetActive(locked);
            if (locked)
            {
                levels.PriceLabels[place].text = levels.Prices[place].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>
    /// The same redraw for cars, bounded by CarCount so that lists of unequal length cannot be
    /// overrun.
    /// </summary>
    private void RefreshCarOverlays()
    {
        for (var car = 0; car < CarCount; car++)
        {
            var locked = LockKeys.IsLocked(MenuKeys.LockedCar(car));
            lockedCarPanels[car].SetActive(locked);
            if (locked)
            {
                carPriceTxts[car].text = carPrices[car].ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    /// <summary>Every price list must match its overlays and labels; a mismatch is a broken scene.</summary>
    private void CheckListLengths()
    {
        // An unassigned carousel counts as having as many bubbles as there are prices, so its
        // absence is not reported as a mismatch.
        CheckLengths("wash level", (nameof(lockedCarWashLevels), lockedCarWashLevels.Count), (nameof(washLevelPricesTxt), washLevelPricesTxt.Count),
            (nameof(washLevelPrices), washLevelPrices.Count), ("wash bubbles", carwashScrollInstance?.selectionBtns.Count ?? washLevelPrices.Count));
        CheckLengths("denting level", (nameof(lockedDentingLevels), lockedDentingLevels.Count), (nameof(dentingLevelPricesTxt), dentingLevelPricesTxt.Count),
            (nameof(dentingLevelPrices), dentingLevelPrices.Count), ("denting bubbles", carDentingScrollInstance?.selectionBtns.Count ?? dentingLevelPrices.Count));
        CheckLengths("car", (nameof(lockedCarPanels), lockedCarPanels.Count), (nameof(carPriceTxts), carPriceTxts.Count),
            (nameof(carPrices), carPrices.Count), (nameof(smallCarSprites), smallCarSprites.Count),
            ("car bubbles", carSelectionScrollInstance?.selectionBtns.Count ?? carPrices.Count));
    }

    /// <summary>
    /// Compares each count with the first: 5, 5 and 4 log an error naming all three. It only
    /// reports; the lists stay as they are.
    /// </summary>
    private static void CheckLengths(string what, params (string Name, int Count)[] lists)
    {
        if (lists.All(list => list.Count == lists[0].Count))
        {
            return;
        }
        var counts = string.Join(", ", lists.Select(list => $"{list.Name} {list.Count}"));
        Debug.LogError($"Main menu: the {what} lists differ in length ({counts}); only the places every list has are used.");
    }
}
