/*
 * Ties each slot number to its key prefix and to the name of the CarFrame_TyreChange method that
 * closes its chooser, taken with nameof so a rename cannot leave a stale string.
 */
namespace Garage.Game.Assembly;

/// <summary>The four wheel slots of the tyre view.</summary>
public static class WheelSlots
{
    public const int Styles = 6;

    public static readonly WheelSlot Slot1 = new(1, "CFWheel", nameof(CarFrame_TyreChange.WheelClosePannel));
    public static readonly WheelSlot Slot2 = new(2, "CF2Wheel", nameof(CarFrame_TyreChange.WheelClosePannel2));
    public static readonly WheelSlot Slot3 = new(3, "CF3Wheel", nameof(CarFrame_TyreChange.WheelClosePannel3));
    public static readonly WheelSlot Slot4 = new(4, "CF4Wheel", nameof(CarFrame_TyreChange.WheelClosePannel4));

    /// <summary>
    /// Must follow the slots, which initialise in textual order.
    /// </summary>
    public static readonly IReadOnlyList<WheelSlot> All = [Slot1, Slot2, Slot3, Slot4];
}
