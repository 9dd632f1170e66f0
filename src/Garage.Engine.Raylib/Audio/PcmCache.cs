/*
 * Converts a clip's float samples to 16-bit on first request and hands later callers the same
 * array, keyed by clip instance.
 */
using Garage.Engine.Audio;

namespace Garage.Engine.Raylib.Audio;

/// <summary>Clips as 16-bit samples, converted once per clip.</summary>
internal sealed class PcmCache
{
    private readonly Dictionary<AudioClip, short[]> _pcm = new(ReferenceEqualityComparer.Instance);

    public short[] Of(AudioClip clip)
    {
        if (!_pcm.TryGetValue(clip, out var pcm))
        {
            pcm = ToPcm(clip.Samples);
            _pcm[clip] = pcm;
        }
        return pcm;
    }

    public static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            // NaN and infinities become silence, since Clamp would let NaN through; 0.5 becomes
            // 16384 and -1 becomes -32767.
            var value = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            pcm[i] = (short)MathF.Round(value * short.MaxValue);
        }
        return pcm;
    }
}
