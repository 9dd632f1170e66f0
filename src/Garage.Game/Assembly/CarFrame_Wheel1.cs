/*
 * Binds this display to slot 1; the static flag keeps no copy but reads and writes that slot's
 * display.
 */
namespace Garage.Game.Assembly;

/// <summary>Display of wheel slot 1.</summary>
public class CarFrame_Wheel1 : WheelSlotDisplay
{
    public static bool CF_1_Wheel1
    {
        get => WheelSlots.Slot1.Display.Flag!.Raised;
        set => WheelSlots.Slot1.Display.Flag!.Raised = value;
    }

    public override WheelSlot Slot => WheelSlots.Slot1;
}
