using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib.Audio;

/// <summary>A clip's sound and the aliases its one-shots take turns on, so repeats overlap instead of cutting off.</summary>
internal sealed class ClipVoices(Sound main, int capacity) : IDisposable
{
    private readonly List<Sound> _aliases = [];
    private readonly List<Sound> _paused = [];
    private int _next;

    public Sound Main { get; } = main;

    /// <summary>An alias that is not playing, a new one while there is room, else the oldest (restarted).</summary>
    public Sound Free()
    {
        foreach (var alias in _aliases)
        {
            if (!IsSoundPlaying(alias) && !_paused.Contains(alias))
            {
                return alias;
            }
        }
        if (_aliases.Count < capacity)
        {
            var alias = LoadSoundAlias(Main);
            _aliases.Add(alias);
            return alias;
        }
        var oldest = _aliases[_next];
        _next = (_next + 1) % _aliases.Count;
        StopSound(oldest);
        return oldest;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
        {
            foreach (var alias in _aliases)
            {
                if (IsSoundPlaying(alias))
                {
                    PauseSound(alias);
                    _paused.Add(alias);
                }
            }
        }
        else
        {
            foreach (var alias in _paused)
            {
                ResumeSound(alias);
            }
            _paused.Clear();
        }
    }

    public void Dispose()
    {
        foreach (var alias in _aliases)
        {
            UnloadSoundAlias(alias);
        }
        _aliases.Clear();
        UnloadSound(Main);
    }
}
