using Garage.Engine;
using Garage.Engine.Raylib.Rendering;
using Garage.Game;

namespace Garage.Desktop;

/// <summary>
/// The start-up work that needs no window, run on a worker while the window opens: the save
/// store, the engine, the first scene, and the rasterising of every sprite the first frame shows.
/// </summary>
internal static class GameStartup
{
    /// <exception cref="Garage.Engine.Settings.SettingsStoreUnavailableException">The save file cannot be used.</exception>
    public static GameEngine Prepare(string dataDirectory, DesktopOptions options, LogFile log, DrawListRenderer renderer, float windowScale)
    {
        var store = StoreFactory.Open(dataDirectory, log.Info);
        var engine = new GameEngine(new EngineOptions { Store = store, DataDirectory = dataDirectory });
        engine.Log.AddSink(log.Sink);
        DeviceSetup.Apply(engine, new DeviceOptions(options.Offline, options.MemoryMb), log.Info);
        engine.BuildList = GarageGame.CreateBuildList();
        engine.LoadNow(0);
        renderer.Prepare(engine.BuildDrawList(), windowScale);
        return engine;
    }
}
