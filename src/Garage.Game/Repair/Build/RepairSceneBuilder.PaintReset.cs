using Garage.Game.Items;
using Garage.Game.Items.Build;
using Garage.Game.Repair.Shops.Paint;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The paint shop's reset dialogs: their slot row under the shop's name and their popups over the
/// play screen. A category's reset button comes once something of the category has been chosen,
/// from its tool list or its item-shop panel; a popup hides both kinds of panel and gives back the
/// one the player came from.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    public const int PaintTaskPanel = 5;

    /// <summary>The item shop's paint panels by category index.</summary>
    private static readonly string[] PaintShopPanels = ["PaintPannel", "Paint_Design", "RimsPannel", "StickersPannel", "GlassPannel", "SpoilerPannel"];

    private PaintResetBuilder.Built? _paintReset;

    private void BuildPaintReset()
    {
        var shopUi = _hub.levelsUI[RepairStations.Paint]!.transform;
        var shop = _itemShop;
        List<Engine.GameObject?> panels = [.. _hub.taskPanelData[PaintTaskPanel].taskExtensions,
            .. PaintShopPanels.Select(name => shop?.objects.GetValueOrDefault(name))];
        var pictures = RepairContent.Shops[PaintTaskPanel].Tasks.Select(task => task.Art).ToArray();
        // Under the shop's name, clear of the tool list on the left and the task list on the right.
        var built = PaintResetBuilder.Build(_panelCanvas, shopUi, 40f, -100f, panels, pictures);
        _paintReset = built;
        var stage = _hub.levelTasks[RepairStations.Paint];
        built.Code.Paint_Reset_Pannel = stage?.transform.Find("PaintShop")?.gameObject.GetComponent<Reset_Counter>()?.CarPaint;
        if (shop != null)
        {
            // Paint, rims, stickers, glass, spoiler; the design has a button of its own.
            var buttons = built.ResetButtons;
            shop.Paint_Reset_Buttons = [buttons[0].gameObject, buttons[2].gameObject, buttons[3].gameObject, buttons[4].gameObject, buttons[5].gameObject];
            shop.Paint_Design_Reset_Buttons = buttons[1].gameObject;
        }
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
