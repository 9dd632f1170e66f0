using Garage.Engine;
using Garage.Engine.Device;

namespace Garage.Desktop;

/// <summary>
/// A random id made once per install and kept in the data directory's "install-id" file (in memory
/// only when the file cannot be written). Never derived from the hardware. A file that does not hold
/// an id is replaced.
/// </summary>
internal sealed class InstallIdFile(string dataDirectory, EngineLog log) : IInstallIdStore
{
    public const string FileName = "install-id";

    public string LoadOrCreate()
    {
        var fresh = Guid.NewGuid().ToString("N");
        var path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (File.Exists(path) && Guid.TryParseExact(File.ReadAllText(path).Trim(), "N", out var stored))
            {
                return stored.ToString("N");
            }
            Directory.CreateDirectory(dataDirectory);
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, fresh);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The install id could not be kept in {path}: {error.Message}");
        }
        return fresh;
    }
}
