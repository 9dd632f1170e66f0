using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Platform;
using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>
/// How a test launches the game: the driver's options with the game's build list, and the platform
/// stand-ins (ad outcomes, installed apps, warm-up, analytics SDK answers) installed on every launch.
/// Game tests name it <c>DriverOptions</c> (a project-wide alias), so
/// <c>GameDriver.Launch(new DriverOptions { ... })</c> launches the game.
/// </summary>
public sealed record GameDriverOptions : DriverOptions
{
    /// <summary>The outside-service stand-ins; the defaults when null.</summary>
    public PlatformOptions? Platform { get; init; }

    protected override SceneBuildList CreateBuildList() => GarageGame.CreateBuildList();

    protected override void Install(GameEngine engine) =>
        PlatformServices.Install(engine, Platform ?? new PlatformOptions());
}
