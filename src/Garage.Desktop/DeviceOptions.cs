namespace Garage.Desktop;

/// <summary>What the device reports to the game in place of the real thing: no internet, a memory size.</summary>
internal sealed record DeviceOptions(bool Offline, int? MemoryMb);
