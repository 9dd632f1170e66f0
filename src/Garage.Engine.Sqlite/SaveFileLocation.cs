using Garage.Engine.Settings;

namespace Garage.Engine.Sqlite;

/// <summary>File-system chores around the save file: making sure its folder is usable, and moving a damaged file aside.</summary>
internal static class SaveFileLocation
{
    private static readonly string[] CompanionSuffixes = ["", "-wal", "-shm"];

    /// <summary>
    /// Creates the folder if needed and proves we can create files in it. Throws
    /// <see cref="SettingsStoreUnavailableException"/> naming the reason otherwise.
    /// </summary>
    public static void EnsureUsable(string path)
    {
        if (Directory.Exists(path))
            throw new SettingsStoreUnavailableException(path, "a folder is in the way of the file");

        var directory = Path.GetDirectoryName(path)
            ?? throw new SettingsStoreUnavailableException(path, "the path has no folder");

        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var reason = BlockingFile(directory) is { } file
                ? $"cannot create the folder {directory} because {file} is a file, not a folder"
                : $"cannot create the folder {directory} ({e.Message})";
            throw new SettingsStoreUnavailableException(path, reason, e);
        }

        var probe = Path.Combine(directory, $".{Path.GetFileName(path)}.probe-{Guid.NewGuid():N}");
        try
        {
            using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsStoreUnavailableException(path, $"cannot write in the folder {directory} ({e.Message})", e);
        }
    }

    /// <summary>
    /// Renames the file and its -wal/-shm companions to "&lt;name&gt;.damaged-&lt;yyyyMMdd-HHmmss&gt;" and returns the new
    /// name of the main file.
    /// </summary>
    public static string MoveAside(string path, DateTime now)
    {
        var aside = FreeAsideName(path, now);
        try
        {
            foreach (var suffix in CompanionSuffixes)
            {
                if (File.Exists(path + suffix))
                    File.Move(path + suffix, aside + suffix);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsStoreUnavailableException(path, $"the file is damaged and could not be moved aside ({e.Message})", e);
        }

        return aside;
    }

    /// <summary>The nearest existing entry on the way to <paramref name="directory"/>, if that entry is a file.</summary>
    private static string? BlockingFile(string directory)
    {
        for (var current = directory; current != null; current = Path.GetDirectoryName(current))
        {
            if (Directory.Exists(current))
                return null;
            if (File.Exists(current))
                return current;
        }

        return null;
    }

    private static string FreeAsideName(string path, DateTime now)
    {
        var baseName = $"{path}.damaged-{now:yyyyMMdd-HHmmss}";
        var candidate = baseName;
        for (var attempt = 2; CompanionSuffixes.Any(suffix => File.Exists(candidate + suffix)); attempt++)
            candidate = $"{baseName}-{attempt}";
        return candidate;
    }
}
