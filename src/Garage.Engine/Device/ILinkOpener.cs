namespace Garage.Engine.Device;

/// <summary>Opens a checked absolute http(s) address in the desktop's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Hands the address to the system's opener; false when there is none or it could not be started.</summary>
    bool Open(string url);
}
