/*
 * Picks the data folder and checks it before the log and the save store use it. Resolve only works
 * out a path, and Prepare then creates and tests it on disk. Failures they foresee become a
 * DataDirectoryException, which DesktopGame.Run turns into a message and an exit code.
 */
namespace Garage.Desktop;

/// <summary>The folder for saves, logs and the analytics log: the option, else $XDG_DATA_HOME/garage, else ~/.local/share/garage.</summary>
internal static class DataDirectory
{
    public static string Resolve(string? chosen)
    {
        if (!string.IsNullOrWhiteSpace(chosen))
        {
            return Path.GetFullPath(chosen);
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored, as the XDG rules ask, and the home folder is used
        // instead.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, "garage");
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home))
        {
            throw new DataDirectoryException("no home folder is known (set HOME or pass --data-dir DIR)");
        }
        return Path.Combine(home, ".local", "share", "garage");
    }

    /// <summary>Creates the folder and its logs folder and proves both can be written.</summary>
    public static void Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            Directory.CreateDirectory(Path.Combine(path, "logs"));
            // CreateDirectory succeeds on an existing read-only folder, so only a real write
            // proves access. The process id keeps two instances from deleting each other's file.
            var probe = Path.Combine(path, $".write-test-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // The final full stop is trimmed because the text goes inside brackets and the caller
            // ends the sentence itself.
            throw new DataDirectoryException($"{path} cannot be written ({error.Message.TrimEnd('.')})", error);
        }
    }
}
