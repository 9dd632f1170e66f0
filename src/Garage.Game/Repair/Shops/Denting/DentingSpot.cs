using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Game.Repair.Shops.Chassis;

namespace Garage.Game.Repair.Shops.Denting;

/// <summary>
/// A zone of the denting shop: the zone pattern, and at the end of a task the way on to the next
/// task of the level, or to the towel: its list slides in, its row is marked and the dust on the car
/// starts to take the towel.
/// </summary>
public abstract class DentingSpot : SpotTarget
{
    /// <summary>The dust on the car, the towel's zone; its polygon trigger is off until the last tool task is done.</summary>
    public GameObject? DustCollider;

    // The panels shown by the last crack of a plain welding gun.
    public GameObject? G;
    public GameObject? GrayPannel_Weld;
    public GameObject? W;
    public GameObject? Cloth_Pannel;

    /// <summary>The towel comes next: its list, its row and the dust's trigger.</summary>
    protected void OpenTowelTask()
    {
        uIHandler?.OpenExtensionPanel(DentingRows.Panel, DentingRows.TowelList);
        uIHandler?.PlaceTaskTick(DentingRows.Panel, DentingRows.Towel);
        ArmDust();
    }

    protected void ArmDust()
    {
        if (DustCollider?.GetComponent<PolygonCollider2D>() is { } dust)
        {
            dust.enabled = true;
        }
    }

    /// <summary>Another tool task comes next: its list slides in and its row is marked.</summary>
    protected void OpenTask(int row, int sidePanel)
    {
        uIHandler?.OpenExtensionPanel(DentingRows.Panel, sidePanel);
        uIHandler?.PlaceTaskTick(DentingRows.Panel, row);
    }
}
