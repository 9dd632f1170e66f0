/*
 * Supplies a constant memory size, independent of the machine running the tests.
 */
using Garage.Engine.Device;

namespace Garage.Engine.Tests.Device;

/// <summary>Reports one memory size.</summary>
public sealed class FixedMemoryProbe(int megabytes) : IMemoryProbe
{
    public int TotalMb() => megabytes;
}
