using Garage.Engine.Timing;

namespace Garage.Engine.Scenes;

/// <summary>A scene load or unload that completes a frame or more after it was asked for.</summary>
public sealed class AsyncOperation : YieldInstruction
{
    public bool isDone { get; internal set; }

    public float progress => isDone ? 1f : 0.9f;

    /// <summary>Raised on the main thread when the operation completes.</summary>
    public event Action<AsyncOperation>? completed;

    internal void Complete()
    {
        isDone = true;
        completed?.Invoke(this);
    }

    internal override bool KeepWaiting(FrameClock clock) => !isDone;
}
