/*
 * Checks the generated samples of the sound catalogue directly, without playing them. Each named
 * sound is tested for rate, length, range and loudness, music tracks are also tested at the point
 * where they loop, and numbered lookups must refuse numbers out of range.
 */
using Garage.Game.Content.Sound;

namespace Garage.Window.Tests.Content;

public class SoundCatalogTests
{
    public static TheoryData<string> AllNames() => [.. Sounds.Names];

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_sound_is_audible_clean_and_as_long_as_it_says(string name)
    {
        var clip = Sounds.Get(name);
        var samples = clip.Samples;

        Assert.Equal(44100, clip.frequency);
        Assert.Equal(clip.length, samples.Length / (float)clip.frequency, 3);
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f));
        // Root mean square measures loudness over the whole clip, so one loud peak in a long
        // silence does not pass.
        var rms = Math.Sqrt(samples.Average(s => (double)s * s));
        Assert.True(rms > 0.02, $"{name} is nearly silent (rms {rms:F3})");
        Assert.Same(samples, clip.Samples);
    }

    [Fact]
    public void Music_tracks_are_short_loops_that_join_without_a_click()
    {
        for (var track = 0; track < Sounds.MusicTrackCount; track++)
        {
            var clip = Sounds.Music(track);
            Assert.InRange(clip.length, 8f, 16.5f);
            var samples = clip.Samples;
            // When a loop restarts, the last sample is followed by the first, so this difference
            // is the jump a listener would hear.
            var seam = MathF.Abs(samples[^1] - samples[0]);
            var typicalStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Average();
            // The limit grows with the track's own movement: an average step of 0.004 allows 0.08,
            // while a quiet track still gets 0.05.
            Assert.True(seam < Math.Max(0.05, typicalStep * 20), $"track {track} jumps by {seam:F3} where it loops");
        }
    }

    [Fact]
    public void Button_sounds_and_tracks_are_numbered_and_other_numbers_are_refused()
    {
        Assert.Equal(["button.click", "button.open", "button.close", "button.pop"], Enumerable.Range(0, 4).Select(n => Sounds.Button(n).name));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sounds.Button(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => Sounds.Music(-1));
        foreach (var effect in (string[])["water", "spray", "air", "drill", "weld", "hammer", "engine", "clap", "coins", "stars"])
        {
            Assert.True(Sounds.TryGet(effect, out _), effect);
        }
    }
}
