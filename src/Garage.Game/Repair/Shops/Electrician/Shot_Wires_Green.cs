/*
 * Gives ShortCircuitZone the green wire to hide, release and show again.
 */
using Garage.Engine;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>A wrong terminal for the green wire.</summary>
public class Shot_Wires_Green : ShortCircuitZone
{
    /// <summary>
    /// Read from the field, so it can differ per object.
    /// </summary>
    protected override string AcceptedTag => Tag;

    protected override (DragToolFlags Flags, GameObject? Wire) Wire => (Drag_TransformElectricWires.Flags, Green_Transform);
}
