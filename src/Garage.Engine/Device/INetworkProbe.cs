namespace Garage.Engine.Device;

/// <summary>Tells whether the device can reach the internet now (the host asks the OS).</summary>
public interface INetworkProbe
{
    NetworkReachability Read();
}
