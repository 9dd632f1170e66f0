using Garage.Engine.Device;

namespace Garage.Testing;

/// <summary>Keeps the links the game opened instead of starting a browser.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    /// <summary>When set, every link fails to open, as on a desktop without an opener.</summary>
    public bool Fails { get; set; }

    public bool Open(string url)
    {
        Opened.Add(url);
        return !Fails;
    }
}
