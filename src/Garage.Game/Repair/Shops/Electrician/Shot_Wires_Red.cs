/*
 * Gives ShortCircuitZone the purple wire, despite the Red in the class name.
 */
using Garage.Engine;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>A wrong terminal for the purple wire.</summary>
public class Shot_Wires_Red : ShortCircuitZone
{
    /// <summary>
    /// Fixed here, so the inherited Tag field has no effect.
    /// </summary>
    protected override string AcceptedTag => ElectricianRows.PurpleTag;

    protected override (DragToolFlags Flags, GameObject? Wire) Wire => (Drag_TransformElectricWires3.Flags, Purple_Transform);
}
