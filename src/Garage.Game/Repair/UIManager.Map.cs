/*
 * Rebuilds the shop map from saved preferences and scrolls it towards the shop to play next.
 * ShopMap resets the panels, lifts the covers of unlocked shops and, through NextShopHighlight,
 * picks one slot to mark. It leaves a destination and a running flag in shared fields, which
 * MapScrollStep then uses frame by frame until the scroll ends.
 */
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair;

/// <summary>The shop map: lock covers, the next-shop highlight and the map scroll.</summary>
public partial class UIManager
{
    /// <summary>
    /// Progress added per second of game time, so a destination of 1.0 is passed after about 2.9
    /// seconds.
    /// </summary>
    public const float MapScrollSpeed = 0.35f;

    /// <summary>
    /// Checked from top to bottom and the first flag equal to 1 wins: with codes 3 and 6 both set,
    /// the chassis slot is marked.
    /// </summary>
    private static readonly (int ShopCode, int Slot, float Destination)[] NextShopHighlights =
    [
        (2, RepairStations.Electrician, 0.25f),
        (3, RepairStations.ChassisRepair, 0.5f),
        (6, RepairStations.Paint, 0.9f),
        (7, RepairStations.Fuel, 1.0f),
    ];

    /// <summary>Opens the shop map with its lock covers and the highlight of the next shop.</summary>
    public void ShopMap()
    {
        lerpingLevelScroll = 0f;
        ResetUIInfo();
        Slots.ShowAll(mainPanels, false);
        Slots.ShowAll(childPanels, false);
        Slots.ShowAll(levelGlows, false);
        Slots.ShowAll(levelArrows, false);
        Slots.ShowAll(levelSignBoards, false);
        Slots.ShowAll(levelStartBtns, false);
        Slots.ShowAll(levelLockedPanels, true);
        Slots.Show(mainPanels, ShopMapPanel, true);
        Services.Event("LevelSelection_Screen_Loaded");
        // The tyre shop is opened without a saved key, so the loop starts at the station after it;
        // a station with no unlock key keeps its cover.
        Slots.Show(levelLockedPanels, RepairStations.Tyre, false);
        for (var station = RepairStations.Electrician; station <= RepairStations.Fuel; station++)
        {
            if (RepairStations.All[station].UnlockKey is { } key && Prefs.GetInt(key) == 1)
            {
                Slots.Show(levelLockedPanels, station, false);
            }
        }
        var (slot, destination) = NextShopHighlight();
        Slots.Show(levelGlows, slot, true);
        Slots.Show(levelArrows, slot, true);
        Slots.Show(levelSignBoards, slot, true);
        scrollDestination = destination;
        playScrollAnim = true;
    }

    private static (int Slot, float Destination) NextShopHighlight()
    {
        foreach (var (shopCode, slot, destination) in NextShopHighlights)
        {
            if (Prefs.GetInt(RepairKeys.NextShop(shopCode)) == 1)
            {
                return (slot, destination);
            }
        }
        return (RepairStations.Tyre, 0f);
    }

    private void MapScrollStep()
    {
        if (!playScrollAnim)
        {
            return;
        }
        lerpingLevelScroll += MapScrollSpeed * Time.deltaTime;
        if (levelSelectionScroll != null)
        {
            levelSelectionScroll.horizontalNormalizedPosition = Math.Clamp(lerpingLevelScroll, 0f, 1f) * scrollDestination;
        }
        // With destination 0, the first step that adds time ends the scroll at position 0.
        if (lerpingLevelScroll > scrollDestination)
        {
            playScrollAnim = false;
        }
    }
}
