using Garage.Engine.Timing;

namespace Garage.Engine.Animation;

/// <summary>
/// One clip playing on one object: its time, the pose it applies and the events it fires. The pose
/// is applied after each advance, then the events whose times were passed fire once each, in time
/// order (an event at time 0 fires on the first advance). Events that restart or stop the playback
/// end the firing for that advance.
/// </summary>
internal sealed class ClipPlayback(AnimationClip clip, GameObject owner, bool holdAtEnd)
{
    private const int MaxCyclesPerAdvance = 64;

    private TrackBinding[] _bindings = [];
    private bool _bound;
    private bool _firstAdvance = true;

    public AnimationClip Clip { get; } = clip;

    /// <summary>Seconds since the start, not wrapped.</summary>
    public double Time { get; private set; }

    public float Speed { get; set; } = 1f;

    public bool Playing { get; private set; }

    public long StartFrame { get; set; } = -1;

    /// <summary>Changes on every restart and stop, so firing events can tell they were interrupted.</summary>
    public int Generation { get; private set; }

    private WrapMode Wrap => holdAtEnd && Clip.wrapMode == WrapMode.Once ? WrapMode.ClampForever : Clip.wrapMode;

    private bool Wraps => Clip.length > 0 && (Wrap == WrapMode.Loop || Wrap == WrapMode.PingPong);

    /// <summary>Starts from the beginning and applies the first pose at once.</summary>
    public void Restart(long frame)
    {
        Generation++;
        Time = 0;
        Playing = true;
        StartFrame = frame;
        _firstAdvance = true;
        Bind();
        Sample(0);
    }

    /// <summary>Plays on from the current time (an animator switched on again).</summary>
    public void Resume(long frame)
    {
        Playing = true;
        StartFrame = frame;
    }

    public void Stop()
    {
        if (Playing)
        {
            Generation++;
            Playing = false;
        }
    }

    public void Advance(float deltaTime, GameEngine engine)
    {
        if (!Playing)
        {
            return;
        }
        if (!_bound)
        {
            Bind();
        }
        var length = Clip.length;
        var previous = Time;
        var next = previous + (deltaTime * Speed);
        var ends = false;
        if (!Wraps && next >= length)
        {
            if (previous >= length && !_firstAdvance)
            {
                return;
            }
            next = length;
            ends = Wrap == WrapMode.Once;
        }
        Time = next;
        Sample(LocalTime(next));
        var generation = Generation;
        if (ends)
        {
            Playing = false;
            generation = ++Generation;
        }
        var inclusive = _firstAdvance;
        _firstAdvance = false;
        if (Clip.Events.Count > 0)
        {
            FireEvents(previous, next, inclusive, generation, engine);
        }
    }

    private void Bind()
    {
        var tracks = Clip.Tracks;
        if (_bindings.Length != tracks.Count)
        {
            _bindings = new TrackBinding[tracks.Count];
        }
        for (var i = 0; i < tracks.Count; i++)
        {
            var path = tracks[i].Path;
            var target = path.Length == 0 ? owner : owner.transform.Find(path)?.gameObject;
            _bindings[i] = new TrackBinding(tracks[i], target);
        }
        _bound = true;
    }

    private void Sample(float localTime)
    {
        for (var i = 0; i < _bindings.Length; i++)
        {
            _bindings[i].Apply(localTime);
        }
    }

    private float LocalTime(double time)
    {
        var length = Clip.length;
        if (!Wraps)
        {
            return (float)Math.Min(time, length);
        }
        var cycle = Math.Floor(time / length);
        var within = time - (cycle * length);
        var reverse = Wrap == WrapMode.PingPong && ((long)cycle & 1) == 1;
        return (float)(reverse ? length - within : within);
    }

    private void FireEvents(double previous, double next, bool inclusive, int generation, GameEngine engine)
    {
        var length = Clip.length;
        if (!Wraps)
        {
            FireWindow(previous, next, inclusive, forward: true, generation, engine);
            return;
        }
        var first = (long)Math.Floor(previous / length);
        var last = (long)Math.Floor(next / length);
        last = Math.Min(last, first + MaxCyclesPerAdvance);
        for (var cycle = first; cycle <= last && Generation == generation; cycle++)
        {
            var start = cycle == first ? previous - (cycle * length) : 0;
            var end = cycle == last ? next - (cycle * length) : length;
            // A loop fires its start-of-clip events again when it wraps; a ping-pong turn is one instant.
            var includeStart = cycle == first ? inclusive : Wrap == WrapMode.Loop;
            if (Wrap == WrapMode.PingPong && (cycle & 1) == 1)
            {
                FireWindow(length - end, length - start, includeStart, forward: false, generation, engine);
            }
            else
            {
                FireWindow(start, end, includeStart, forward: true, generation, engine);
            }
        }
    }

    /// <summary>
    /// Fires the events in the window. Forwards the window runs from low (exclusive unless
    /// includeStart) to high (inclusive); backwards from high to low with the ends swapped.
    /// </summary>
    private void FireWindow(double low, double high, bool includeStart, bool forward, int generation, GameEngine engine)
    {
        var events = Clip.Events;
        if (forward)
        {
            for (var i = 0; i < events.Count && Generation == generation; i++)
            {
                var time = events[i].Time;
                if ((time > low || (includeStart && time >= low)) && time <= high)
                {
                    Fire(events[i], engine);
                }
            }
            return;
        }
        for (var i = events.Count - 1; i >= 0 && Generation == generation; i--)
        {
            var time = events[i].Time;
            if ((time < high || (includeStart && time <= high)) && time >= low)
            {
                Fire(events[i], engine);
            }
        }
    }

    private void Fire(ClipEvent clipEvent, GameEngine engine)
    {
        if (owner.IsDestroyed)
        {
            return;
        }
        var components = owner.ComponentList;
        var received = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed)
            {
                continue;
            }
            var method = TimedCalls.FindMethod(behaviour.GetType(), clipEvent.MethodName);
            if (method == null)
            {
                continue;
            }
            received = true;
            try
            {
                method(behaviour);
            }
            catch (System.Reflection.TargetInvocationException error) when (error.InnerException != null)
            {
                engine.Log.CallbackFailed(behaviour, clipEvent.MethodName, error.InnerException);
            }
            catch (Exception error)
            {
                engine.Log.CallbackFailed(behaviour, clipEvent.MethodName, error);
            }
        }
        if (!received)
        {
            engine.Log.Error($"Animation event '{clipEvent.MethodName}' of clip '{Clip.name}' on '{owner.name}' has no receiver.");
        }
    }
}
