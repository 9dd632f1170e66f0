namespace Garage.Engine.Tweens;

/// <summary>
/// A running tween. Made by the DO… extension methods; its clock starts in the frame after it was
/// made (a 0.5 s tween made in frame N ends in frame N + 30). The start value is read when the
/// delay is over. Its delay and its end follow the engine's due rule (see <see cref="GameEngine"/>).
/// Game-time tweens stand still at time scale 0; <see cref="SetUpdate"/>(true) runs them on real
/// time. The completion callback runs once, after the end value is applied.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private double _elapsed;
    private bool _began;
    private bool _active = true;

    private protected Tween(object target, TweenProperty property, float duration)
    {
        Target = target;
        Owner = target as Component;
        Property = property;
        Duration = Math.Max(0f, duration);
    }

    internal object Target { get; }

    /// <summary>The component tweened, when it is one: its destruction kills the tween.</summary>
    internal Component? Owner { get; }

    internal TweenProperty Property { get; }

    internal long CreatedFrame { get; set; }

    internal bool Unscaled { get; private set; }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds (on the tween's own clock) before it starts.</summary>
    public Tween SetDelay(float delay)
    {
        Delay = Math.Max(0f, delay);
        return this;
    }

    /// <summary>True runs the tween on real time, so it plays while the game is paused.</summary>
    public Tween SetUpdate(bool isIndependentUpdate)
    {
        Unscaled = isIndependentUpdate;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops the tween where it is; with complete, jumps to the end and runs the completion first.</summary>
    public void Kill(bool complete = false)
    {
        if (!_active)
        {
            return;
        }
        if (complete)
        {
            Finish(GameEngine.Current);
        }
        else
        {
            _active = false;
        }
    }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive() => _active;

    /// <summary>True while the tween runs (waiting out its delay included).</summary>
    public bool IsPlaying() => _active;

    internal void MarkKilled() => _active = false;

    internal void Step(double deltaTime, GameEngine engine)
    {
        _elapsed += deltaTime;
        var running = _elapsed - Delay;
        if (running < -FrameClock.DueSlack)
        {
            return;
        }
        if (!_began)
        {
            _began = true;
            Begin();
        }
        if (running >= Duration - FrameClock.DueSlack)
        {
            Finish(engine);
            return;
        }
        Apply(Easing.Evaluate(Ease, (float)(Math.Max(0.0, running) / Duration)));
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Writes the value at an eased progress (which may overshoot 1).</summary>
    private protected abstract void Apply(float eased);

    /// <summary>Writes exactly the end value.</summary>
    private protected abstract void ApplyEnd();

    private void Finish(GameEngine engine)
    {
        _active = false;
        if (!_began)
        {
            _began = true;
            Begin();
        }
        if (Owner is not { IsDestroyed: true })
        {
            ApplyEnd();
        }
        var callback = _onComplete;
        _onComplete = null;
        if (callback == null)
        {
            return;
        }
        try
        {
            callback();
        }
        catch (Exception error)
        {
            engine.Log.CallbackFailed(Owner ?? Target, "OnComplete", error);
        }
    }
}
