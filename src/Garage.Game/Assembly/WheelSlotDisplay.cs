using Garage.Engine;
using Garage.Game.Items;

namespace Garage.Game.Assembly;

/// <summary>
/// Shows the chosen style of one wheel slot: the variant display with the slot's keys, its refresh
/// flag (raised when the display starts) and a 1 s clear. The four slot classes differ only by
/// their row of <see cref="WheelSlots"/>.
/// </summary>
public abstract class WheelSlotDisplay : VariantDisplay
{
    public abstract WheelSlot Slot { get; }

    public override VariantDisplayKind Kind => Slot.Display;

    /// <summary>The slot's six style objects, index n - 1 for style n.</summary>
    public List<GameObject?> Wheel
    {
        get => variants;
        set => variants = value;
    }
}
