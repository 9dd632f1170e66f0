namespace Garage.Engine.Device;

/// <summary>Opens a checked absolute http(s) address in the desktop's browser.</summary>
public interface ILinkOpener
{
    void Open(string url);
}
