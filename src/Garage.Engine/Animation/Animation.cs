namespace Garage.Engine.Animation;

/// <summary>
/// Legacy animation: clips played by name on this object, one at a time (playing a clip stops the
/// one before). Runs in game time at frame step 7. A clip starts from its first pose at once and
/// advances from the next frame. Switching the component off or hiding the object stops the clip
/// where it is; playing on a hidden object or a switched-off component does nothing. With
/// <see cref="playAutomatically"/> the default clip starts whenever the component is switched on.
/// </summary>
public class Animation : Behaviour
{
    private List<AnimationClip> _clips = [];
    private Dictionary<string, ClipPlayback> _playbacks = [];
    private ClipPlayback? _current;
    private AnimationClip? _defaultClip;

    internal bool Listed;
    internal bool AutoPlayPending;

    /// <summary>The default clip, played by <see cref="Play()"/> and on enable.</summary>
    public AnimationClip? clip
    {
        get => _defaultClip;
        set
        {
            _defaultClip = value;
            if (value != null && GetClip(value.name) != value)
            {
                AddClip(value);
            }
        }
    }

    /// <summary>Plays the default clip whenever the component is switched on.</summary>
    public bool playAutomatically { get; set; } = true;

    /// <summary>True while any clip plays (a clip played once stops at its end).</summary>
    public bool IsPlaying() => _current is { Playing: true };

    public int GetClipCount() => _clips.Count;

    /// <summary>Adds a clip under its name, replacing a clip of the same name.</summary>
    public void AddClip(AnimationClip animationClip)
    {
        _clips.RemoveAll(c => c.name == animationClip.name);
        _clips.Add(animationClip);
        if (_playbacks.Remove(animationClip.name, out var old) && old == _current)
        {
            old.Stop();
            _current = null;
        }
    }

    public AnimationClip? GetClip(string clipName)
    {
        foreach (var candidate in _clips)
        {
            if (candidate.name == clipName)
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => _defaultClip != null && Play(_defaultClip.name);

    /// <summary>Plays the named clip from its start; false for an unknown clip or a hidden or switched-off component.</summary>
    public bool Play(string animation)
    {
        var engine = GameEngine.Current;
        var found = GetClip(animation);
        if (found == null)
        {
            engine.Log.Warning($"The animation state {animation} could not be played because it couldn't be found on '{name}'.");
            return false;
        }
        if (!isActiveAndEnabled)
        {
            return false;
        }
        AutoPlayPending = false;
        if (!_playbacks.TryGetValue(animation, out var playback))
        {
            playback = new ClipPlayback(found, gameObject, holdAtEnd: false);
            _playbacks[animation] = playback;
        }
        if (_current != null && _current != playback)
        {
            _current.Stop();
        }
        _current = playback;
        playback.Restart(engine.Clock.Frame);
        engine.Animations.Track(this);
        return true;
    }

    /// <summary>True while the named clip plays.</summary>
    public bool IsPlaying(string animation) => _current is { Playing: true } && _current.Clip.name == animation;

    /// <summary>Stops every clip; the pose stays as it is.</summary>
    public void Stop()
    {
        AutoPlayPending = false;
        _current?.Stop();
    }

    public void Stop(string animation)
    {
        if (_current != null && _current.Clip.name == animation)
        {
            _current.Stop();
        }
    }

    internal override void EngineEnable()
    {
        if (playAutomatically)
        {
            // Decided at the animation step, so code that builds the object can still set its clips.
            AutoPlayPending = true;
            GameEngine.Current.Animations.Track(this);
        }
    }

    internal override void EngineDisable() => Stop();

    internal override void CopiedFrom(Component template)
    {
        _clips = [.. _clips];
        _playbacks = [];
        _current = null;
        Listed = false;
        AutoPlayPending = false;
    }

    /// <summary>Advances the playing clip; false once nothing is left to do.</summary>
    internal bool Advance(long frame, float deltaTime, GameEngine engine)
    {
        if (IsDestroyed)
        {
            return false;
        }
        if (AutoPlayPending)
        {
            AutoPlayPending = false;
            if (isActiveAndEnabled && playAutomatically)
            {
                Play();
            }
            return IsPlaying();
        }
        var current = _current;
        if (current == null || !current.Playing)
        {
            return false;
        }
        if (current.StartFrame != frame)
        {
            current.Advance(deltaTime, engine);
        }
        return IsPlaying() || AutoPlayPending;
    }
}
