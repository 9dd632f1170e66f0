using Garage.Engine.Settings;

namespace Garage.Engine.Tests.Settings;

/// <summary>What a store shows for one key, read with defaults that no case stores.</summary>
internal readonly record struct StoreState(bool HasKey, int Int, float Float, string Text)
{
    public const int NoInt = -1;
    public const float NoFloat = -1f;
    public const string NoText = "none";

    public static StoreState Missing => new(false, NoInt, NoFloat, NoText);

    public static StoreState Of(ISettingsStore store, string key) =>
        new(store.HasKey(key), store.GetInt(key, NoInt), store.GetFloat(key, NoFloat), store.GetString(key, NoText));
}
