using Garage.Engine.Settings;

namespace Garage.Desktop;

/// <summary>
/// The last save on the way out. A commit that could not be written during play stays queued and
/// is tried once more here; if it still cannot be written the player is not told it was saved.
/// </summary>
internal static class QuitSave
{
    /// <summary>True when nothing is left unsaved; otherwise logs a warning naming the save file.</summary>
    public static bool Finish(ISettingsStore store, Action<string> warn)
    {
        try
        {
            store.Commit();
        }
        catch (SettingsStoreUnavailableException)
        {
            // Said below; the reason was logged when saving first failed during play.
        }
        if (!store.HasPendingWrites)
        {
            return true;
        }
        warn($"Quitting with progress that could not be saved to {store.Location} (is the disk full?); the last changes are lost.");
        return false;
    }
}
