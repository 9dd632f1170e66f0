/*
 * Connects the station controllers with the tool panels built earlier. For each list a controller
 * declares, WireToolLists fetches the slot and buttons from _toolSlots, stores the slot on the
 * controller and makes each button call the operation chosen by SelectionOperation. It needs the
 * side panels to exist and should run once per controller, as it adds click listeners without
 * removing earlier ones.
 */
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>Hands each station controller the scene data of its tool lists and points the item buttons at its selection operations.</summary>
internal sealed partial class RepairSceneBuilder
{
    private void WireToolLists(StationController controller)
    {
        // Filled from scratch, so that each position matches the same position in the controller's
        // ToolLists.
        controller.toolLists.Clear();
        foreach (var kind in controller.ToolLists)
        {
            if (!_toolSlots.TryGetValue((controller.TaskPanel, kind.SidePanel), out var lists))
            {
                // An empty slot keeps the place of a list that has no side panel; skipping it
                // would shift the later lists to wrong indexes.
                controller.toolLists.Add(new ToolListSlot());
                continue;
            }
            controller.toolLists.Add(lists.Slot);
            // Two numbers are in play: SidePanel finds the buttons, while Number picks the
            // operation.
            var choose = SelectionOperation(controller, kind.Number);
            for (var n = 1; n <= lists.Buttons.Count; n++)
            {
                // The copy matters: the loop variable is shared by the lambdas, so with six
                // buttons each would pass 7 once the loop had ended.
                var item = n;
                lists.Buttons[n - 1].onClick.AddListener(() => choose(item));
            }
        }
    }

    /// <summary>The selection operation that a list's item buttons call with their item number.</summary>
    private static Action<int> SelectionOperation(StationController controller, int list) => controller switch
    {
        Car1_Task tyre => list switch { 1 => tyre.GoToScrewSelection, 2 => tyre.GoToWheelSelection, _ => tyre.GoToInflator },
        Car2_Task electrician => list == 1 ? electrician.GoToScrewSelection : electrician.GoToBulbSelection,
        Car_3Tasks chassis => list switch
        {
            1 => chassis.GoToSpraySelection,
            2 => chassis.GoToWrenchSelection,
            3 => chassis.GoToWeldingSection,
            4 => chassis.GoToHammerSelection,
            _ => chassis.GoToBrushSelection,
        },
        Car_4Tasks wash => list switch
        {
            1 => wash.GoToFlushSelection,
            2 => wash.GoToSpongeSelection,
            3 => wash.GoToSpongeBigSelection,
            4 => wash.GoToDryerSelection,
            _ => wash.GoToTowelSelection,
        },
        Car_5Tasks denting => list switch
        {
            1 => denting.GoToBrushSelection,
            2 => denting.GoToHammerSelection,
            3 => denting.GoToWeldSelection,
            _ => denting.GoToTowelSelection,
        },
        Car_6Tasks paint => list switch
        {
            1 => paint.GoToPaintSelection,
            2 => paint.GoToPatternSelection,
            3 => paint.GoToRimsSelection,
            4 => paint.GoToStickerSelection,
            5 => paint.GoToGlassSelection,
            _ => paint.GoToSpoilerSelection,
        },
        Car7Tasks fuel => list == 1 ? fuel.GoToBottleSelection : fuel.GoToFuelFillerSelection,
        _ => _ => { }
        ,
    };
}
