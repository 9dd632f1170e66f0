/*
 * Shows the saved sound settings and writes changes straight back to the preferences. Awake fills
 * the slider and Start picks which object of each on/off pair is visible; after that the button
 * handlers save a switch and swap its pair, and OnValueChanged handles the slider.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The older scenes' settings panel: writes the same switches and sets the master volume from its
/// slider. Opening it never changes the saved volume.
/// </summary>
public class SettingCode : Behaviour
{
    public GameObject? SoundOn;
    public GameObject? SoundOFF;
    public GameObject? BSoundOn;
    public GameObject? BSoundOFF;
    public Slider? mySliderVolume;

    protected override void Awake()
    {
        if (!Prefs.HasKey(ShellKeys.Volume))
        {
            Prefs.SetFloat(ShellKeys.Volume, 1f);
        }
        // Set without notifying, so filling the slider does not count as a move and write the
        // volume back.
        mySliderVolume?.SetValueWithoutNotify(GlobalSoundController.SavedVolume);
    }

    protected override void Start()
    {
        var buttonsOff = Prefs.GetInt(ShellKeys.ButtonSoundOff) == 1;
        BSoundOFF?.SetActive(buttonsOff);
        BSoundOn?.SetActive(!buttonsOff);
        var musicOff = Prefs.GetInt(ShellKeys.MusicOff) == 1;
        SoundOFF?.SetActive(musicOff);
        SoundOn?.SetActive(!musicOff);
    }

    /// <summary>
    /// Despite its name this saves button sounds as off: the stored value 1 means off, as Start
    /// reads it.
    /// </summary>
    public void B_SoundOn1()
    {
        Prefs.SetInt(ShellKeys.ButtonSoundOff, 1);
        BSoundOFF?.SetActive(true);
        BSoundOn?.SetActive(false);
    }

    public void B_SoundOff1()
    {
        Prefs.SetInt(ShellKeys.ButtonSoundOff, 0);
        BSoundOn?.SetActive(true);
        BSoundOFF?.SetActive(false);
    }

    /// <summary>
    /// Stores 1, which silences music; SoundOff1 stores 0 and allows it again.
    /// </summary>
    public void SoundOn1()
    {
        Prefs.SetInt(ShellKeys.MusicOff, 1);
        SoundOFF?.SetActive(true);
        SoundOn?.SetActive(false);
    }

    public void SoundOff1()
    {
        Prefs.SetInt(ShellKeys.MusicOff, 0);
        SoundOn?.SetActive(true);
        SoundOFF?.SetActive(false);
    }

    public void OnValueChanged()
    {
        if (mySliderVolume == null)
        {
            return;
        }
        Prefs.SetFloat(ShellKeys.Volume, mySliderVolume.value);
        AudioListener.volume = mySliderVolume.value;
    }
}
