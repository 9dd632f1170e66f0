/*
 * Loads a named PNG from the screenshots folder and fails the calling test unless the file can be
 * read and has exactly the expected width and height.
 */
using Garage.Engine.Raylib.Raster;

namespace Garage.Window.Tests.Smoke;

/// <summary>The window route's screenshots under artifacts/screenshots.</summary>
internal static class Screenshots
{
    public static RasterImage Load(string name, int width, int height)
    {
        var path = Path.Combine(RepositoryPaths.Screenshots, name + ".png");
        var shot = PngFile.Load(path);
        Assert.True(shot != null, $"no screenshot at {path}");
        Assert.Equal((width, height), (shot!.Width, shot.Height));
        return shot;
    }
}
