using Garage.Game.Items;
using Garage.Game.Items.Build;

namespace Garage.Game.Repair.Build;

/// <summary>The paint shop's reset dialogs: their slot row under the shop's name and their popups over the play screen.</summary>
internal sealed partial class RepairSceneBuilder
{
    public const int PaintTaskPanel = 5;

    private PaintResetBuilder.Built? _paintReset;

    private void BuildPaintReset()
    {
        var shopUi = _hub.levelsUI[RepairStations.Paint]!.transform;
        var panels = _hub.taskPanelData[PaintTaskPanel].taskExtensions;
        var pictures = RepairContent.Shops[PaintTaskPanel].Tasks.Select(task => task.Art).ToArray();
        _paintReset = PaintResetBuilder.Build(_panelCanvas, shopUi, 0f, -170f, panels, pictures);
    }
}
