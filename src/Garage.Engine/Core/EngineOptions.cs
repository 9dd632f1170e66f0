using Garage.Engine.Settings;

namespace Garage.Engine;

/// <summary>What a host (window, headless driver, bench) chooses when it makes an engine.</summary>
public sealed class EngineOptions
{
    /// <summary>The save store; an in-memory one when none is given.</summary>
    public ISettingsStore? Store { get; init; }

    /// <summary>Seed of the engine's random source.</summary>
    public int Seed { get; init; } = System.Random.Shared.Next();

    /// <summary>The folder the host gives the game for its files (analytics log, settings files); null for none.</summary>
    public string? DataDirectory { get; init; }
}
