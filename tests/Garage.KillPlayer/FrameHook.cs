using Garage.Engine;

namespace Garage.KillPlayer;

/// <summary>Calls back once a frame, across scene loads.</summary>
internal sealed class FrameHook : Behaviour
{
    public Action? EachFrame { get; set; }

    protected override void Update() => EachFrame?.Invoke();
}
