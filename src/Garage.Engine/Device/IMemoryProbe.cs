namespace Garage.Engine.Device;

/// <summary>Tells the device's total memory in MB (the host asks the OS).</summary>
public interface IMemoryProbe
{
    int TotalMb();
}
