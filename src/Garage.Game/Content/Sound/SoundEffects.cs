/*
 * Makes the game's sound effects as arrays of samples. A recipe starts from Silence, mixes in Tone
 * and Noise layers, which add to what is there, and ends with Finish, which scales the mix to a
 * peak; volumes inside a recipe therefore matter only relative to each other. Engine differs by
 * computing its samples itself. Noise seeds are fixed or derived from the position, so a given
 * length gives the same samples each time. Layers that run past the buffer are cut off there.
 */
using static Garage.Game.Content.Sound.Synth;

namespace Garage.Game.Content.Sound;

/// <summary>The clicks, whooshes and workshop noises, each a short recipe of tones and noise.</summary>
internal static class SoundEffects
{
    public static float[] Click(float length)
    {
        var buffer = Silence(length);
        // A decay of 60 per second brings the tone down to about 5% (e^-3) after its 50 ms.
        Tone(buffer, 0f, 0.05f, 1500f, 900f, Waveform.Sine, 0.8f, 0.001f, 60f);
        Noise(buffer, 0f, 0.015f, 6000f, 3000f, 0.3f, 11, 0.001f, 200f);
        return Finish(buffer, 0.7f);
    }

    public static float[] Whoosh(float length, bool up)
    {
        var buffer = Silence(length);
        var (low, high) = up ? (500f, 5000f) : (5000f, 500f);
        // The slow attack makes the swell: at length 0.35 the noise rises for 0.14 s, then dies
        // away while its cutoff keeps sweeping.
        Noise(buffer, 0f, length, low, high, 1f, 23, length * 0.4f, 4f);
        Tone(buffer, 0f, length, up ? 300f : 900f, up ? 900f : 300f, Waveform.Sine, 0.15f, length * 0.3f, 5f);
        return Finish(buffer, 0.6f);
    }

