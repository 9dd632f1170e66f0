using Garage.Engine.Device;

namespace Garage.Engine.Tests.Device;

/// <summary>Writes down the addresses it is asked to open.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}
