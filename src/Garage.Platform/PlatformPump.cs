using Garage.Engine;

namespace Garage.Platform;

/// <summary>Runs the stand-ins once per frame, first in the Update pass, on the main thread.</summary>
internal sealed class PlatformPump : Behaviour
{
    public PlatformServices? Services { get; set; }

    public override int UpdateOrder => int.MinValue;

    protected override void Update() => Services?.Tick();
}
