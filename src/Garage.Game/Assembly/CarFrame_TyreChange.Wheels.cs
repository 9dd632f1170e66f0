/*
 * Puts one of six wheel styles on one of four wheel slots. A style button calls Choose with its
 * slot and style; Choose raises the slot's display flag, shows the wheel, stores the style and
 * queues the slot's own closing step. The slot object supplies the key prefix, the flag and the
 * name of that step, so the four slots share one path. Slot 1 differs in having a panel that
 * opens, slides away and is hidden.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Items;

namespace Garage.Game.Assembly;

/// <summary>
/// The wheel chooser: a style for any slot, whatever is owned. One behaviour for the 24 style
/// buttons; each button names its slot and style.
/// </summary>
public partial class CarFrame_TyreChange
{
    public const float CloseDelay = 1.5f;
    /// <summary>
    /// Name of the closing animation, also played by the wheel shop in CarAssemblyUnlockedItems.
    /// </summary>
    public const string PannelDown = "PannelDown";

    public AudioClip? PannelOut;
    public GameObject? Clickable;
    public GameObject? WheelTransform1;
    public GameObject? WheelTransform2;
    public GameObject? WheelTransform3;
    public GameObject? WheelTransform4;
    public GameObject? WheelPannelAnim;
    public GameObject? WheelPannel;

    /// <summary>
    /// Only this button opens WheelPannel; the other three wheel buttons just play the sound.
    /// </summary>
    public void Wheel1Button()
    {
        AssemblyServices.Click(PannelOut, this);
        AssemblyServices.Show(WheelPannel, true);
    }

    public void Wheel2Button() => AssemblyServices.Click(PannelOut, this);

    public void Wheel3Button() => AssemblyServices.Click(PannelOut, this);

    public void Wheel4Button() => AssemblyServices.Click(PannelOut, this);

    public void Wheel1() => Choose(WheelSlots.Slot1, 1);

    public void Wheel2() => Choose(WheelSlots.Slot1, 2);

    public void Wheel3() => Choose(WheelSlots.Slot1, 3);

    public void Wheel4() => Choose(WheelSlots.Slot1, 4);

    public void Wheel5() => Choose(WheelSlots.Slot1, 5);

    public void Wheel6() => Choose(WheelSlots.Slot1, 6);

    public void Wheel_2_1() => Choose(WheelSlots.Slot2, 1);

    public void Wheel_2_2() => Choose(WheelSlots.Slot2, 2);

    public void Wheel_2_3() => Choose(WheelSlots.Slot2, 3);

    public void Wheel_2_4() => Choose(WheelSlots.Slot2, 4);

    public void Wheel_2_5() => Choose(WheelSlots.Slot2, 5);

    public void Wheel_2_6() => Choose(WheelSlots.Slot2, 6);

    public void Wheel_3_1() => Choose(WheelSlots.Slot3, 1);

    public void Wheel_3_2() => Choose(WheelSlots.Slot3, 2);

    public void Wheel_3_3() => Choose(WheelSlots.Slot3, 3);

    public void Wheel_3_4() => Choose(WheelSlots.Slot3, 4);

    public void Wheel_3_5() => Choose(WheelSlots.Slot3, 5);

    public void Wheel_3_6() => Choose(WheelSlots.Slot3, 6);

    public void Wheel_4_1() => Choose(WheelSlots.Slot4, 1);

    public void Wheel_4_2() => Choose(WheelSlots.Slot4, 2);

    public void Wheel_4_3() => Choose(WheelSlots.Slot4, 3);

    public void Wheel_4_4() => Choose(WheelSlots.Slot4, 4);

    public void Wheel_4_5() => Choose(WheelSlots.Slot4, 5);

    public void Wheel_4_6() => Choose(WheelSlots.Slot4, 6);

    /// <summary>Style <paramref name="style"/> for <paramref name="slot"/>: its keys, its display, its wheel shown, the list closed 1.5 s later.</summary>
    private void Choose(WheelSlot slot, int style)
    {
        AssemblyServices.Click(PannelOut, this);
        // The slot's display must have a flag: a null one throws here, before the style is stored.
        slot.Display.Flag!.Raised = true;
        AssemblyServices.Show(WheelTransformOf(slot), true);
        PlayerPrefsInflator.InflatorCheck = true;
        // The wheel shop writes slot 1's style under the same prefix, so the later of the two
        // choices counts. No coins are taken and no ownership is read or written here.
        ItemKeys.WriteOneHot(slot.KeyPrefix, WheelSlots.Styles, style);
        if (slot == WheelSlots.Slot1)
        {
            WheelPannelAnim?.GetComponent<Engine.Animation.Animation>()?.Play(PannelDown);
        }
        // The step is found by its method name, so a closing method and its slot's CloseStep have
        // to be renamed together. The 1.5 s wait leaves slot 1's panel active while its animation
        // plays.
        Invoke(slot.CloseStep, CloseDelay);
    }

    /// <summary>
    /// Any number other than 1, 2 or 3 gets the fourth wheel, so a further slot would need its own
    /// case.
    /// </summary>
    private GameObject? WheelTransformOf(WheelSlot slot) => slot.Number switch
    {
        1 => WheelTransform1,
        2 => WheelTransform2,
        3 => WheelTransform3,
        _ => WheelTransform4,
    };

    /// <summary>
    /// Slot 1's closing step, which also hides the panel that Wheel1Button opened; the steps of the
    /// other slots hide only Clickable.
    /// </summary>
    public void WheelClosePannel()
    {
        AssemblyServices.Show(Clickable, false);
        AssemblyServices.Show(WheelPannel, false);
    }

    public void WheelClosePannel2() => AssemblyServices.Show(Clickable, false);

    public void WheelClosePannel3() => AssemblyServices.Show(Clickable, false);

    public void WheelClosePannel4() => AssemblyServices.Show(Clickable, false);
}
