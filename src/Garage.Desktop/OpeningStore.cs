using Garage.Engine.Settings;

namespace Garage.Desktop;

/// <summary>
/// The save store while it is still being opened on a worker: the engine and the first scene can
/// be built meanwhile, and the first use waits for the real store. <see cref="WaitUntilOpen"/>
/// rethrows the reason when it cannot be opened, so start-up fails before the game runs. Until
/// then the scene being built reads and writes an empty stand-in, so the failure is reported once,
/// by start-up, instead of by every script that touched the store.
/// </summary>
internal sealed class OpeningStore(Task<ISettingsStore> opening, string location) : ISettingsStore
{
    private readonly MemorySettingsStore _standIn = new();

    private ISettingsStore Store
    {
        get
        {
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
            return opening.IsCompletedSuccessfully ? opening.Result : _standIn;
        }
    }

    /// <exception cref="SettingsStoreUnavailableException">The save file cannot be used.</exception>
    public void WaitUntilOpen() => _ = opening.GetAwaiter().GetResult();

    public string Location => opening.IsCompletedSuccessfully ? opening.Result.Location : location;

    public bool HasPendingWrites => opening.IsCompletedSuccessfully && opening.Result.HasPendingWrites;

    public int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public void SetString(string key, string value) => Store.SetString(key, value);

    public bool HasKey(string key) => Store.HasKey(key);

    public void DeleteKey(string key) => Store.DeleteKey(key);

    public void DeleteAll() => Store.DeleteAll();

    public void Commit()
    {
        if (opening.IsCompletedSuccessfully)
        {
            opening.Result.Commit();
        }
    }

    public void Dispose()
    {
        _standIn.Dispose();
        try
        {
            opening.GetAwaiter().GetResult().Dispose();
        }
        catch (SettingsStoreUnavailableException)
        {
        }
    }
}
