/*
 * Binds this display to slot 2; CF_1_Wheel1 here is slot 2's flag, despite the 1 in its name.
 */
namespace Garage.Game.Assembly;

/// <summary>Display of wheel slot 2.</summary>
public class CarFrame_Wheel2 : WheelSlotDisplay
{
    public static bool CF_1_Wheel1
    {
        get => WheelSlots.Slot2.Display.Flag!.Raised;
        set => WheelSlots.Slot2.Display.Flag!.Raised = value;
    }

    public override WheelSlot Slot => WheelSlots.Slot2;
}
