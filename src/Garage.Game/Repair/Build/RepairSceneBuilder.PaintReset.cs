using Garage.Game.Items;
using Garage.Game.Items.Build;
using Garage.Game.Repair.Shops.Paint;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The paint shop's reset dialogs: their slot row under the shop's name and their popups over the
/// play screen. A category's reset button comes once something of the category has been chosen.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    public const int PaintTaskPanel = 5;

    private PaintResetBuilder.Built? _paintReset;

    private void BuildPaintReset()
    {
        var shopUi = _hub.levelsUI[RepairStations.Paint]!.transform;
        var panels = _hub.taskPanelData[PaintTaskPanel].taskExtensions;
        var pictures = RepairContent.Shops[PaintTaskPanel].Tasks.Select(task => task.Art).ToArray();
        // Under the shop's name, clear of the tool list on the left and the task list on the right.
        var built = PaintResetBuilder.Build(_panelCanvas, shopUi, 40f, -100f, panels, pictures);
        _paintReset = built;
        var stage = _hub.levelTasks[RepairStations.Paint];
        built.Code.Paint_Reset_Pannel = stage?.transform.Find("PaintShop")?.gameObject.GetComponent<Reset_Counter>()?.CarPaint;
        for (var k = 0; k < PaintResetCategories.Count; k++)
        {
            if (!_toolSlots.TryGetValue((PaintTaskPanel, k), out var list))
            {
                continue;
            }
            var category = PaintResetCategories.All[k];
            var reset = built.ResetButtons[k].gameObject;
            foreach (var item in list.Buttons)
            {
                // After the list's own choice: a chosen category offers its reset.
                item.onClick.AddListener(() =>
                {
                    if (ItemKeys.FirstSelected(category.Family.SelectionPrefix) > 0)
                    {
                        reset.SetActive(true);
                    }
                });
            }
        }
    }
}
