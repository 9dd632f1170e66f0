/*
 * Keeps a scroll bar on three stops and marks the chosen one by switching off its overlay. Buttons
 * can call the MovePannel methods, and Update calls two of them when the value lies in a snap
 * band. Each move selects the overlay, changes the value and then refreshes the stop flags.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>A scroll bar with three stops (0, 0.5, 1); a drag into the bands around 0.25 and 0.75 snaps back.</summary>
public class ScrollbarIncrementer : Behaviour
{
    public const string SetupError = "Setup ScrollbarIncrementer first!";

    public Scrollbar? Target;
    public List<Image?> unActiveBtn = [];
    public List<Button?> allButtons = [];
    public float Step = 0.5f;
    private bool btn0;
    private bool btn0_5;
    private bool btn1;

    protected override void Start()
    {
        btn0 = btn0_5 = btn1 = false;
        MovePannelToZero();
    }

    protected override void Update()
    {
        if (Target == null)
        {
            return;
        }
        var value = Target.value;
        // The stops lie outside both bands, so a finished snap does not match again: 0.7 goes to
        // 0.5 and 0.3 goes to 0.
        if (value > 0.65f && value < 0.85f)
        {
            MovePannelToPointFive();
        }
        else if (value > 0.15f && value < 0.35f)
        {
            MovePannelToZero();
        }
    }

    public void MovePannelToZero()
    {
        SelectStop(0);
        // Two steps cross the whole bar, 1 to 0.5 to 0, and clamping absorbs any excess; a Step
        // below 0.5 would not reach 0 from 1.
        if (Target is { value: > 0f })
        {
            Decrement();
            Decrement();
        }
        UpdateStopFlags();
    }

    public void MovePannelToPointFive()
    {
        SelectStop(1);
        if (!IsSetUp())
        {
            return;
        }
        // Set directly because the middle can be approached from either side.
        Target!.value = 0.5f;
        UpdateStopFlags();
    }

    public void MovePannelToOne()
    {
        SelectStop(2);
        if (Target is { value: < 1f })
        {
            Increment();
            Increment();
        }
        UpdateStopFlags();
    }

    public void Increment()
    {
        if (IsSetUp())
        {
            Target!.value = Math.Clamp(Target.value + Step, 0f, 1f);
        }
    }

    public void Decrement()
    {
        if (IsSetUp())
        {
            Target!.value = Math.Clamp(Target.value - Step, 0f, 1f);
        }
    }

    /// <summary>
    /// Enables every overlay before disabling the chosen one, so a missing slot leaves them all on.
    /// The click sounds on snaps and at start too.
    /// </summary>
    private void SelectStop(int stop)
    {
        Services.ButtonSound(ButtonSound.Click);
        foreach (var overlay in unActiveBtn)
        {
            if (overlay != null)
            {
                overlay.enabled = true;
            }
        }
        if (Slots.At(unActiveBtn, stop) is { } chosen)
        {
            chosen.enabled = false;
        }
    }

    private bool IsSetUp()
    {
        if (Target == null || allButtons.Count == 0)
        {
            Debug.LogError(SetupError);
            return false;
        }
        return true;
    }

    /// <summary>
    /// Exactly one flag ends up true; a value of 0.5 sets the middle one, and a missing bar counts
    /// as 0.
    /// </summary>
    private void UpdateStopFlags()
    {
        var value = Target?.value ?? 0f;
        btn0 = value < 0.3f;
        btn0_5 = !btn0 && value < 0.7f;
        btn1 = !btn0 && !btn0_5;
    }
}
