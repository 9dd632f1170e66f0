using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Game.Repair.Shops.Common;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>
/// A wheel-bolt zone, a spot target for the electric screwdriver: at the touch the screwdriver and
/// the zone's arrow and hint go, the screwing plays and the bolt cover turns; 4 s later the zone
/// arms the next step. Each zone class is one row of <see cref="BoltZones"/>.
/// </summary>
public abstract class BoltZone : Behaviour
{
    public UIManager? uiHandler;
    public GameObject? Hand1;
    public GameObject? Hand2;
    public GameObject? Hand3;
    public GameObject? ArrowL1;
    public GameObject? ArrowR1;
    public GameObject? ArrowR;

    /// <summary>The right-hand zone of the same pass, armed by a left zone.</summary>
    public GameObject? PointR1;

    /// <summary>The wheel-list button, shown when the first pass is done.</summary>
    public GameObject? TyreButton;

    public GameObject? ScrewTransform;
    public GameObject? ScrewAnim1;
    public GameObject? CoverL;
    public GameObject? CoverR;

    /// <summary>The screwdriver's transform, placed when the work is done.</summary>
    public Transform? Object;

    public abstract BoltZoneKind Kind { get; }

    private GameObject? Cover => Kind.Left ? CoverL : CoverR;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, TyreRows.ScrewTag) || GetComponent<BoxCollider2D>() is not { enabled: true } box)
        {
            return;
        }
        var kind = Kind;
        Show(kind.Left ? Hand2 : Hand3, false);
        Show(kind.Left ? ArrowL1 : ArrowR1, false);
        box.enabled = false;
        Show(ScrewTransform, false);
        Show(ScrewAnim1, true);
        Animate(Cover, true);
        if (kind.StopsDragOnTouch)
        {
            ElectricalScrewTransform.dragging = false;
            ElectricalScrewTransform.checkPos = true;
        }
        Invoke(nameof(t1), BoltZones.WorkSeconds);
    }

    public void t1()
    {
        var kind = Kind;
        Show(kind.Left ? Hand3 : Hand2, true);
        if (kind.RestFlag is { } rest)
        {
            ElectricalScrewTransform.Flags.RaiseRest(rest);
        }
        if (Object != null)
        {
            Object.localPosition = kind.ToolAt;
            Object.localEulerAngles = System.Numerics.Vector3.Zero;
        }
        Animate(Cover, false);
        Show(ScrewAnim1, false);
        switch (kind.End)
        {
            case BoltZoneEnd.ArmRight:
                Show(ScrewTransform, true);
                Show(ArrowR1, true);
                Show(PointR1, true);
                break;
            case BoltZoneEnd.WheelButton:
                uiHandler?.TaskCompletedTick(TyreRows.Panel, TyreRows.Bolts);
                uiHandler?.PlaceTaskTick(TyreRows.Panel, TyreRows.Wheels);
                DragTransform.dragging = false;
                Show(TyreButton, true);
                Show(Hand1, true);
                break;
            case BoltZoneEnd.InflatorList:
                uiHandler?.TaskCompletedTick(TyreRows.Panel, TyreRows.Bolts);
                uiHandler?.PlaceTaskTick(TyreRows.Panel, TyreRows.Pressure);
                Show(ArrowR, true);
                ElectricalScrewTransform.dragging = false;
                uiHandler?.OpenExtensionPanel(TyreRows.Panel, TyreRows.InflatorList);
                break;
        }
    }
}
