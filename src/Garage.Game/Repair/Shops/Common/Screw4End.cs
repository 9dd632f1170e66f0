using Garage.Engine;
using Garage.Game.Repair.Shops.Electrician;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>Lamp-cover screw 4 going back in, the last step: the stars, then the end characters.</summary>
public class Screw4End : ScrewZone
{
    static Screw4End() => ClassState.Register(typeof(Screw4End));

    public static bool Active;

    public override ScrewZoneKind Kind => ScrewZones.Back4;

    protected override bool TakesScrewdriver => Active;

    /// <summary>Its first switch-on lowers its own flag: screw 3 raises it.</summary>
    protected override void Start()
    {
        base.Start();
        Active = false;
    }
}
