/*
 * Binds this display to slot 4; CF_1_Wheel1 forwards to slot 4's flag and is separate from its
 * namesakes.
 */
namespace Garage.Game.Assembly;

/// <summary>Display of wheel slot 4.</summary>
public class CarFrame_Wheel4 : WheelSlotDisplay
{
    public static bool CF_1_Wheel1
    {
        get => WheelSlots.Slot4.Display.Flag!.Raised;
        set => WheelSlots.Slot4.Display.Flag!.Raised = value;
    }

    public override WheelSlot Slot => WheelSlots.Slot4;
}
