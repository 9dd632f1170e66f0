using System.Runtime;

namespace Garage.Desktop;

/// <summary>
/// Start-up compiles a lot of code for the first time. The runtime's multi-core JIT records which
/// methods a launch needed (in the data directory) and, on the next launch, compiles them ahead on
/// spare cores while the window opens.
/// </summary>
internal static class StartupProfile
{
    public static void Start(string dataDirectory)
    {
        try
        {
            var folder = Path.Combine(dataDirectory, "cache");
            Directory.CreateDirectory(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile("startup.jitprofile");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only start-up speed depends on it.
        }
    }
}
