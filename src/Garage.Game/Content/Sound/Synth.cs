namespace Garage.Game.Content.Sound;

/// <summary>The few building blocks every sound is made of: tones with sweeps and envelopes, filtered noise, mixing.</summary>
internal static class Synth
{
    public const int Rate = 44100;

    public static float[] Silence(float seconds) => new float[Math.Max(1, (int)(seconds * Rate))];

    public static float NoteFrequency(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>One cycle of a waveform at phase 0..1 (the mallet and bell get their own partials in <see cref="Tone"/>).</summary>
    public static float Wave(Waveform wave, float phase) => wave switch
    {
        Waveform.Triangle => 1f - (4f * MathF.Abs(phase - 0.5f)),
        Waveform.Square => phase < 0.5f ? 0.7f : -0.7f,
        Waveform.Saw => (2f * phase) - 1f,
        _ => MathF.Sin(phase * 2f * MathF.PI),
    };

    /// <summary>
    /// Adds a tone sweeping from one frequency to another, with a short attack and an exponential
    /// decay towards the end. Samples past the buffer wrap to its start when <paramref name="wrap"/>
    /// is set (a looping tune's last notes ring into its first bar).
    /// </summary>
    public static void Tone(float[] buffer, float start, float duration, float fromHz, float toHz, Waveform wave, float volume,
        float attack = 0.005f, float decay = 0f, bool wrap = false)
    {
        var first = (int)(start * Rate);
        var count = (int)(duration * Rate);
        var phase = 0f;
        var overtone = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var progress = i / (float)count;
            var frequency = fromHz + ((toHz - fromHz) * progress);
            phase += frequency / Rate;
            phase -= MathF.Floor(phase);
            var envelope = Envelope(t, duration, attack, decay);
            float sample;
            if (wave == Waveform.Mallet)
            {
                overtone += frequency * 4f / Rate;
                overtone -= MathF.Floor(overtone);
                sample = MathF.Sin(phase * 2f * MathF.PI) + (0.5f * MathF.Sin(overtone * 2f * MathF.PI) * MathF.Exp(-t * 30f));
            }
            else if (wave == Waveform.Bell)
            {
                overtone += frequency * 2.76f / Rate;
                overtone -= MathF.Floor(overtone);
                sample = MathF.Sin(phase * 2f * MathF.PI) + (0.4f * MathF.Sin(overtone * 2f * MathF.PI) * MathF.Exp(-t * 8f));
            }
            else
            {
                sample = Wave(wave, phase);
            }
            Add(buffer, first + i, sample * envelope * volume, wrap);
        }
    }

    /// <summary>Adds noise through a one-pole low-pass whose cutoff sweeps, shaped by an envelope.</summary>
    public static void Noise(float[] buffer, float start, float duration, float fromCutoff, float toCutoff, float volume, uint seed,
        float attack = 0.01f, float decay = 0f, bool highPass = false, bool wrap = false)
    {
        var noise = new NoiseSource(seed);
        var first = (int)(start * Rate);
        var count = (int)(duration * Rate);
        var low = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var cutoff = fromCutoff + ((toCutoff - fromCutoff) * (i / (float)count));
            var k = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Rate);
            var white = noise.Next();
            low += k * (white - low);
            var sample = highPass ? white - low : low;
            Add(buffer, first + i, sample * Envelope(t, duration, attack, decay) * volume, wrap);
        }
    }

    /// <summary>Rise over the attack, hold (or decay exponentially at <paramref name="decay"/> per second), fade out over the last 10 ms.</summary>
    public static float Envelope(float t, float duration, float attack, float decay)
    {
        var level = attack > 0f && t < attack ? t / attack : 1f;
        if (decay > 0f)
        {
            level *= MathF.Exp(-decay * t);
        }
        var tail = duration - t;
        return tail < 0.01f ? level * MathF.Max(0f, tail / 0.01f) : level;
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/>, with soft fades at both ends unless it loops.</summary>
    public static float[] Finish(float[] buffer, float peak = 0.85f, bool loops = false)
    {
        var loudest = 0f;
        foreach (var sample in buffer)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }
        var gain = loudest > 1e-6f ? peak / loudest : 0f;
        var fade = loops ? 0 : Math.Min(buffer.Length / 4, Rate / 200);
        for (var i = 0; i < buffer.Length; i++)
        {
            var edge = 1f;
            if (i < fade)
            {
                edge = i / (float)fade;
            }
            else if (buffer.Length - 1 - i < fade)
            {
                edge = (buffer.Length - 1 - i) / (float)fade;
            }
            buffer[i] = MathF.Tanh(buffer[i] * gain * 1.1f) * edge;
        }
        return buffer;
    }

    private static void Add(float[] buffer, int index, float value, bool wrap)
    {
        if (index >= buffer.Length)
        {
            if (!wrap)
            {
                return;
            }
            index %= buffer.Length;
        }
        if (index >= 0)
        {
            buffer[index] += value;
        }
    }
}
