using System.Collections.Concurrent;
using Garage.Engine;

namespace Garage.Platform;

/// <summary>
/// The ad SDK's main-thread dispatcher: an action handed to it from any thread runs at the engine's
/// next frame update, on the main thread.
/// </summary>
public sealed class MainThreadDispatcher
{
    private readonly GameEngine _engine;
    private readonly ConcurrentQueue<(long Frame, Action Action)> _queue = new();
    private readonly FrameStampedList<Action> _later = new();
    private readonly List<Action> _due = [];
    private int _mainThread;
    private long _frame;

    internal MainThreadDispatcher(GameEngine engine)
    {
        _engine = engine;
        _mainThread = Environment.CurrentManagedThreadId;
    }

    /// <summary>True on the thread that runs the engine's frames (the one that last ran the dispatcher).</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == Volatile.Read(ref _mainThread);

    public int Pending => _queue.Count + _later.Count;

    /// <summary>Runs the action at the next frame's update.</summary>
    public void ExecuteInUpdate(Action action)
    {
        _queue.Enqueue((Interlocked.Read(ref _frame), action));
        if (IsMainThread)
        {
            PlatformServices.For(_engine).EnsurePump();
        }
    }

    /// <summary>Runs the action now when on the main thread, otherwise at the next frame's update.</summary>
    public void RunOnMainThread(Action action)
    {
        if (IsMainThread)
        {
            action();
        }
        else
        {
            ExecuteInUpdate(action);
        }
    }

    internal void RunDue()
    {
        Volatile.Write(ref _mainThread, Environment.CurrentManagedThreadId);
        var frame = _engine.Clock.Frame;
        Interlocked.Exchange(ref _frame, frame);
        while (_queue.TryDequeue(out var item))
        {
            _later.Add(item.Frame, item.Action);
        }
        if (_later.Count == 0)
        {
            return;
        }
        _later.TakeDue(frame, _due);
        foreach (var action in _due)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                _engine.Log.Error($"Dispatched action failed: {error.GetType().Name}: {error.Message}");
            }
        }
    }
}
