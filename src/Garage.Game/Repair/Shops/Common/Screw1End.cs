using Garage.Engine;
using Garage.Game.Repair.Shops.Electrician;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Lamp-cover screw 1 going back in: it takes the screwdriver while <see cref="Active"/> is up, and arms screw 2.</summary>
public class Screw1End : ScrewZone
{
    static Screw1End() => ClassState.Register(typeof(Screw1End));

    public static bool Active;

    public override ScrewZoneKind Kind => ScrewZones.Back1;

    protected override bool TakesScrewdriver => Active;

    protected override void ArmNextClass() => Screw2End.Active = true;

    protected override void EnableNextZone()
    {
        if (Screw2End_Script?.GetComponent<Screw2End>() is { } next)
        {
            next.enabled = true;
        }
    }
}
