namespace Garage.Game.Content.Sound;

/// <summary>A looping tune: tempo, steps per beat, its voices and a simple drum pattern per bar ("k" kick, "s" snare, "h" hat, "." rest).</summary>
internal sealed record TuneSheet(float Bpm, int StepsPerBeat, int Bars, IReadOnlyList<TuneVoice> Voices, string Drums)
{
    public float StepSeconds => 60f / Bpm / StepsPerBeat;

    public int StepsPerBar => StepsPerBeat * 4;

    public float Length => Bars * StepsPerBar * StepSeconds;
}
