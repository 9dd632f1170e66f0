using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Shell;

namespace Garage.Game.Assembly;

/// <summary>
/// The pause menu of an assembly view: stops time and sound and freezes the view's first n parts
/// until resume. One implementation; the ten members differ by their row of <see cref="PauseMenuTraits"/>.
/// </summary>
public abstract class ViewPauseMenu : Behaviour
{
    public GameObject? Click_Sound;
    public GameObject? Menu_Pannel;
    public GameObject? BG_Particle;
    public AudioClip? Click;
    public List<GameObject?> Frame_Transform = [];

    /// <summary>The view's pause button, for the back key.</summary>
    public GameObject? PauseButton;

    public abstract PauseMenuTraits Traits { get; }

    public void MenuButton()
    {
        Time.timeScale = 0f;
        AudioListener.pause = true;
        AssemblyServices.Click(Click, this);
        Open();
    }

    public void ResumeButton()
    {
        Time.timeScale = 1f;
        if (Traits.ResumeHidesBanner)
        {
            AssemblyServices.Ads?.HideLargeBanner();
        }
        BG_Particle?.SetActive(false);
        AudioListener.pause = false;
        AssemblyServices.Click(Click, this);
        SetDrags(true);
        SetClickSound(true);
        Menu_Pannel?.SetActive(false);
    }

    protected void Open()
    {
        Menu_Pannel?.SetActive(true);
        BG_Particle?.SetActive(true);
        SetClickSound(false);
        SetDrags(false);
    }

    protected void SetClickSound(bool on)
    {
        if (Click_Sound?.GetComponent<ClickSound>() is { } sound)
        {
            sound.enabled = on;
        }
    }

    /// <summary>
    /// Switches the drags of the first n parts. Parts of the repair-style views carry both drags,
    /// so both are switched, and a frame dragged whole too: no part may move while paused.
    /// </summary>
    protected void SetDrags(bool on)
    {
        var traits = Traits;
        for (var i = 0; i < traits.Parts && i < Frame_Transform.Count; i++)
        {
            if (Frame_Transform[i] is not { } part)
            {
                continue;
            }
            if (traits.RepairStyleDrag && part.GetComponent<DragTransform>() is { } tool)
            {
                tool.enabled = on;
            }
            if (part.GetComponent<ObjectDragScript>() is { } drag)
            {
                drag.enabled = on;
            }
            if (part.GetComponent<FrameDragTransform>() is { } frame)
            {
                frame.enabled = on;
            }
        }
    }

}
