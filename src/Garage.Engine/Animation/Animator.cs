namespace Garage.Engine.Animation;

/// <summary>
/// Plays one clip (usually looping) while it is switched on. Switching it off, or hiding its
/// object, freezes the pose; switching it on again plays on from that pose, without jumping back
/// to the clip's start. A clip played once holds its last pose. Runs in game time at frame step 7,
/// from the frame after it is switched on.
/// </summary>
public class Animator : Behaviour
{
    private AnimationClip? _clip;
    private ClipPlayback? _playback;

    internal bool Listed;

    public AnimationClip? clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
            {
                return;
            }
            _clip = value;
            _playback = null;
            if (value != null && isActiveAndEnabled)
            {
                StartPlayback(GameEngine.Current);
            }
        }
    }

    public float speed { get; set; } = 1f;

    /// <summary>Seconds the clip has played (not wrapped).</summary>
    public float PlayedTime => (float)(_playback?.Time ?? 0);

    internal override void EngineEnable()
    {
        if (_clip != null)
        {
            StartPlayback(GameEngine.Current);
        }
    }

    internal override void CopiedFrom(Component template)
    {
        _playback = null;
        Listed = false;
    }

    private void StartPlayback(GameEngine engine)
    {
        _playback ??= new ClipPlayback(_clip!, gameObject, holdAtEnd: true);
        _playback.Resume(engine.Clock.Frame);
        engine.Animations.Track(this);
    }

    /// <summary>Advances the clip while switched on; false once it is off.</summary>
    internal bool Advance(long frame, float deltaTime, GameEngine engine)
    {
        if (IsDestroyed || !isActiveAndEnabled || _playback == null)
        {
            return false;
        }
        if (_playback.StartFrame != frame)
        {
            _playback.Speed = speed;
            _playback.Advance(deltaTime, engine);
        }
        return true;
    }
}
