/*
 * Checks what the sound controller and the drag sounds play, mostly by reading the engine's record
 * of played sounds. The cases cover saved switches at launch, background music across scene
 * changes, a menu started without the boot, and the request flags of ClickSound. Tests ask for
 * sounds by direct calls or flags, then step a frame before they read the record.
 */
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class SoundServiceTests
{
    private static GlobalSoundController Sound => GlobalSoundController.Instance!;

    private static IEnumerable<PlayedSound> Played(GameDriver game, string clip) => game.Engine.Audio.Played.Where(p => p.Clip == clip);

    /// <summary>
    /// A null in the first three columns leaves that key out of the save. In the last row a saved
    /// volume of 7 is heard as 1.
    /// </summary>
    public static TheoryData<int?, int?, float?, float, float?> SavedSwitches => new()
    {
        // "S", "B", "Check1" at launch; music volume heard; button-sound volume (null: silent)
        { null, null, null, 1f, 1f },
        { 1, null, null, 0f, 1f },
        { null, 1, null, 1f, null },
        { null, null, 0.3f, 0.3f, 0.3f },
        { 1, 1, 0.3f, 0f, null },
        { 0, 0, 7f, 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(SavedSwitches))]
    public void The_saved_switches_hold_from_launch(int? music, int? buttons, float? volume, float musicVolume, float? buttonVolume)
    {
        var saved = new Dictionary<string, object>();
        if (music is { } s)
        {
            saved[ShellKeys.MusicOff] = s;
        }
        if (buttons is { } b)
        {
            saved[ShellKeys.ButtonSoundOff] = b;
        }
        if (volume is { } v)
        {
            saved[ShellKeys.Volume] = v;
        }
        // Boots without waiting for the menu: the menu track must already play at the right volume
        // two frames after launch.
        using var game = ShellLaunch.Boot(saved: saved);
        game.Step(2);

        Sound.PlayBtnSound(ButtonSound.Click);
        game.Step();

        var track = Assert.Single(Played(game, "music.menu"));
        Assert.True(track.Loop);
        Assert.Equal(musicVolume, track.Volume, 3);
        var click = Played(game, "button.click").ToList();
        if (buttonVolume is { } expected)
        {
            Assert.Equal(PlayKind.OneShot, Assert.Single(click).Kind);
            Assert.Equal(expected, click[0].Volume, 3);
        }
        else
        {
            Assert.Empty(click);
        }
        // An unsaved volume must have been written as 1, as GetFloat alone would give 0; a saved 7
        // stays 7 in the store.
        Assert.Equal(volume ?? 1f, game.Store.GetFloat(ShellKeys.Volume));
    }

    [Fact]
    public void Coming_back_to_the_menu_keeps_its_music_and_asking_for_a_track_twice_restarts_it()
    {
        using var game = ShellLaunch.ToMenu();
        Assert.Single(Played(game, "music.menu"));

        SceneManager.LoadScene(SceneNames.Paint);
        game.Step(2);
        SceneManager.LoadScene(SceneNames.MainMenu);
        game.Step(2);
        // Still the one play from launch, so returning from Paint did not start the track again.
        Assert.Single(Played(game, "music.menu"));
        Assert.True(Sound.CheckBackgroundAudio(MusicTrack.MainMenu));

        Sound.PlayBackgroundSound(MusicTrack.StationMap);
        game.Step();
        Sound.PlayBackgroundSound(MusicTrack.StationMap);
        game.Step();

        // Two plays show that a repeated request starts the track over, unlike the return to the
        // menu above.
        Assert.Equal(2, Played(game, "music.map").Count());
        Assert.False(Sound.CheckBackgroundAudio(MusicTrack.MainMenu));
        Assert.True(Sound.bgAudioSource!.isPlaying);
        Assert.Equal("music.map", Sound.bgAudioSource.clip!.name);
    }

    [Fact]
    public void A_menu_started_without_the_boot_still_plays_its_music_once()
    {
        using var game = GameDriver.Launch(new DriverOptions { StartScene = SceneNames.MainMenu });

        game.Step(3);

        Assert.Single(Played(game, "music.menu"));
        // Exactly one controller may sit at the root of the scene kept across loads.
        Assert.Single(game.Engine.KeptScene.RootObjects, o => o.GetComponent<GlobalSoundController>() != null);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Drag_sounds_play_unless_sounds_are_off_and_put_down_comes_first(bool pickUp, bool buttonsOff)
    {
        using var game = GameDriver.Launch(new DriverOptions
        {
            StartScene = SceneNames.MainMenu,
            Saved = buttonsOff ? new Dictionary<string, object> { [ShellKeys.ButtonSoundOff] = 1 } : null,
        });
        var clicks = new Garage.Engine.GameObject("DragSounds").AddComponent<ClickSound>();
        clicks.Click = new AudioClip("put-down", 0.1f, _ => new float[10]);
        clicks.Click_Out = new AudioClip("pick-up", 0.1f, _ => new float[10]);
        game.Step();

        // The static flags are requests that ClickSound takes up on the next frame. Both are
        // raised before one step, so the record shows which it plays first.
        ClickSound.ObjectSound = true;
        ClickSound.ObjectSound_Out = pickUp;
        game.Step();

        var heard = game.Engine.Audio.Played.Where(p => p.Kind == PlayKind.AtPoint).Select(p => p.Clip).ToList();
        Assert.Equal(buttonsOff ? [] : pickUp ? ["put-down", "pick-up"] : ["put-down"], heard);
        // The flags drop even when sounds are off, so a muted request does not linger to play
        // later.
        Assert.False(ClickSound.ObjectSound);
        Assert.False(ClickSound.ObjectSound_Out);
        Assert.Single(Played(game, "music.menu"));
    }
}
