using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;

namespace Garage.Testing;

/// <summary>
/// How a test launches: the scenes, the start scene, the store and the device. A launch kit (the
/// game's, in Garage.Game.Testing) derives from it to give its own scenes and install its services.
/// </summary>
public record DriverOptions
{
    /// <summary>Scene to start in; null starts at the boot scene (build position 0).</summary>
    public string? StartScene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>What the device reports for internet reachability.</summary>
    public bool Online { get; init; } = true;

    /// <summary>The device memory size the game sees, in MB.</summary>
    public int MemoryMb { get; init; } = 4096;

    /// <summary>The save store; a fresh in-memory store when null.</summary>
    public ISettingsStore? Store { get; init; }

    /// <summary>Saved keys to seed the store with before the game starts (ints, floats or strings).</summary>
    public IReadOnlyDictionary<string, object>? Saved { get; init; }

    /// <summary>Data directory for files the game writes (install id, analytics log); none when null.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The scenes; the launch kit's own build list when null.</summary>
    public SceneBuildList? BuildList { get; init; }

    /// <summary>Runs after the engine is made and before the first scene loads (install stand-ins here).</summary>
    public Action<GameEngine>? Configure { get; init; }

    /// <summary>Runs after the first scene loaded.</summary>
    public Action<GameDriver>? AfterLaunch { get; init; }

    /// <summary>The scenes of a launch that gives no <see cref="BuildList"/>; a launch kit gives its own.</summary>
    protected internal virtual SceneBuildList CreateBuildList() =>
        throw new InvalidOperationException("No scenes to launch: give DriverOptions.BuildList, or launch the game through its kit (Garage.Game.Testing).");

    /// <summary>
    /// Runs after the engine is made and before <see cref="Configure"/> and the first scene: a launch
    /// kit installs its services here.
    /// </summary>
    protected internal virtual void Install(GameEngine engine)
    {
    }
}
