/*
 * Takes the desktop game from its options to an exit code. Once the data folder is usable,
 * GameStartup.Prepare builds the engine on a worker while the main thread opens the window; both
 * are handed the same renderer. Run waits for the worker only when the window is open, then
 * connects input and script, runs the frame loop and saves. The engine is disposed before the
 * window, and both before the audio backend and the log.
 */
using System.Diagnostics;
using Garage.Engine;
using Garage.Engine.Raylib;
using Garage.Engine.Raylib.Audio;
using Garage.Engine.Raylib.Rendering;
using Garage.Engine.Settings;
using Garage.Game.Content.Art;

namespace Garage.Desktop;

/// <summary>
/// Puts the game together for the desktop: data folder, log, save store, engine, window, sound.
/// The window opens on the main thread while workers open the store, build the first scene, run its
/// first frame and rasterise what it shows, and open the audio device, so the first frame comes quickly.
/// </summary>
internal static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        string dataDirectory;
        try
        {
            dataDirectory = DataDirectory.Resolve(options.DataDirectory);
            DataDirectory.Prepare(dataDirectory);
        }
        catch (DataDirectoryException error)
        {
            Console.Error.WriteLine($"garage: the data directory cannot be used: {error.Message}.");
            Console.Error.WriteLine("garage: pass --data-dir DIR with a folder you can write to.");
            return ExitCodes.DataUnavailable;
        }
        var script = options.ScriptFile == null
            ? null
            : WindowScript.Load(options.ScriptFile, options.ScreenshotDirectory ?? Environment.CurrentDirectory);

        StartupProfile.Start(dataDirectory);
        // Declared before the audio backend, which logs through it, so that it is disposed after
        // it.
        using var log = new LogFile(dataDirectory);
        log.Info($"Garage starting; data in {dataDirectory}");
        using var audio = new RaylibAudioBackend(log.Info);
        var renderer = new DrawListRenderer(FontFile("Andika-Regular.ttf"), FontFile("Andika-Bold.ttf"));
        // Worked out from the requested size, because the worker needs a scale before the real
        // window exists.
        var windowScale = Letterbox.Fit(options.Width, options.Height).Scale;
        // An exception in the worker stays in the task until GetResult is called, so each path
        // below has to wait for the task.
        var startup = Task.Run(() => GameStartup.Prepare(dataDirectory, options, log, audio, renderer, windowScale));

        WindowHost host;
        try
        {
            host = new WindowHost(new WindowOptions
            {
                Width = options.Width,
                Height = options.Height,
                Fullscreen = options.Fullscreen,
                Title = "Garage",
                MinWidth = OptionParser.MinWidth,
                MinHeight = OptionParser.MinHeight,
            }, renderer);
        }
        catch (WindowUnavailableException error)
        {
            log.Error(error.Message);
            // The worker may still be busy; leaving now would dispose the log and audio backend it
            // is using and leave its engine open.
            DisposeQuietly(startup);
            return ExitCodes.Failed;
        }

        using (host)
        {
            if (host.SizeNote is { } note)
            {
                log.Warning(note);
            }
            GameEngine engine;
            try
            {
                // GetResult rethrows the worker's own exception, not an AggregateException, so the
                // typed catch below can match it.
                engine = startup.GetAwaiter().GetResult();
            }
            catch (SettingsStoreUnavailableException error)
            {
                log.Error(error.Message);
                Console.Error.WriteLine("garage: pass --data-dir DIR with a folder you can write to.");
                return ExitCodes.DataUnavailable;
            }
            using (engine)
            {
                host.SetIcon(Art.Get("app.icon"));
                engine.Input.Source = host.Input;
                script?.Attach(host, engine, log.Info);
                // Subscribed before Run, or the first frame would be missed. WindowBenchColdStart
                // searches for this wording and reads the number after it, so the two must change
                // together.
                host.FirstFramePresented += _ => log.Info($"First frame presented {SinceStart():F3} s after start");
                // The worker has already run the engine's first frame, and the flag tells the host
                // so.
                var closedByPlayer = host.Run(engine, firstFrameDone: true);
                // Has to come before the engine is disposed at the end of this block, as it works
                // on the engine's settings; its result decides the exit code.
                if (!QuitSave.Finish(engine.Settings, log.Warning))
                {
                    return ExitCodes.NotSaved;
                }
                log.Info(closedByPlayer ? "Window closed; progress saved." : "Game quit; progress saved.");
            }
        }
        return ExitCodes.Ok;
    }

    /// <summary>
    /// Waits for the worker to finish, then disposes the engine it built. If the store could not be
    /// opened there is no engine to dispose, and the window error is already logged; other
    /// exceptions still pass through.
    /// </summary>
    private static void DisposeQuietly(Task<GameEngine> startup)
    {
        try
        {
            startup.GetAwaiter().GetResult().Dispose();
        }
        catch (SettingsStoreUnavailableException)
        {
        }
    }

    private static string FontFile(string name) => Path.Combine(AppContext.BaseDirectory, "Content", "Fonts", name);

    /// <summary>
    /// Counts from the start of the process, so the time spent loading the runtime before Run is
    /// included.
    /// </summary>
    private static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
}
