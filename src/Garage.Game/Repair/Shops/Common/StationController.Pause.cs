using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>The pause table: which drag tools stop while paused, and the click of each shop.</summary>
public abstract partial class StationController
{
    /// <summary>The click clip of the shops that click on pause and resume.</summary>
    public AudioClip? ClickClip;

    /// <summary>The shop's scene objects by the names its tables use.</summary>
    public Dictionary<string, GameObject?> objects = [];

    /// <summary>The drag-tool components switched off while paused: (object name, drag class).</summary>
    public abstract IReadOnlyList<(string Object, Type Tool)> PauseTools { get; }

    public abstract PauseClick Click { get; }

    protected GameObject? Obj(string name) => objects.GetValueOrDefault(name);

    protected void Show(string name, bool shown) => Obj(name)?.SetActive(shown);

    private void SetPauseTools(bool on)
    {
        foreach (var (name, type) in PauseTools)
        {
            if (Obj(name) is not { } holder)
            {
                continue;
            }
            foreach (var tool in holder.GetComponents<DragTool>())
            {
                if (tool.GetType() == type)
                {
                    tool.enabled = on;
                }
            }
        }
    }

    /// <summary>The shop's click clip, unless button sounds are off.</summary>
    protected void ClickOnce() => PlayClick();

    private void PlayClick()
    {
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(ClickClip, transform.position);
        }
    }

    /// <summary>The seven controllers' back-key flags, lowered by the shop-state reset.</summary>
    internal static void ClearBackKeys()
    {
        Car1_Task.Back_Key_Functionality = false;
        Car2_Task.Back_Key_Functionality = false;
        Car_3Tasks.Back_Key_Functionality = false;
        Car_4Tasks.Back_Key_Functionality = false;
        Car_5Tasks.Back_Key_Functionality = false;
        Car_6Tasks.Back_Key_Functionality = false;
        Car7Tasks.Back_Key_Functionality = false;
    }
}
