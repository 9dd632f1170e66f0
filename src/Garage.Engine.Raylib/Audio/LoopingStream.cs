/*
 * Plays 16-bit mono samples endlessly through a raylib stream. The constructor loads, primes and
 * starts the stream; after that the owner must keep calling Feed to refill played halves, and
 * Dispose to release it.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Audio;

/// <summary>A looping voice: a raylib audio stream fed from the clip's samples, round and round, every frame.</summary>
internal sealed unsafe class LoopingStream : IDisposable
{
    public const int ChunkFrames = 8192;

    private readonly short[] _pcm;
    private readonly short[] _chunk = new short[ChunkFrames];
    private int _position;

    public LoopingStream(short[] pcm, int sampleRate, float volume)
    {
        _pcm = pcm;
        // The default applies to streams loaded afterwards, so it must precede LoadAudioStream.
        SetAudioStreamBufferSizeDefault(ChunkFrames);
        Stream = LoadAudioStream((uint)sampleRate, 16, 1);
        SetAudioStreamVolume(Stream, volume);
        Feed();
        PlayAudioStream(Stream);
    }

    public AudioStream Stream { get; }

    /// <summary>Refills whichever halves of the stream's buffer have been played.</summary>
    public void Feed()
    {
        // An empty clip would break the indexing and the modulo below.
        if (_pcm.Length == 0)
        {
            return;
        }
        var guard = 0;
        while (IsAudioStreamProcessed(Stream) && guard++ < 2)
        {
            for (var i = 0; i < ChunkFrames; i++)
            {
                _chunk[i] = _pcm[_position];
                // With 3000 samples, a chunk begun at 0 wraps twice and leaves the position at
                // 2192, where the next continues.
                _position = (_position + 1) % _pcm.Length;
            }
            fixed (short* data = _chunk)
            {
                UpdateAudioStream(Stream, data, ChunkFrames);
            }
        }
    }

    public void Dispose()
    {
        StopAudioStream(Stream);
        UnloadAudioStream(Stream);
    }
}
