using Garage.Engine.Device;

namespace Garage.Testing;

/// <summary>Test runs never start a browser: accepted links are only kept by the engine's record.</summary>
internal sealed class RecordedLinkOpener : ILinkOpener
{
    public void Open(string url)
    {
    }
}
