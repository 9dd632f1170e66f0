using System.Collections;

namespace Garage.Engine.Timing;

/// <summary>
/// Waiting routines. A routine's first segment runs at once; later segments run in the routine pass
/// of the frame its wait ends (never the frame it started waiting). A routine stops when its object
/// is deactivated or destroyed, or by handle; it goes on when only its behaviour is disabled.
/// </summary>
internal sealed class Routines(GameEngine engine)
{
    private readonly List<Coroutine> _running = [];
    private Coroutine[] _buffer = new Coroutine[32];

    public int Count => _running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Coroutine(owner, body);
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            engine.Log.Error($"Coroutine couldn't be started because the game object '{owner.name}' is inactive!");
            routine.IsFinished = true;
            return routine;
        }
        _running.Add(routine);
        Advance(routine);
        return routine;
    }

    public void Stop(Coroutine routine)
    {
        if (!routine.IsFinished)
        {
            routine.IsFinished = true;
            _running.Remove(routine);
        }
    }

    public void StopAll(Behaviour owner)
    {
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            if (_running[i].Owner == owner)
            {
                _running[i].IsFinished = true;
                _running.RemoveAt(i);
            }
        }
    }

    public void RunDue()
    {
        if (_running.Count == 0)
        {
            return;
        }
        if (_buffer.Length < _running.Count)
        {
            _buffer = new Coroutine[Math.Max(_running.Count, _buffer.Length * 2)];
        }
        var count = _running.Count;
        _running.CopyTo(_buffer);
        var frame = engine.Clock.Frame;
        for (var i = 0; i < count; i++)
        {
            var routine = _buffer[i];
            _buffer[i] = null!;
            if (routine.IsFinished || routine.ResumeFrame >= frame)
            {
                continue;
            }
            if (routine.Waiting is YieldInstruction wait && wait.KeepWaiting(engine.Clock))
            {
                continue;
            }
            Advance(routine);
        }
    }

    /// <summary>Routines waiting on one that just finished go on in the same pass.</summary>
    private void ResumeWaitersOf(Coroutine finished)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            var waiter = _running[i];
            if (waiter.Waiting == finished && waiter.ResumeFrame < engine.Clock.Frame)
            {
                Advance(waiter);
            }
        }
    }

    private void Advance(Coroutine routine)
    {
        routine.Waiting = null;
        routine.ResumeFrame = engine.Clock.Frame;
        bool more;
        try
        {
            more = routine.Body.MoveNext();
        }
        catch (Exception error)
        {
            engine.Log.CallbackFailed(routine.Owner, "coroutine", error);
            more = false;
        }
        if (!more)
        {
            Stop(routine);
            ResumeWaitersOf(routine);
            return;
        }
        var current = routine.Body.Current;
        if (current is IEnumerator nested)
        {
            current = Start(routine.Owner, nested);
        }
        if (current is YieldInstruction wait)
        {
            wait.Begin(engine.Clock);
            routine.Waiting = wait;
        }
    }
}
