/*
 * Checks that sound settings reach both the save store and the live audio sources, through the
 * settings panel on the main menu and through the older SettingCode panel. The menu tests seed
 * saved keys, open the panel through MenuWith, then compare store, icons and volumes after each
 * input. The older panel is assembled by hand in a menu scene launched without the boot. Disposing
 * the driver also fails a test on any unexpected logged error.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class SettingsPanelTests
{
    /// <summary>
    /// Looked up on each use, so a test sees the controller of the game it launched; use it only
    /// after the launch.
    /// </summary>
    private static GlobalSoundController Sound => GlobalSoundController.Instance!;

    private static GameDriver MenuWith(Dictionary<string, object>? saved = null)
    {
        var game = ShellLaunch.ToMenu(saved: saved);
        game.Tap("SettingsButton");
        return game;
    }

    [Fact]
    public void After_a_restart_with_music_off_it_stays_off_and_the_switch_turns_it_on_and_off_again()
    {
        // The volume is saved beside the switch to tell muting from a lost volume: 0 is heard now,
        // and 0.6 must come back on the first tap.
        using var game = MenuWith(new Dictionary<string, object> { [ShellKeys.MusicOff] = 1, [ShellKeys.Volume] = 0.6f });
        var music = game.Get<Image>("SettingsPanel/Board/Music");

        Assert.Equal(0f, Sound.bgAudioSource!.volume);
        Assert.Equal("icon.music.off", music.sprite!.name);

        game.Tap("SettingsPanel/Board/Music");
        Assert.Equal(0, game.Store.GetInt(ShellKeys.MusicOff));
        Assert.Equal(0.6f, Sound.bgAudioSource.volume, 3);
        Assert.Equal("icon.music.on", music.sprite!.name);

        game.Tap("SettingsPanel/Board/Music");
        Assert.Equal(1, game.Store.GetInt(ShellKeys.MusicOff));
        Assert.Equal(0f, Sound.bgAudioSource.volume);
        // Music that is off is muted, not stopped: the source still runs at volume 0.
        Assert.True(Sound.bgAudioSource.isPlaying);
    }

    [Fact]
    public void With_button_sounds_off_no_click_plays_while_the_music_goes_on()
    {
        using var game = MenuWith();
        game.Tap("SettingsPanel/Board/ButtonSounds");
        Assert.Equal(1, game.Store.GetInt(ShellKeys.ButtonSoundOff));
        Assert.Equal("icon.sounds.off", game.Get<Image>("SettingsPanel/Board/ButtonSounds").sprite!.name);
        // Counted after the tap on the switch, so a sound from that tap is not held against the
        // calls below.
        var before = game.Sounds.Count;

        Sound.PlayBtnSound(ButtonSound.Click);
        Sound.PlayBtnSound(ButtonSound.PanelPops);
        game.Step();

        Assert.Equal(before, game.Sounds.Count);
        Assert.True(Sound.bgAudioSource!.isPlaying);
        Assert.Equal(1f, Sound.bgAudioSource.volume);
    }

    [Fact]
    public void Moving_the_slider_sets_the_saved_volume_and_leaves_switched_off_music_silent()
    {
        using var game = MenuWith(new Dictionary<string, object> { [ShellKeys.MusicOff] = 1 });
        var slider = game.Find("SettingsPanel/Board/Volume");
        var rect = ((RectTransform)slider.transform).GetScreenRect();

        // A quarter of the way along the slider should give about 0.25; the check below allows
        // 0.05 either way.
        game.TapAt(new System.Numerics.Vector2(rect.X + (rect.Width * 0.25f), rect.Y + (rect.Height / 2)));

        var volume = game.Store.GetFloat(ShellKeys.Volume);
        Assert.InRange(volume, 0.2f, 0.3f);
        Assert.Equal(1, game.Store.GetInt(ShellKeys.MusicOff));
        Assert.Equal(0f, Sound.bgAudioSource!.volume);
        Assert.Equal(volume, Sound.btnAudioSource!.volume, 3);

        game.Tap("SettingsPanel/Board/Music");
        Assert.Equal(volume, Sound.bgAudioSource.volume, 3);
    }

    [Fact]
    public void Opening_the_panel_changes_no_volume()
    {
        using var game = ShellLaunch.ToMenu(saved: new Dictionary<string, object> { [ShellKeys.Volume] = 0.4f });
        // Taken before the panel opens, since filling the slider with the saved 0.4 could itself
        // count as a change of volume.
        var before = Sound.bgAudioSource!.volume;

        game.Tap("SettingsButton");
        game.Step(2);

        Assert.Equal(0.4f, game.Get<Slider>("SettingsPanel/Board/Volume").value, 3);
        Assert.Equal(before, Sound.bgAudioSource.volume);
        Assert.Equal(0.4f, game.Store.GetFloat(ShellKeys.Volume));
    }

    [Theory]
    [InlineData(null, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    public void The_older_settings_panel_never_raises_the_saved_volume_when_it_opens(float? saved, float expected)
    {
        using var game = GameDriver.Launch(new DriverOptions
        {
            StartScene = SceneNames.MainMenu,
            Saved = saved is { } v ? new Dictionary<string, object> { [ShellKeys.Volume] = v } : null,
        });

        // Three openings in a row, so a volume that crept up on each would show: 0.5 must still be
        // 0.5 after the third.
        for (var opening = 0; opening < 3; opening++)
        {
            var panel = new GameObject("OlderSettings", typeof(RectTransform));
            // Kept inactive while its fields are filled, so code that runs on activation finds the
            // slider and switch objects in place.
            panel.SetActive(false);
            var code = panel.AddComponent<SettingCode>();
            code.mySliderVolume = panel.AddComponent<Slider>();
            code.SoundOn = new GameObject("SoundOn");
            code.SoundOFF = new GameObject("SoundOFF");
            panel.SetActive(true);
            game.Step();
            Assert.Equal(expected, code.mySliderVolume.value, 3);
            Objects.Destroy(panel);
            game.Step();
        }

        // GetFloat gives 0 for a missing key, so the null case passes only if 1 has been written
        // to the store.
        Assert.Equal(expected, game.Store.GetFloat(ShellKeys.Volume));
    }

    [Fact]
    public void The_older_settings_panel_writes_the_switches_and_its_slider_sets_the_master_volume()
    {
        using var game = GameDriver.Launch(new DriverOptions { StartScene = SceneNames.MainMenu, Saved = new Dictionary<string, object> { [ShellKeys.MusicOff] = 1 } });
        var panel = new GameObject("OlderSettings", typeof(RectTransform));
        panel.SetActive(false);
        var code = panel.AddComponent<SettingCode>();
        code.mySliderVolume = panel.AddComponent<Slider>();
        code.SoundOn = new GameObject("SoundOn");
        code.SoundOFF = new GameObject("SoundOFF");
        code.BSoundOn = new GameObject("BSoundOn");
        code.BSoundOFF = new GameObject("BSoundOFF");
        panel.SetActive(true);
        game.Step();

        Assert.True(code.SoundOFF.activeSelf);
        Assert.False(code.SoundOn.activeSelf);
        Assert.True(code.BSoundOn.activeSelf);

        // Each method leaves the state its name gives: SoundOff1 takes MusicOff from 1 to 0, and
        // B_SoundOn1 takes ButtonSoundOff from unset, read as 0, to 1.
        code.SoundOff1();
        code.B_SoundOn1();
        code.mySliderVolume.value = 0.3f;
        // The test hooks no listener to this slider, so it reports the change itself.
        code.OnValueChanged();

        Assert.Equal(0, game.Store.GetInt(ShellKeys.MusicOff));
        Assert.Equal(1, game.Store.GetInt(ShellKeys.ButtonSoundOff));
        Assert.True(code.BSoundOFF.activeSelf);
        Assert.Equal(0.3f, AudioListener.volume, 3);
        Assert.Equal(0.3f, game.Store.GetFloat(ShellKeys.Volume), 3);
    }
}
