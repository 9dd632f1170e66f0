using System.Collections.Concurrent;
using System.Reflection;

namespace Garage.Engine.Timing;

/// <summary>
/// Timed calls by method name. A call runs the named parameterless method after its delay in game
/// time, on the engine's due rule (see <see cref="GameEngine"/>); never inside the caller and never
/// in the frame it was scheduled (a delay of 0 runs in the next frame's pass). Identical pending calls are all kept. Calls keep running while their behaviour
/// is disabled or hidden and die with it.
/// </summary>
internal sealed class TimedCalls(GameEngine engine)
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Behaviour>?> Methods = new();

    private readonly List<PendingCall> _pending = [];
    private PendingCall[] _buffer = new PendingCall[32];
    private long _sequence;

    // No call is due before this game time (and none scheduled this frame), so most frames skip the scan.
    private double _earliestDue = double.MaxValue;
    private readonly List<(Behaviour Target, string? MethodName)> _cancelledWhileRunning = [];
    private bool _running;

    public int Count => _pending.Count;

    public void Schedule(Behaviour target, string methodName, float delay)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        var method = FindMethod(target.GetType(), methodName);
        if (method == null)
        {
            engine.Log.Error($"Trying to Invoke method: {target.GetType().Name}.{methodName} couldn't be called.");
            return;
        }
        var due = engine.Clock.GameTime + Math.Max(0f, delay);
        _earliestDue = Math.Min(_earliestDue, due);
        _pending.Add(new PendingCall(target, methodName, method, due, engine.Clock.Frame, ++_sequence));
    }

    public void Cancel(Behaviour target, string? methodName)
    {
        _pending.RemoveAll(call => call.Target == target && (methodName == null || call.MethodName == methodName));
        if (_running)
        {
            _cancelledWhileRunning.Add((target, methodName));
        }
    }

    private bool CancelledWhileRunning(in PendingCall call)
    {
        foreach (var (target, methodName) in _cancelledWhileRunning)
        {
            if (call.Target == target && (methodName == null || call.MethodName == methodName))
            {
                return true;
            }
        }
        return false;
    }

    public bool IsPending(Behaviour target, string? methodName)
    {
        foreach (var call in _pending)
        {
            if (call.Target == target && (methodName == null || call.MethodName == methodName))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Runs every call that is due, earliest first; calls scheduled during the pass wait for a later frame.</summary>
    public void RunDue()
    {
        var clock = engine.Clock;
        if (_pending.Count == 0 || !clock.GameTimeReached(_earliestDue))
        {
            return;
        }
        var frame = clock.Frame;
        var dueCount = 0;
        var kept = 0;
        _earliestDue = double.MaxValue;
        for (var i = 0; i < _pending.Count; i++)
        {
            var call = _pending[i];
            if (!clock.GameTimeReached(call.Due) || call.Frame >= frame)
            {
                _earliestDue = Math.Min(_earliestDue, call.Due);
                _pending[kept++] = call;
            }
            else
            {
                if (dueCount == _buffer.Length)
                {
                    Array.Resize(ref _buffer, _buffer.Length * 2);
                }
                _buffer[dueCount++] = call;
            }
        }
        _pending.RemoveRange(kept, _pending.Count - kept);
        if (dueCount == 0)
        {
            return;
        }
        Array.Sort(_buffer, 0, dueCount, PendingCallOrder.Instance);
        _running = true;
        for (var i = 0; i < dueCount; i++)
        {
            var call = _buffer[i];
            _buffer[i] = default;
            if (call.Target.IsDestroyed || (_cancelledWhileRunning.Count > 0 && CancelledWhileRunning(call)))
            {
                continue;
            }
            try
            {
                call.Method(call.Target);
            }
            catch (TargetInvocationException error) when (error.InnerException != null)
            {
                engine.Log.CallbackFailed(call.Target, call.MethodName, error.InnerException);
            }
            catch (Exception error)
            {
                engine.Log.CallbackFailed(call.Target, call.MethodName, error);
            }
        }
        _running = false;
        _cancelledWhileRunning.Clear();
    }

    /// <summary>The parameterless method of that name on the type or a base type (looked up once), or null.</summary>
    internal static Action<Behaviour>? FindMethod(Type type, string methodName) =>
        Methods.GetOrAdd((type, methodName), static key => Bind(key.Item1, key.Item2));

    private static Action<Behaviour>? Bind(Type type, string methodName)
    {
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            var method = t.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method != null)
            {
                return target => method.Invoke(target, null);
            }
        }
        return null;
    }

    private readonly record struct PendingCall(Behaviour Target, string MethodName, Action<Behaviour> Method, double Due, long Frame, long Sequence);

    private sealed class PendingCallOrder : IComparer<PendingCall>
    {
        public static readonly PendingCallOrder Instance = new();

        public int Compare(PendingCall x, PendingCall y)
        {
            var byDue = x.Due.CompareTo(y.Due);
            return byDue != 0 ? byDue : x.Sequence.CompareTo(y.Sequence);
        }
    }
}
