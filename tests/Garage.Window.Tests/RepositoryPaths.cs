namespace Garage.Window.Tests;

/// <summary>Where things are: the repository root (the folder with Garage.slnx) and the built desktop program.</summary>
internal static class RepositoryPaths
{
    public static string Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Garage.slnx")))
                {
                    return folder.FullName;
                }
            }
            throw new InvalidOperationException($"No Garage.slnx above {AppContext.BaseDirectory}.");
        }
    }

    public static string Screenshots => Path.Combine(Root, "artifacts", "screenshots");

    /// <summary>The desktop program built beside these tests (the project reference copies it here).</summary>
    public static string DesktopDll => Path.Combine(AppContext.BaseDirectory, "Garage.Desktop.dll");
}
