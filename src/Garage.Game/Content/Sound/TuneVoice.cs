namespace Garage.Game.Content.Sound;

/// <summary>
/// One line of a tune written as notes, one per step: a name and octave ("C5", "F#4", "Bb3"), "-" to
/// hold the note before, "." for a rest; spaces and bar lines are ignored.
/// </summary>
internal sealed record TuneVoice(string Notes, Waveform Wave, float Volume, float Decay = 3f);
