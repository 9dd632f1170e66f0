using Garage.Engine.Device;

namespace Garage.Engine.Tests.Device;

/// <summary>Hands out one fixed id and counts how often it was asked.</summary>
public sealed class CountingInstallIdStore(string id) : IInstallIdStore
{
    public int Loads { get; private set; }

    public string LoadOrCreate()
    {
        Loads++;
        return id;
    }
}
