/*
 * Turns a TuneSheet into the samples of one loop. Render makes a buffer of the sheet's length,
 * adds each voice and then the drums, and lets Finish scale the mix without end fades. Voices are
 * first parsed into one number per step, and a step's index times StepSeconds gives its start.
 * Notes and drum hits are added with wrap, so a sound that outlasts the buffer carries on at its
 * start, where the next round begins.
 */
using static Garage.Game.Content.Sound.Synth;

namespace Garage.Game.Content.Sound;

/// <summary>Plays a tune sheet into samples whose end runs seamlessly into their start.</summary>
internal static class TuneRenderer
{
    public static float[] Render(TuneSheet sheet)
    {
        var buffer = Silence(sheet.Length);
        foreach (var voice in sheet.Voices)
        {
            RenderVoice(buffer, sheet, voice);
        }
        RenderDrums(buffer, sheet);
        return Finish(buffer, 0.8f, loops: true);
    }

    private static void RenderVoice(float[] buffer, TuneSheet sheet, TuneVoice voice)
    {
        var steps = Parse(voice.Notes);
        var total = sheet.Bars * sheet.StepsPerBar;
        // Steps beyond the sheet's bars are ignored, and a voice that is too short falls silent
        // for the rest of the loop.
        for (var i = 0; i < steps.Count && i < total; i++)
        {
            // Skips holds as well as rests: the note before has already counted its holds, and a
            // hold after a rest stays silent.
            if (steps[i] < 0)
            {
                continue;
            }
            var held = 1;
            while (i + held < steps.Count && steps[i + held] == Hold)
            {
                held++;
            }
            var frequency = NoteFrequency(steps[i]);
            // The extra 0.12 s lets a note ring into the next. "C5 - -" has held 3, so at 0.25 s
            // per step it lasts 0.87 s.
            var duration = (held * sheet.StepSeconds) + 0.12f;
            Tone(buffer, i * sheet.StepSeconds, duration, frequency, frequency, voice.Wave, voice.Volume, 0.006f, voice.Decay, wrap: true);
        }
    }

    private static void RenderDrums(float[] buffer, TuneSheet sheet)
    {
        var pattern = sheet.Drums.Replace(" ", "", StringComparison.Ordinal);
        // An empty pattern means no drums, and would make the modulo below divide by zero.
        if (pattern.Length == 0)
        {
            return;
        }
        var total = sheet.Bars * sheet.StepsPerBar;
        for (var i = 0; i < total; i++)
        {
            var start = i * sheet.StepSeconds;
            // The pattern repeats from its start when it runs out; characters other than k, s and
            // h are silent but still take a step.
            switch (pattern[i % pattern.Length])
            {
                case 'k':
                    Tone(buffer, start, 0.18f, 130f, 45f, Waveform.Sine, 0.55f, 0.002f, 18f, wrap: true);
                    break;
                case 's':
                    Noise(buffer, start, 0.14f, 3000f, 1500f, 0.35f, (uint)(500 + i), 0.001f, 30f, wrap: true);
                    break;
                case 'h':
                    Noise(buffer, start, 0.04f, 7000f, 7000f, 0.12f, (uint)(900 + i), 0.001f, 80f, highPass: true, wrap: true);
                    break;
            }
        }
    }

    /// <summary>
    /// Both markers are negative so they can't clash with a note: the lowest that Parse can produce
    /// is 11, for "Cb0".
    /// </summary>
    private const int Rest = -1;
    private const int Hold = -2;

    /// <summary>Steps as MIDI notes, <see cref="Rest"/> or <see cref="Hold"/>.</summary>
    public static List<int> Parse(string notes)
    {
        var steps = new List<int>();
        var i = 0;
        while (i < notes.Length)
        {
            var c = notes[i];
            if (c is ' ' or '|')
            {
                i++;
                continue;
            }
            if (c == '.')
            {
                steps.Add(Rest);
                i++;
                continue;
            }
            if (c == '-')
            {
                steps.Add(Hold);
                i++;
                continue;
            }
            // The position in the string is the semitone above C, with spaces standing for the
            // black keys: C 0, E 4, F 5, B 11.
            var semitone = "C D EF G A B".IndexOf(char.ToUpperInvariant(c), StringComparison.Ordinal);
            if (semitone < 0)
            {
                throw new FormatException($"'{c}' is not a note name in \"{notes}\".");
            }
            i++;
            if (i < notes.Length && notes[i] == '#')
            {
                semitone++;
                i++;
            }
            else if (i < notes.Length && notes[i] == 'b')
            {
                semitone--;
                i++;
            }
            if (i >= notes.Length || !char.IsAsciiDigit(notes[i]))
            {
                throw new FormatException($"A note in \"{notes}\" has no octave.");
            }
            // One digit only, so octaves run from 0 to 9; in "C10" the 0 would be read as a note
            // name and throw.
            var octave = notes[i] - '0';
            i++;
            // Octave 4 starts at 60, so "A4" gives 5 * 12 + 9 = 69, which NoteFrequency maps to
            // 440 Hz.
            steps.Add(((octave + 1) * 12) + semitone);
        }
        return steps;
    }
}
