using Garage.Engine.Raylib.Raster;
using Garage.Engine.Raylib.Rendering;
using Garage.Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Garage.Engine.Raylib;

/// <summary>
/// The native window: resizable, never closed by Escape, vertical sync off and a frame-rate cap,
/// the design screen letterboxed into whatever size it has.
/// </summary>
public sealed unsafe class RaylibWindow : IDisposable
{
    private bool _open;

    public RaylibWindow(WindowOptions options)
    {
        if (DisplayProbe.Missing() is { } missing)
        {
            throw new WindowUnavailableException(
                $"No window could be opened: {missing}. The game needs an X11 display (DISPLAY set) and OpenGL 3.3; "
                + "on a machine without a screen run it under xvfb-run.");
        }
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        var width = Math.Max(options.MinWidth, options.Width);
        var height = Math.Max(options.MinHeight, options.Height);
        InitWindow(width, height, options.Title);
        if (!IsWindowReady())
        {
            throw new WindowUnavailableException(
                "No window could be opened. A display server (X11 or Wayland, DISPLAY set) and OpenGL 3.3 are needed; "
                + "on a machine without a screen run the game under xvfb-run.");
        }
        _open = true;
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(options.MinWidth, options.MinHeight);
        // The host paces frames itself, polling events while it waits (see WindowHost).
        SetTargetFPS(0);
        if (options.Icon != null)
        {
            SetIcon(options.Icon);
        }
        if (options.Fullscreen)
        {
            var monitor = GetCurrentMonitor();
            SetWindowSize(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
            ToggleFullscreen();
        }
        else
        {
            FitToScreen(width, height);
        }
    }

    /// <summary>Why the window opened smaller than asked (a size beyond the screen), or null.</summary>
    public string? SizeNote { get; private set; }

    private void FitToScreen(int width, int height)
    {
        var monitor = GetCurrentMonitor();
        var (screenWidth, screenHeight) = (GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        if (screenWidth <= 0 || screenHeight <= 0 || (width <= screenWidth && height <= screenHeight))
        {
            return;
        }
        var (fitWidth, fitHeight) = (Math.Min(width, screenWidth), Math.Min(height, screenHeight));
        SetWindowSize(fitWidth, fitHeight);
        SetWindowPosition(0, 0);
        SizeNote = $"A {width}x{height} window does not fit the {screenWidth}x{screenHeight} screen; it opens at {fitWidth}x{fitHeight}.";
    }

    public Letterbox Letterbox => Letterbox.Fit(GetScreenWidth(), GetScreenHeight());

    /// <summary>Takes in the events that arrived since the last poll (presenting a frame polls too).</summary>
    public static void PollEvents() => PollInputEvents();

    /// <summary>True when the player pressed the window's close button.</summary>
    public bool CloseRequested => WindowShouldClose();

    /// <summary>Writes what has been drawn this frame so far as a PNG; call after drawing, before <c>EndDrawing</c>.</summary>
    public static bool SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            return ExportImage(image, path);
        }
        finally
        {
            UnloadImage(image);
        }
    }

    public void SetIcon(Sprite icon)
    {
        if (!_open || icon.Drawing is not { } drawing)
        {
            return;
        }
        var raster = ShapeRasterizer.Rasterize(drawing, 64f / Math.Max(drawing.Width, drawing.Height));
        fixed (byte* data = raster.Rgba)
        {
            SetWindowIcon(new Image
            {
                Data = data,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            CloseWindow();
        }
    }
}
