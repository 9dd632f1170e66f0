using Garage.Engine;
using Garage.Game.Repair.Shops.Electrician;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Lamp-cover screw 2 going back in: it takes the screwdriver while <see cref="Active"/> is up, and arms screw 3.</summary>
public class Screw2End : ScrewZone
{
    static Screw2End() => ClassState.Register(typeof(Screw2End));

    public static bool Active;

    public override ScrewZoneKind Kind => ScrewZones.Back2;

    protected override bool TakesScrewdriver => Active;

    protected override void ArmNextClass() => Screw3End.Active = true;

    protected override void EnableNextZone()
    {
        if (Screw2End_Script?.GetComponent<Screw3End>() is { } next)
        {
            next.enabled = true;
        }
    }
}
