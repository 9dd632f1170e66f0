using System.Diagnostics;
using System.Numerics;
using Garage.Engine.Raylib.Input;
using Garage.Engine.Raylib.Rendering;
using Garage.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib;

/// <summary>
/// Runs a game in the window. Each pass: read the mouse and keys, run the fixed logic frames the
/// wall clock owes (at most five; a longer stall is dropped; the engine's audio system feeds the
/// sound streams inside each frame), draw the engine's draw list (shaken while the device
/// vibrates), present, then wait for the next frame time (the cap follows the game's target frame
/// rate, 60 unless it asks for another; vertical sync stays off) while polling the window's events
/// every millisecond or so, so a click shorter than a frame is never lost. The window's close
/// button quits the engine (quit callbacks and the last save) before the loop ends; so does the
/// game quitting itself.
/// </summary>
public sealed class WindowHost : IDisposable
{
    private readonly RaylibWindow _window;
    private readonly DrawListRenderer _renderer;
    private readonly FrameAccumulator _frames = new();
    private readonly int _defaultFrameRate;
    private bool _closeRequested;

    /// <param name="renderer">A renderer made (and perhaps prepared) before the window opened; null makes one from the options.</param>
    public WindowHost(WindowOptions options, DrawListRenderer? renderer = null)
    {
        _window = new RaylibWindow(options);
        _defaultFrameRate = options.TargetFps;
        _renderer = renderer ?? new DrawListRenderer(options.RegularFont, options.BoldFont);
    }

    public RaylibInput Input { get; } = new();

    /// <summary>Why the window opened smaller than asked, or null.</summary>
    public string? SizeNote => _window.SizeNote;

    public Letterbox Letterbox { get; private set; }

    /// <summary>Frames presented so far.</summary>
    public long FramesPresented { get; private set; }

    public DrawListRenderer Renderer => _renderer;

    /// <summary>Raised at the start of each pass, before the logic frames run (scripts queue input here).</summary>
    public event Action<WindowHost>? PassStarting;

    /// <summary>Raised after the frame is drawn and before it is presented (screenshots are taken here).</summary>
    public event Action<WindowHost>? FrameDrawn;

    /// <summary>Raised once, right after the first frame reached the screen.</summary>
    public event Action<WindowHost>? FirstFramePresented;

    /// <summary>Sets the window's icon from a sprite (rasterised at 64×64).</summary>
    public void SetIcon(Sprite icon) => _window.SetIcon(icon);

    /// <summary>Ends the loop after this pass (the engine quits first).</summary>
    public void RequestClose() => _closeRequested = true;

    /// <summary>Saves the frame being drawn; valid inside <see cref="FrameDrawn"/>.</summary>
    public bool SaveScreenshot(string path) => RaylibWindow.SaveScreenshot(path);

    /// <summary>Runs until the window is closed or the game quits. Returns true when the player closed the window.</summary>
    /// <param name="firstFrameDone">The host that made the engine already ran its first logic frame (while the window opened).</param>
    public bool Run(GameEngine engine, Func<DrawList>? drawList = null, bool firstFrameDone = false)
    {
        var clock = Stopwatch.StartNew();
        var nextFrame = TimeSpan.Zero;
        var last = TimeSpan.Zero;
        var closedByPlayer = false;
        // The first picture shows started objects: the first pass runs one logic frame unless it already ran.
        var owed = firstFrameDone ? 0.0 : FrameAccumulator.FrameSeconds;
        while (true)
        {
            if (_window.CloseRequested)
            {
                closedByPlayer = true;
                break;
            }
            if (_closeRequested || engine.HasQuit)
            {
                break;
            }
            Letterbox = _window.Letterbox;
            PassStarting?.Invoke(this);
            var now = clock.Elapsed;
            owed += (now - last).TotalSeconds;
            last = now;
            var steps = _frames.Advance(owed);
            owed = 0;
            for (var i = 0; i < steps && !engine.HasQuit; i++)
            {
                engine.Step();
            }
            Shake = engine.Device.IsShaking ? ShakeAt(clock.Elapsed.TotalSeconds) : Vector2.Zero;
            DrawFrame(drawList?.Invoke() ?? engine.BuildDrawList());
            var fps = engine.Device.TargetFrameRate > 0 ? Math.Clamp(engine.Device.TargetFrameRate, 15, 240) : _defaultFrameRate;
            nextFrame = WaitForNextFrame(clock, nextFrame, fps);
        }
        engine.Quit();
        return closedByPlayer;
    }

    /// <summary>Sleeps until the frame's time has come, taking in the window's events meanwhile; returns the next frame's time.</summary>
    private TimeSpan WaitForNextFrame(Stopwatch clock, TimeSpan frameTime, int fps)
    {
        if (fps <= 0)
        {
            return clock.Elapsed;
        }
        var next = frameTime + TimeSpan.FromSeconds(1.0 / fps);
        var now = clock.Elapsed;
        if (now > next + TimeSpan.FromSeconds(1.0 / fps))
        {
            // Far behind (a stall): start counting afresh instead of racing to catch up.
            return now;
        }
        while (now < next)
        {
            var left = next - now;
            if (left > TimeSpan.FromMilliseconds(1.5))
            {
                Thread.Sleep(1);
            }
            else
            {
                Thread.SpinWait(200);
            }
            RaylibWindow.PollEvents();
            Input.Poll(_window.Letterbox);
            now = clock.Elapsed;
        }
        return next;
    }

    /// <summary>Offset of the picture in design pixels while the device vibrates.</summary>
    public Vector2 Shake { get; private set; }

    private static Vector2 ShakeAt(double seconds) =>
        new((float)Math.Sin(seconds * 95.0) * 10f, (float)Math.Cos(seconds * 77.0) * 7f);

    /// <summary>Draws and presents one frame of the given list (the loop's drawing step; benches call it directly).</summary>
    public void DrawFrame(DrawList list)
    {
        Letterbox = _window.Letterbox;
        BeginDrawing();
        _renderer.Draw(list, Letterbox, Shake);
        FrameDrawn?.Invoke(this);
        // Presenting also polls the window's events.
        EndDrawing();
        Input.Poll(_window.Letterbox);
        FramesPresented++;
        if (FramesPresented == 1)
        {
            FirstFramePresented?.Invoke(this);
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }
}
