namespace Garage.Engine.Settings;

/// <summary>
/// The save file cannot be opened or written at all (missing permissions, a file where a folder
/// should be, a failing disk). The message names the path and the reason, ready to show to a person.
/// </summary>
public sealed class SettingsStoreUnavailableException : Exception
{
    public SettingsStoreUnavailableException(string path, string reason, Exception? innerException = null)
        : base($"Cannot use the save file {path}: {reason}", innerException)
    {
        Path = path;
        Reason = reason;
    }

    public string Path { get; }

    public string Reason { get; }
}
