using Garage.Engine;
using Garage.Game.Repair.Shops.Electrician;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Lamp-cover screw 3 going back in: it takes the screwdriver while <see cref="Active"/> is up, and arms screw 4.</summary>
public class Screw3End : ScrewZone
{
    static Screw3End() => ClassState.Register(typeof(Screw3End));

    public static bool Active;

    public override ScrewZoneKind Kind => ScrewZones.Back3;

    protected override bool TakesScrewdriver => Active;

    protected override void ArmNextClass() => Screw4End.Active = true;

    protected override void EnableNextZone()
    {
        if (Screw4End_Script?.GetComponent<Screw4End>() is { } next)
        {
            next.enabled = true;
        }
    }
}
