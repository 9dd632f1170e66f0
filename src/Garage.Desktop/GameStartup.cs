using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Raylib.Rendering;
using Garage.Game;

namespace Garage.Desktop;

/// <summary>
/// The start-up work that needs no window, run on workers while the window opens: the save store
/// opens on one, while another makes the engine, builds the first scene, runs its first logic
/// frame and rasterises every sprite and font size that frame shows.
/// </summary>
internal static class GameStartup
{
    /// <exception cref="Garage.Engine.Settings.SettingsStoreUnavailableException">The save file cannot be used.</exception>
    public static GameEngine Prepare(string dataDirectory, DesktopOptions options, LogFile log, IAudioBackend audio, DrawListRenderer renderer, float windowScale)
    {
        var store = new OpeningStore(Task.Run(() => StoreFactory.Open(dataDirectory, log.Warning)), StoreFactory.PathIn(dataDirectory));
        var engine = new GameEngine(new EngineOptions { Store = store, DataDirectory = dataDirectory });
        try
        {
            engine.Log.AddSink(log.Sink);
            DeviceSetup.Apply(engine, dataDirectory, new DeviceOptions(options.Offline, options.MemoryMb), log.Info);
            DesktopPlatform.Install(engine, log.Info);
            engine.Audio.Backend = audio;
            engine.BuildList = GarageGame.CreateBuildList();
            engine.LoadNow(0);
            engine.Step();
            renderer.Prepare(engine.BuildDrawList(), windowScale);
            store.WaitUntilOpen();
            return engine;
        }
        catch
        {
            engine.Dispose();
            throw;
        }
    }
}
