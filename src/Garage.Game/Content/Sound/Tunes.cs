/*
 * Holds the music as data: tempo, note lines and drum patterns, which TuneRenderer turns into
 * samples when a track is made. The sheets share one grid of 2 steps per beat and 8 bars, so a bar
 * has 8 steps and a voice spells out 64. Bar lines are only for the reader; a missing or extra
 * step shifts the rest of that voice against the others. Voice volumes set the balance, since the
 * finished mix is scaled as a whole.
 */
namespace Garage.Game.Content.Sound;

/// <summary>The four music tracks: 0 menu, 1 older level screens, 2 station play, 3 station map.</summary>
internal static class Tunes
{
    /// <summary>
    /// At 120 beats per minute a step lasts 0.25 s and the loop 16 s. The quiet second voice plays
    /// only on the odd steps, between the bass notes on the even ones.
    /// </summary>
    public static readonly TuneSheet Menu = new(120f, 2, 8,
    [
        new TuneVoice("E5 . G5 . C6 - G5 E5 | D5 . G5 . B5 - G5 D5 | C5 . E5 . A5 - E5 C5 | F5 . A5 . C6 - A5 . |"
            + "G5 - E5 - C5 . D5 E5 | D5 - B4 - G4 . A4 B4 | C5 . F5 . A5 . G5 F5 | G5 - - - D5 . B4 .", Waveform.Mallet, 0.5f, 4f),
        new TuneVoice(". G4 . E4 . G4 . E4 | . B4 . D4 . B4 . D4 | . C5 . A4 . C5 . A4 | . A4 . F4 . A4 . F4 |"
            + ". G4 . E4 . G4 . E4 | . B4 . D4 . B4 . D4 | . A4 . F4 . A4 . F4 | . B4 . D4 . B4 . G4", Waveform.Mallet, 0.18f, 6f),
        new TuneVoice("C3 . G2 . C3 . G2 . | G2 . D3 . G2 . D3 . | A2 . E3 . A2 . E3 . | F2 . C3 . F2 . C3 . |"
            + "C3 . G2 . C3 . G2 . | G2 . D3 . G2 . D3 . | F2 . C3 . F2 . C3 . | G2 . D3 . G2 . B2 .", Waveform.Triangle, 0.45f, 5f),
    ], "khshkksh");

    /// <summary>
    /// The drum string has 8 characters, one for each step of a bar, so it starts afresh with every
    /// bar.
    /// </summary>
    public static readonly TuneSheet Levels = new(126f, 2, 8,
    [
        new TuneVoice("A4 C5 F5 - A5 - F5 C5 | D5 F5 Bb5 - D6 - Bb5 F5 | E5 G5 C6 - G5 - E5 C5 | F5 - - . A4 . C5 . |"
            + "D5 F5 A5 - F5 - D5 A4 | Bb4 D5 F5 - D5 - Bb4 F4 | G4 C5 E5 - G5 - E5 C5 | G5 - - - E5 . C5 .", Waveform.Square, 0.16f, 3f),
        new TuneVoice("F2 . C3 . F2 . C3 . | Bb2 . F2 . Bb2 . F2 . | C3 . G2 . C3 . G2 . | F2 . C3 . F2 . A2 . |"
            + "D3 . A2 . D3 . A2 . | Bb2 . F2 . Bb2 . F2 . | C3 . G2 . C3 . G2 . | C3 . G2 . C3 . E3 .", Waveform.Triangle, 0.5f, 4f),
    ], "khshkhsh");

    /// <summary>
    /// The fastest track: a step lasts about 0.214 s and the loop 13.7 s. The lead closes on two
    /// rests, so it doesn't ring over into its first bar.
    /// </summary>
    public static readonly TuneSheet Station = new(140f, 2, 8,
    [
        new TuneVoice("B4 D5 G5 D5 B4 D5 G5 B5 | G5 E5 B4 E5 G5 E5 B4 G4 | C5 E5 G5 E5 C5 E5 G5 C6 | A5 F#5 D5 F#5 A5 - D6 - |"
            + "B5 - A5 G5 A5 - G5 D5 | E5 - G5 B5 E6 - B5 G5 | C6 - B5 A5 G5 - E5 C5 | D5 - F#5 - A5 - . .", Waveform.Square, 0.14f, 4f),
        new TuneVoice("G2 . G2 . D3 . G2 . | E2 . E2 . B2 . E2 . | C3 . C3 . G2 . C3 . | D3 . D3 . A2 . D3 . |"
            + "G2 . G2 . D3 . G2 . | E2 . E2 . B2 . E2 . | C3 . C3 . G2 . C3 . | D3 . D3 . A2 . F#2 .", Waveform.Triangle, 0.5f, 5f),
        new TuneVoice(". . D5 . . . D5 . | . . B4 . . . B4 . | . . E5 . . . E5 . | . . F#5 . . . F#5 . |"
            + ". . D5 . . . D5 . | . . B4 . . . B4 . | . . E5 . . . E5 . | . . F#5 . . . A4 .", Waveform.Mallet, 0.2f, 8f),
    ], "khskkhsh");

    /// <summary>
    /// Bass notes are held for 4 steps, half a bar, and their low decay of 1.5 keeps them sounding
    /// that long. The lead's last note is held to the end, so its tail wraps into the first bar.
    /// </summary>
    public static readonly TuneSheet Map = new(128f, 2, 8,
    [
        new TuneVoice("F#5 - A5 - D6 - A5 - | E5 - A5 - C#6 - A5 - | D5 - F#5 - B5 - F#5 - | D5 - G5 - B5 - G5 - |"
            + "A5 - F#5 - D5 - E5 F#5 | E5 - C#5 - A4 - B4 C#5 | D5 - G5 - B5 - A5 G5 | A5 - - - E5 - C#5 -", Waveform.Mallet, 0.5f, 3f),
        new TuneVoice("D3 - - - A2 - - - | A2 - - - E3 - - - | B2 - - - F#2 - - - | G2 - - - D3 - - - |"
            + "D3 - - - A2 - - - | A2 - - - E2 - - - | G2 - - - D3 - - - | A2 - - - E3 - - -", Waveform.Triangle, 0.45f, 1.5f),
    ], "kh.hsh.h");

    /// <summary>
    /// Must stay below the four sheets: static fields are initialised in the order they are
    /// written, so placed higher it would collect nulls.
    /// </summary>
    public static readonly TuneSheet[] Tracks = [Menu, Levels, Station, Map];
}
