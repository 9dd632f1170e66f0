using Garage.Engine;
using Garage.Game.Items;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The shop-state reset: sets exactly these class-wide fields of the shop classes to their
/// between-levels values, and no other. Run whenever a repair level is left (Next, restart, exits).
/// </summary>
public static class ShopStateReset
{
    static ShopStateReset() => ClassState.Register(typeof(ShopStateReset));

    /// <summary>Raised after every run, for tools that watch the level exits.</summary>
    public static event Action? Ran;

    /// <summary>The whole list, the station controllers' back-key flags included.</summary>
    public static void Run() => Run(includeBackKeys: true);

    /// <summary>The list; <paramref name="includeBackKeys"/> false leaves the station controllers' back-key flags as they are.</summary>
    public static void Run(bool includeBackKeys)
    {
        CarTyreTimerR.timestop = false;
        CarTyreTimerR.TyreR_Air = false;
        CarTyreTimerL.timestop = false;
        CarTyreTimerL.TyreL_Air = false;
        CarTyreTimerR.Seconds = 0;
        CarTyreTimerL.Seconds = 0;
        CarInflatorTransform.TyreR_Air_Check = false;
        CarInflatorTransform.TyreL_Air_Check = false;
        CarInflatorTransform.InflatorOFF = false;
        Drag_TransformElectricWires.dragging = false;
        Drag_TransformElectricWires2.dragging = false;
        Drag_TransformElectricWires3.dragging = false;
        Screw1End.Active = true;
        Screw2End.Active = true;
        Screw3End.Active = true;
        Screw4End.Active = true;
        DragTransform2.CheckWaterFlush = false;
        DragTransform2.dragging = false;
        DragTransform2.checkPos = false;
        DragTransform3.CheckWaterSponge = false;
        DragTransform3.dragging = false;
        DragTransform3.checkPos = false;
        DragTransform5.dragging = false;
        DragTransform5.checkPos = false;
        foreach (var display in VariantDisplays.LoweredByShopReset)
        {
            display.Flag!.Raised = false;
        }
        Paint_TriggerEnter.Check_Paint = false;
        Paint_TriggerEnter2.Check_Paint = false;
        Paint_TriggerEnter3.Check_Paint = false;
        ScrewTransform.Flags.ClearRest();
        ScrewTransform.dragging = false;
        ScrewTransform.checkPos = false;
        foreach (var flags in (ReadOnlySpan<DragToolFlags>)[SprayTransform.Flags, WrenchTransform.Flags, WeldTransform.Flags, RustTransform.Flags,
            BrushTransform.Flags, ElectricalScrewTransform.Flags, HammerTransform.Flags, BrushTransform2.Flags])
        {
            flags.ClearRest();
        }
        if (includeBackKeys)
        {
            StationController.ClearBackKeys();
        }
        Ran?.Invoke();
    }
}
