using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>The jack's top stop: the car is up, the jack row is done, the bolts are next and the screwdriver list comes.</summary>
public class Stop_Jack : Behaviour
{
    /// <summary>The turn of both bolt covers once the car is up.</summary>
    public const float CoverTurn = 122.959f;

    public UIManager? uiHandler;
    public GameObject? pressBtn;
    public GameObject? ScrewArrow;
    public GameObject? Car_Jack_Anim;
    public Transform? CoverL;
    public Transform? CoverR;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, TyreRows.LifterTag) || GetComponent<BoxCollider2D>() is not { enabled: true } box)
        {
            return;
        }
        Show(pressBtn, false);
        uiHandler?.TaskCompletedTick(TyreRows.Panel, TyreRows.Jack);
        uiHandler?.PlaceTaskTick(TyreRows.Panel, TyreRows.Bolts);
        var turned = new Vector3(0f, 0f, CoverTurn);
        if (CoverL != null)
        {
            CoverL.localEulerAngles = turned;
        }
        if (CoverR != null)
        {
            CoverR.localEulerAngles = turned;
        }
        uiHandler?.OpenExtensionPanel(TyreRows.Panel, TyreRows.ScrewList);
        Show(ScrewArrow, true);
        Animate(Car_Jack_Anim, false);
        box.enabled = false;
    }
}
