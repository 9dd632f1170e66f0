using Garage.Engine.Audio;

namespace Garage.Game.Content.Sound;

/// <summary>
/// The game's sounds by name, synthesised in code the first time they play: button sounds 0..3
/// (click, side panel opens, side panel closes, panel pops), workshop effects and four looping
/// music tracks (0 menu, 1 older level screens, 2 station play, 3 station map).
/// </summary>
public static class Sounds
{
    public const int ButtonSoundCount = 4;
    public const int MusicTrackCount = 4;

    private static readonly string[] ButtonNames = ["button.click", "button.open", "button.close", "button.pop"];
    private static readonly string[] MusicNames = ["music.menu", "music.levels", "music.station", "music.map"];

    private static readonly (string Name, float Length, Func<float, float[]> Make)[] Recipes =
    [
        ("button.click", 0.08f, SoundEffects.Click),
        ("button.open", 0.35f, length => SoundEffects.Whoosh(length, up: true)),
        ("button.close", 0.35f, length => SoundEffects.Whoosh(length, up: false)),
        ("button.pop", 0.16f, SoundEffects.Pop),
        ("water", 1.5f, SoundEffects.Water),
        ("spray", 1.0f, SoundEffects.Spray),
        ("air", 1.0f, SoundEffects.Air),
        ("drill", 1.2f, SoundEffects.Drill),
        ("weld", 1.2f, SoundEffects.Weld),
        ("hammer", 0.4f, SoundEffects.Hammer),
        ("engine", 2.0f, SoundEffects.Engine),
        ("clap", 1.4f, SoundEffects.Clap),
        ("coins", 0.6f, SoundEffects.Coins),
        ("stars", 0.9f, SoundEffects.Stars),
        ("gate", 1.3f, SoundEffects.Gate),
        ("shower", 2.4f, SoundEffects.Water),
        ("burst", 0.7f, SoundEffects.Burst),
        ("part.snap", 0.22f, SoundEffects.Snap),
        ("pencil", 0.8f, SoundEffects.Pencil),
        ("crash", 0.9f, SoundEffects.Crash),
        ("spark", 0.5f, SoundEffects.Spark),
        ("pour", 1.6f, SoundEffects.Pour),
        ("music.menu", Tunes.Menu.Length, _ => TuneRenderer.Render(Tunes.Menu)),
        ("music.levels", Tunes.Levels.Length, _ => TuneRenderer.Render(Tunes.Levels)),
        ("music.station", Tunes.Station.Length, _ => TuneRenderer.Render(Tunes.Station)),
        ("music.map", Tunes.Map.Length, _ => TuneRenderer.Render(Tunes.Map)),
    ];

    private static readonly Dictionary<string, AudioClip> Clips = Build();

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Recipes, recipe => recipe.Name);

    public static AudioClip Get(string name) =>
        Clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"There is no sound named '{name}'.");

    public static bool TryGet(string name, out AudioClip clip) => Clips.TryGetValue(name, out clip!);

    /// <summary>Button sound 0..3; other numbers are a caller's mistake and throw.</summary>
    public static AudioClip Button(int number) => number is >= 0 and < ButtonSoundCount
        ? Get(ButtonNames[number])
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"Button sounds run from 0 to {ButtonSoundCount - 1}.");

    /// <summary>Music track 0..3; other numbers are a caller's mistake and throw.</summary>
    public static AudioClip Music(int track) => track is >= 0 and < MusicTrackCount
        ? Get(MusicNames[track])
        : throw new ArgumentOutOfRangeException(nameof(track), track, $"Music tracks run from 0 to {MusicTrackCount - 1}.");

    private static Dictionary<string, AudioClip> Build()
    {
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var (name, length, make) in Recipes)
        {
            // Every recipe fills exactly the samples of its length (see Synth.Silence).
            var seconds = Synth.Silence(length).Length / (float)Synth.Rate;
            clips[name] = new AudioClip(name, seconds, _ => make(length), Synth.Rate);
        }
        return clips;
    }
}
