/*
 * Connects the settings panel to the preferences and the live sound service. Start draws the saved
 * state; each toggle then reads its switch from the preferences, flips it, swaps the icon and
 * tells the service. The preferences hold the only copy of the state, so the panel still works and
 * saves when no service exists.
 */
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>The main menu's settings panel: button-sound and music switches and the volume slider, driving the sound service.</summary>
public class SettingsHandlerScript : Behaviour
{
    public Image? btnSoundImg;
    public Image? bgSoundImg;
    public Slider? mainSoundController;
    public List<Sprite> soundSprites = [];
    public List<Sprite> musicSprites = [];

    protected override void Start()
    {
        if (!Prefs.HasKey(ShellKeys.Volume))
        {
            Prefs.SetFloat(ShellKeys.Volume, 1f);
        }
        if (mainSoundController != null)
        {
            mainSoundController.SetValueWithoutNotify(GlobalSoundController.SavedVolume);
        }
        // Sprite 0 is the off icon and sprite 1 the on icon, the reverse of the stored value,
        // where 1 means off.
        Show(btnSoundImg, soundSprites, Prefs.GetInt(ShellKeys.ButtonSoundOff) == 1 ? 0 : 1);
        Show(bgSoundImg, musicSprites, Prefs.GetInt(ShellKeys.MusicOff) == 1 ? 0 : 1);
    }

    public void ToggleBtnSoundSettings()
    {
        var sound = GlobalSoundController.Instance;
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) == 1)
        {
            Show(btnSoundImg, soundSprites, 1);
            Prefs.SetInt(ShellKeys.ButtonSoundOff, 0);
            sound?.UnmuteButtonSounds();
        }
        else
        {
            Show(btnSoundImg, soundSprites, 0);
            Prefs.SetInt(ShellKeys.ButtonSoundOff, 1);
            sound?.MuteButtonSounds();
        }
    }

    public void ToggleBgSoundSettings()
    {
        var sound = GlobalSoundController.Instance;
        if (Prefs.GetInt(ShellKeys.MusicOff) == 1)
        {
            Show(bgSoundImg, musicSprites, 1);
            Prefs.SetInt(ShellKeys.MusicOff, 0);
            // Unmuting takes the saved volume, so slider moves made while muted count: moved to
            // 0.4 with music off, the source stays at 0 and comes back at 0.4.
            sound?.UnmuteBackgroundSounds();
        }
        else
        {
            Show(bgSoundImg, musicSprites, 0);
            Prefs.SetInt(ShellKeys.MusicOff, 1);
            sound?.MuteBackgroundSounds();
        }
    }

    /// <summary>The slider moved: the new volume is saved and heard on every sound that is switched on.</summary>
    public void OnValueChanged()
    {
        if (mainSoundController == null)
        {
            return;
        }
        // Must be saved first, because SetVolumeOfSounds reads the volume from the preferences,
        // not from the slider.
        Prefs.SetFloat(ShellKeys.Volume, mainSoundController.value);
        GlobalSoundController.Instance?.SetVolumeOfSounds();
    }

    private static void Show(Image? image, List<Sprite> sprites, int entry)
    {
        // A missing image or a sprite list that is too short leaves the icon as it was.
        if (image != null && entry >= 0 && entry < sprites.Count)
        {
            image.sprite = sprites[entry];
        }
    }
}
