using System.Text.Json;
using Garage.Engine;
using Garage.Platform;

namespace Garage.Game.Common;

/// <summary>
/// Settings files: a file of that name in the data directory replaces the default that ships inside
/// the game. A file that cannot be read or parsed falls back to the default with a warning.
/// </summary>
public static class SettingsFiles
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static T Load<T>(string fileName) where T : new()
    {
        var local = PlatformServices.Current.ReadDataFile(fileName);
        if (local != null)
        {
            try
            {
                return JsonSerializer.Deserialize<T>(local, Options) ?? new T();
            }
            catch (JsonException error)
            {
                Debug.LogWarning($"Settings file {fileName} in the data directory is not valid ({error.Message}); using the built-in one.");
            }
        }
        return LoadBuiltIn<T>(fileName);
    }

    public static T LoadBuiltIn<T>(string fileName) where T : new()
    {
        using var stream = typeof(SettingsFiles).Assembly.GetManifestResourceStream("Garage.Game.Content." + fileName);
        return stream == null ? new T() : JsonSerializer.Deserialize<T>(stream, Options) ?? new T();
    }
}
