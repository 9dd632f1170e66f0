namespace Garage.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record DesktopOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    /// <summary>Where saves, logs and the analytics log live; null for the default.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The device reports no internet connection.</summary>
    public bool Offline { get; init; }

    /// <summary>The memory size the game sees, in MB; null for the real one.</summary>
    public int? MemoryMb { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Test hook: a file of window steps (see <see cref="WindowScript"/>).</summary>
    public string? ScriptFile { get; init; }

    /// <summary>Test hook: where the script's screenshots go.</summary>
    public string? ScreenshotDirectory { get; init; }
}
