using Garage.Engine;

namespace Garage.Engine.Tests.AnimationTests;

/// <summary>Receives animation events and writes them, with the frame, into its journal.</summary>
public sealed class EventReceiver : Behaviour
{
    public List<string> Journal { get; } = [];

    public Action? OnHit { get; set; }

    public void Hit()
    {
        Journal.Add($"Hit@{Time.frameCount}");
        OnHit?.Invoke();
    }

    public void Mid() => Journal.Add($"Mid@{Time.frameCount}");

    public void Finish() => Journal.Add($"Finish@{Time.frameCount}");

    public void Boom() => throw new InvalidOperationException("boom");
}
