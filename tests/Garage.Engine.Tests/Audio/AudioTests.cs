/*
 * Tests playback through AudioSource, AudioListener and the engine's audio system, mostly by
 * stepping frames and reading two views of the result. Played is the log of sounds that were
 * started, with frame, source and volume, while isPlaying and IsPlaying tell what is sounding now.
 * Source builds the objects under test on the engine that the fixture owns, and the last test
 * swaps in a recording backend to check the exact commands sent. A step lasts 1/60 s, so clip
 * lengths convert directly to frame counts.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;

namespace Garage.Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Click lasts 15 frames and Music 120, which the frame counts in the tests rely on.
    /// </summary>
    private static readonly AudioClip Click = new("click", 0.25f, c => new float[(int)(c.length * c.frequency)]);
    private static readonly AudioClip Music = new("music", 2f, c => new float[(int)(c.length * c.frequency)]);

    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private AudioSystem Audio => _fixture.Engine.Audio;

    /// <summary>
    /// The settings are assigned after AddComponent, so a source that plays on awake must pick up
    /// its clip and loop flag later than the moment it is added.
    /// </summary>
    private AudioSource Source(string name, AudioClip clip, bool playOnAwake = true, bool loop = false)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.clip = clip;
        source.playOnAwake = playOnAwake;
        source.loop = loop;
        return source;
    }

    [Fact]
    public void A_source_switched_on_plays_its_clip_and_switched_off_or_hidden_stops()
    {
        var music = Source("Level_Selection", Music, loop: true);
        Assert.True(music.isPlaying);
        _fixture.Step();
        // The source was made in frame 0, yet its play is logged for frame 1, the first step.
        Assert.Equal([new PlayedSound(1, "music", "Level_Selection", PlayKind.Play, 1f, true)], Audio.Played);
        Assert.True(Audio.IsPlaying("music"));
        // 300 frames are 5 s, well past the 2 s clip, so only looping can keep it playing.
        _fixture.Step(300);
        Assert.True(music.isPlaying);
        music.enabled = false;
        Assert.False(music.isPlaying);
        Assert.False(Audio.IsPlaying("music"));
        music.enabled = true;
        // Enabling an enabled source must not start it again: the count below is 2, one for the
        // first play and one for the re-enable.
        music.enabled = true;
        _fixture.Step();
        Assert.Equal(2, Audio.CountPlayed("music"));
        music.gameObject.SetActive(false);
        Assert.False(Audio.IsPlaying("music"));
        Assert.False(music.isPlaying);
    }

    [Fact]
    public void A_source_that_does_not_play_on_awake_or_is_off_plays_nothing()
    {
        var quiet = Source("quiet", Click, playOnAwake: false);
        _fixture.Step();
        Assert.Empty(Audio.Played);
        // While disabled, the source ignores even explicit Play and PlayOneShot calls.
        quiet.enabled = false;
        quiet.Play();
        quiet.PlayOneShot(Click);
        _fixture.Step();
        Assert.Empty(Audio.Played);
        Assert.False(quiet.isPlaying);
    }

    [Theory]
    [InlineData(0.25f, 15)]
    [InlineData(1f, 60)]
    [InlineData(2f, 120)]
    public void A_clip_that_does_not_loop_stops_after_its_length_of_real_time(float length, int frames)
    {
        var clip = new AudioClip("clip", length, c => []);
        var source = Source("s", clip, playOnAwake: false);
        // With scaled time stopped, the clip must still run out: 0.25 s ends on step 15, so it is
        // playing after 14 steps and silent after one more.
        Time.timeScale = 0f;
        source.Play();
        // The one-shot lasts 15 frames, no longer than the shortest case, so it is over by the
        // final check in each case.
        source.PlayOneShot(Click);
        _fixture.Step(frames - 1);
        Assert.True(source.isPlaying);
        Assert.True(Audio.IsPlaying("clip"));
        _fixture.Step();
        Assert.False(source.isPlaying);
        Assert.False(Audio.IsPlaying("clip"));
        Assert.False(Audio.IsPlaying("click"));
    }

    [Fact]
    public void One_shots_overlap_and_are_recorded_with_their_volume()
    {
        var buttons = Source("buttons", Click, playOnAwake: false);
        // Volume is capped at 1 when it is set.
        buttons.volume = 2f;
        Assert.Equal(1f, buttons.volume);
        buttons.volume = 0.5f;
        buttons.PlayOneShot(Click);
        // The call's volume multiplies the source's: 0.5 * 0.5 is logged as 0.25.
        buttons.PlayOneShot(Click, 0.5f);
        AudioSource.PlayClipAtPoint(Click, new Vector3(3, 4, 0));
        // A muted one-shot is still logged, with volume 0, rather than skipped.
        buttons.mute = true;
        buttons.PlayOneShot(Click);
        Assert.Equal(
            [
                new PlayedSound(0, "click", "buttons", PlayKind.OneShot, 0.5f, false),
                new PlayedSound(0, "click", "buttons", PlayKind.OneShot, 0.25f, false),
                new PlayedSound(0, "click", null, PlayKind.AtPoint, 1f, false),
                new PlayedSound(0, "click", "buttons", PlayKind.OneShot, 0f, false),
            ],
            Audio.Played);
        // Clear empties the log only; the one-shots go on sounding.
        Audio.Clear();
        Assert.Empty(Audio.Played);
        Assert.True(Audio.IsPlaying("click"));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3f, 1f)]
    public void Listener_volume_is_clamped(float set, float expected)
    {
        AudioListener.volume = set;
        Assert.Equal(expected, AudioListener.volume);
    }

    [Fact]
    public void The_listener_pause_holds_new_sounds_and_pauses_playing_ones()
    {
        var music = Source("music", Music, playOnAwake: false);
        music.Play();
        // Half of the 120-frame clip is used up before the pause, leaving 60 frames.
        _fixture.Step(60);
        AudioListener.pause = true;
        var effects = Source("effects", Click, playOnAwake: false);
        effects.Play();
        AudioSource.PlayClipAtPoint(Click, Vector3.Zero);
        // A held source already reports isPlaying, though nothing is logged for it until the pause
        // ends.
        Assert.True(effects.isPlaying);
        Assert.False(Audio.IsPlaying("music"));
        _fixture.Step(200);
        Assert.Single(Audio.Played);
        Assert.True(music.isPlaying);
        // Lifting the pause releases both held sounds at once, without a step, and logs them with
        // the current frame, 60 + 200 = 260. Skip(1) leaves out the music, logged before the
        // pause.
        AudioListener.pause = false;
        Assert.Equal(3, Audio.Played.Count);
        Assert.All(Audio.Played.Skip(1), s => Assert.Equal(260, s.Frame));
        // The 200 paused frames did not count towards the music's length, so it ends exactly 60
        // frames after the pause.
        _fixture.Step(59);
        Assert.True(music.isPlaying);
        _fixture.Step();
        Assert.False(music.isPlaying);
    }

    [Fact]
    public void A_held_sound_stopped_during_the_pause_never_plays()
    {
        AudioListener.pause = true;
        var source = Source("s", Click, playOnAwake: false);
        source.Play();
        // Stop withdraws the waiting play, so lifting the pause has nothing to release.
        source.Stop();
        AudioListener.pause = false;
        _fixture.Step();
        Assert.Empty(Audio.Played);
    }

    [Fact]
    public void Play_restarts_and_changing_the_clip_stops_the_old_one()
    {
        var music = Source("music", Music, playOnAwake: false, loop: true);
        music.Play();
        // Playing again logs a second start instead of being ignored.
        music.Play();
        Assert.Equal(2, Audio.CountPlayed("music"));
        music.clip = Click;
        Assert.False(music.isPlaying);
        Assert.False(Audio.IsPlaying("music"));
    }

    [Fact]
    public void A_backend_gets_voices_one_shots_volume_and_pause()
    {
        var backend = new RecordingBackend();
        // Assigning the backend immediately sends it the current master volume and pause state,
        // which gives the first two expected calls.
        Audio.Backend = backend;
        AudioListener.volume = 0.5f;
        var music = Source("music", Music, playOnAwake: false, loop: true);
        music.Play();
        // A volume change reaches the running voice by its number. Master volume travels
        // separately, so 0.25 is passed on without the listener's 0.5.
        music.volume = 0.25f;
        music.PlayOneShot(Click);
        AudioListener.pause = true;
        // The backend is serviced each frame even while paused.
        _fixture.Step();
        music.Stop();
        Assert.Equal(
            ["master 1", "paused False", "master 0.5", "start music 1 True", "volume 1 0.25", "oneshot click 0.25", "paused True", "service", "stop 1"],
            backend.Calls);
    }
}
