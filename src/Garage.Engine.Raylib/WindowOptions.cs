using Garage.Engine.Rendering;

namespace Garage.Engine.Raylib;

/// <summary>How the game window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    public string Title { get; init; } = "Garage";

    public int MinWidth { get; init; } = 480;

    public int MinHeight { get; init; } = 270;

    /// <summary>Frames per second the loop is held to (vertical sync stays off); 0 runs unthrottled.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Regular TrueType face for all text.</summary>
    public string? RegularFont { get; init; }

    /// <summary>Bold face; without it bold text is drawn twice, offset.</summary>
    public string? BoldFont { get; init; }

    /// <summary>The window's icon, rasterised once at 64×64.</summary>
    public Sprite? Icon { get; init; }
}
