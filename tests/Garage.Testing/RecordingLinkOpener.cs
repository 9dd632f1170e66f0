using Garage.Engine.Device;

namespace Garage.Testing;

/// <summary>Keeps the links the game opened instead of starting a browser.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
