using Garage.Desktop;

namespace Garage.Window.Tests.Smoke;

/// <summary>A save file prepared before launch: the keys written into the data directory's real store, as the game would have saved them.</summary>
internal static class SavedGame
{
    public static void Seed(string dataDirectory, IReadOnlyDictionary<string, object> keys)
    {
        Directory.CreateDirectory(dataDirectory);
        using var store = StoreFactory.Open(dataDirectory, _ => { });
        foreach (var (key, value) in keys)
        {
            switch (value)
            {
                case int number:
                    store.SetInt(key, number);
                    break;
                case float number:
                    store.SetFloat(key, number);
                    break;
                case string text:
                    store.SetString(key, text);
                    break;
                default:
                    throw new ArgumentException($"Saved value for '{key}' must be int, float or string.", nameof(keys));
            }
        }
        store.Commit();
    }
}
