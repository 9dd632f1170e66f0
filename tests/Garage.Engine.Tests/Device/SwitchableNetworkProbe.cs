using Garage.Engine.Device;

namespace Garage.Engine.Tests.Device;

/// <summary>A network state the test switches, counting how often the engine read it.</summary>
public sealed class SwitchableNetworkProbe : INetworkProbe
{
    public NetworkReachability State { get; set; }

    public int Reads { get; private set; }

    public NetworkReachability Read()
    {
        Reads++;
        return State;
    }
}
