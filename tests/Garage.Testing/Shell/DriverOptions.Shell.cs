using Garage.Platform;

namespace Garage.Testing;

public sealed partial class DriverOptions
{
    /// <summary>The outside-service stand-ins: ad outcomes, installed apps, warm-up, analytics SDK answers.</summary>
    public PlatformOptions? Platform { get; init; }
}
