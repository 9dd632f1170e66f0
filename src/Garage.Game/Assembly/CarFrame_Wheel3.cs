/*
 * Binds this display to slot 3; CF_1_Wheel1 repeats the name used for the other wheels but reaches
 * slot 3's flag.
 */
namespace Garage.Game.Assembly;

/// <summary>Display of wheel slot 3.</summary>
public class CarFrame_Wheel3 : WheelSlotDisplay
{
    public static bool CF_1_Wheel1
    {
        get => WheelSlots.Slot3.Display.Flag!.Raised;
        set => WheelSlots.Slot3.Display.Flag!.Raised = value;
    }

    public override WheelSlot Slot => WheelSlots.Slot3;
}