    public static float[] Pop(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, length, 380f, 1400f, Waveform.Sine, 1f, 0.002f, 22f);
        // Starts an octave above the main tone but sweeps in 60% of the time, so it pulls ahead
        // and fades out first.
        Tone(buffer, 0f, length * 0.6f, 760f, 2800f, Waveform.Triangle, 0.2f, 0.002f, 40f);
        return Finish(buffer, 0.75f);
    }

    /// <summary>A part clicking into place: a low knock, then a bright double click.</summary>
    public static float[] Snap(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, 0.08f, 220f, 140f, Waveform.Sine, 0.9f, 0.001f, 45f);
        // The two clicks start at 0.05 and 0.11 s and the second ends at 0.16 s, so a shorter
        // length would cut it off.
        Tone(buffer, 0.05f, 0.04f, 2200f, 1600f, Waveform.Triangle, 0.5f, 0.001f, 90f);
        Tone(buffer, 0.11f, 0.05f, 2600f, 1900f, Waveform.Triangle, 0.45f, 0.001f, 80f);
        Noise(buffer, 0.05f, 0.02f, 7000f, 4000f, 0.25f, 13, 0.001f, 200f);
        return Finish(buffer, 0.75f);
    }

    public static float[] Water(float length)
    {
        var buffer = Silence(length);
        Noise(buffer, 0f, length, 1800f, 1800f, 0.55f, 31, 0.05f);
        var noise = new NoiseSource(37);
        // Bubbles start 0.05 to 0.13 s apart. Stopping 0.1 s before the end leaves room for a
        // whole 0.06 s bubble. Pitch and gap draw in turn from one generator, so an extra draw
        // would change the bubbles that follow.
        for (var t = 0.02f; t < length - 0.1f; t += 0.05f + (noise.NextUnit() * 0.08f))
        {
            var pitch = 500f + (noise.NextUnit() * 900f);
            Tone(buffer, t, 0.06f, pitch, pitch * 1.8f, Waveform.Sine, 0.35f, 0.003f, 40f);
        }
        return Finish(buffer, 0.6f);
    }

    public static float[] Spray(float length)
    {
        var buffer = Silence(length);
        // The high-pass keeps what lies above the cutoff, leaving a thin hiss without rumble.
        Noise(buffer, 0f, length, 3500f, 3000f, 1f, 41, 0.04f, 0.4f, highPass: true);
        return Finish(buffer, 0.5f);
    }

    public static float[] Air(float length)
    {
        var buffer = Silence(length);
        var puffs = 3;
        for (var i = 0; i < puffs; i++)
        {
            // Each puff fills 85% of its third, which leaves a short silence between puffs: at
            // length 1, 0.283 s of sound and 0.05 s of gap. A seed per puff keeps them from being
            // copies.
            Noise(buffer, i * length / puffs, length / puffs * 0.85f, 2500f, 900f, 1f, (uint)(51 + i), 0.02f, 5f);
        }
        return Finish(buffer, 0.55f);
    }

    public static float[] Drill(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, length, 150f, 210f, Waveform.Saw, 0.5f, 0.05f);
        // Stays an octave above the saw through the whole sweep (300 to 420 against 150 to 210),
        // so the two fuse into one motor note.
        Tone(buffer, 0f, length, 300f, 420f, Waveform.Square, 0.15f, 0.05f);
        Noise(buffer, 0f, length, 4000f, 4000f, 0.15f, 61, 0.05f, highPass: true);
        return Finish(buffer, 0.5f);
    }

    public static float[] Weld(float length)
    {
        var buffer = Silence(length);
        Noise(buffer, 0f, length, 6000f, 6000f, 0.35f, 71, 0.02f, highPass: true);
        var noise = new NoiseSource(73);
        for (var t = 0f; t < length - 0.05f; t += 0.015f + (noise.NextUnit() * 0.05f))
        {
            // The seed is the start time in milliseconds plus 100. Starts lie at least 15 ms
            // apart, so neighbouring crackles get different noise.
            Noise(buffer, t, 0.012f, 8000f, 3000f, 0.9f, (uint)(100 + (t * 1000)), 0.001f, 150f);
        }
        return Finish(buffer, 0.55f);
    }

    public static float[] Hammer(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, 0.15f, 180f, 60f, Waveform.Sine, 1f, 0.001f, 25f);
        // Two steady partials whose ratio, about 1.9, is not a whole number ring like struck
        // metal; the higher one dies faster.
        Tone(buffer, 0f, length, 1250f, 1250f, Waveform.Sine, 0.35f, 0.001f, 18f);
        Tone(buffer, 0f, length, 2390f, 2390f, Waveform.Sine, 0.2f, 0.001f, 26f);
        Noise(buffer, 0f, 0.03f, 5000f, 2000f, 0.6f, 81, 0.001f, 90f);
        return Finish(buffer, 0.8f);
    }

    public static float[] Engine(float length)
    {
        var buffer = Silence(length);
        var phase = 0f;
        var noise = new NoiseSource(91);
        var low = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var t = i / (float)Rate;
            // Revs climb from 1 to 1.5 at the midpoint, then fall to 1.2, which takes the pitch
            // from 46 to 69 and down to about 55 Hz. Both branches give 1.5 at the midpoint, so
            // the pitch doesn't jump.
            var rev = t < length * 0.5f ? 1f + (t / length) : 1.5f - ((t - (length * 0.5f)) / length * 0.6f);
            var frequency = 46f * rev;
            // The phase is accumulated step by step, because the frequency changes with each
            // sample; wrapping it to 0..1 lets the pulse test below work.
            phase += frequency / Rate;
            phase -= MathF.Floor(phase);
            // High for 30% of the cycle and low for 70%, at levels that nearly cancel (0.3 -
            // 0.28), so the wave has almost no constant offset.
            var pulse = phase < 0.3f ? 1f : -0.4f;
            // A one-pole low-pass: each sample moves 8% of the way to the noisy pulse, which
            // rounds off its hard edges.
            low += 0.08f * ((pulse + (noise.Next() * 0.3f)) - low);
            buffer[i] = low * Envelope(t, length, 0.15f, 0f);
        }
        return Finish(buffer, 0.7f);
    }

    public static float[] Clap(float length)
    {
        var buffer = Silence(length);
        var noise = new NoiseSource(101);
        for (var t = 0f; t < length - 0.1f; t += 0.03f + (noise.NextUnit() * 0.06f))
        {
            // Falls in a straight line from 1 towards 0, so the applause thins out by the end.
            var fade = 1f - (t / length);
            Noise(buffer, t, 0.05f, 2500f + (noise.NextUnit() * 1500f), 1200f, 0.6f * fade, (uint)(200 + (t * 997)), 0.001f, 70f);
        }
        return Finish(buffer, 0.6f);
    }

    public static float[] Coins(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, 0.12f, NoteFrequency(83), NoteFrequency(83), Waveform.Square, 0.35f, 0.002f, 10f);
        // The second note, five semitones up, enters 0.04 s before the first ends and lasts until
        // the end of the buffer; the bell layer doubles it an octave higher.
        Tone(buffer, 0.08f, length - 0.08f, NoteFrequency(88), NoteFrequency(88), Waveform.Square, 0.35f, 0.002f, 6f);
        Tone(buffer, 0.08f, length - 0.08f, NoteFrequency(100), NoteFrequency(100), Waveform.Bell, 0.2f, 0.002f, 8f);
        return Finish(buffer, 0.6f);
    }

    public static float[] Stars(float length)
    {
        var buffer = Silence(length);
        // A rising C major chord, C6 E6 G6 C7. Notes enter 0.09 s apart and each rings to the end,
        // so they pile up into the full chord.
        int[] notes = [84, 88, 91, 96];
        for (var i = 0; i < notes.Length; i++)
        {
            var start = i * 0.09f;
            Tone(buffer, start, length - start, NoteFrequency(notes[i]), NoteFrequency(notes[i]), Waveform.Bell, 0.5f, 0.002f, 5f);
        }
        Noise(buffer, 0f, length, 9000f, 9000f, 0.08f, 111, 0.05f, 3f, highPass: true);
        return Finish(buffer, 0.6f);
    }

    /// <summary>The shop gate: two friendly beeps, then the shutter rattling up over a motor hum.</summary>
    public static float[] Gate(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, 0.14f, NoteFrequency(81), NoteFrequency(81), Waveform.Triangle, 0.4f, 0.005f, 8f);
        Tone(buffer, 0.2f, 0.14f, NoteFrequency(81), NoteFrequency(81), Waveform.Triangle, 0.4f, 0.005f, 8f);
        var rattle = length - 0.4f;
        Tone(buffer, 0.38f, rattle, 70f, 90f, Waveform.Square, 0.12f, 0.08f, 1.5f);
        var slat = 0;
        // One burst per slat every 45 ms, with its own seed. The volume starts at 0.5 and heads
        // for 0.2; at length 1.3 the last of 19 slats plays at about 0.23. With a length of 0.4 or
        // less the loop never runs, so rattle is not used as a divisor when it is zero.
        for (var t = 0.4f; t < length - 0.08f; t += 0.045f, slat++)
        {
            Noise(buffer, t, 0.03f, 3200f, 1600f, 0.5f * (1f - ((t - 0.4f) / rattle * 0.6f)), (uint)(300 + slat), 0.001f, 90f);
        }
        return Finish(buffer, 0.6f);
    }

    /// <summary>A tyre bursting: a soft bang, a rush of air and a rubbery flap.</summary>
    public static float[] Burst(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, 0.25f, 120f, 40f, Waveform.Sine, 1f, 0.002f, 14f);
        Noise(buffer, 0f, length, 2400f, 500f, 0.8f, 71, 0.003f, 5f);
        Tone(buffer, 0.12f, 0.3f, 220f, 160f, Waveform.Triangle, 0.25f, 0.01f, 10f);
        return Finish(buffer, 0.8f);
    }

    /// <summary>A pencil scratching on paper: soft bursts of high noise, looping.</summary>
    public static float[] Pencil(float length)
    {
        var buffer = Silence(length);
        var scratches = 6;
        for (var i = 0; i < scratches; i++)
        {
            // Each scratch ends within 90% of its slot, so the clip closes on silence and can loop
            // without the end fades that Finish leaves out.
            Noise(buffer, i * length / scratches, length / scratches * 0.9f, 4200f, 2600f, 0.5f, (uint)(71 + i), 0.02f, 3f, highPass: true);
        }
        return Finish(buffer, 0.35f, loops: true);
    }

    /// <summary>A soft cartoon bump: a low thud, a rattle and a boing.</summary>
    public static float[] Crash(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, 0.25f, 160f, 60f, Waveform.Sine, 1f, 0.002f, 12f);
        Noise(buffer, 0f, 0.3f, 2500f, 600f, 0.6f, 83, 0.002f, 10f);
        Tone(buffer, 0.12f, length - 0.12f, 300f, 520f, Waveform.Triangle, 0.35f, 0.01f, 4f);
        return Finish(buffer, 0.75f);
    }

    /// <summary>An electric spark: a sharp crackle with a buzzing zap.</summary>
    public static float[] Spark(float length)
    {
        var buffer = Silence(length);
        Tone(buffer, 0f, length, 120f, 90f, Waveform.Square, 0.3f, 0.002f, 8f);
        var noise = new NoiseSource(97);
        for (var t = 0f; t < length - 0.05f; t += 0.02f + (noise.NextUnit() * 0.04f))
        {
            // Crackles last 15 ms and start 20 to 60 ms apart, so they stay separate over the
            // buzz.
            Noise(buffer, t, 0.015f, 9000f, 4000f, 1f, (uint)(200 + (t * 1000)), 0.001f, 120f);
        }
        return Finish(buffer, 0.6f);
    }

    /// <summary>Liquid glugging out of a bottle or a nozzle: a low rushing with bubbling gulps, made to loop.</summary>
    public static float[] Pour(float length)
    {
        var buffer = Silence(length);
        Noise(buffer, 0f, length, 900f, 900f, 0.45f, 53, 0.01f, wrap: true);
        var noise = new NoiseSource(59);
        // The last gulp starts more than 0.12 s before the end and lasts 0.09 s, so none is cut at
        // the loop point. Gaps of 0.11 s or more keep gulps from overlapping.
        for (var t = 0.03f; t < length - 0.12f; t += 0.11f + (noise.NextUnit() * 0.07f))
        {
            var pitch = 220f + (noise.NextUnit() * 160f);
            Tone(buffer, t, 0.09f, pitch, pitch * 1.6f, Waveform.Sine, 0.5f, 0.004f, 30f);
        }
        return Finish(buffer, 0.6f, loops: true);
    }
}
