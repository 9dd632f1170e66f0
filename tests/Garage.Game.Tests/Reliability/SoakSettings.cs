using System.Globalization;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// How long the reliability suite plays. `dotnet test` runs the short, fixed-seed round; a soak sets
/// GARAGE_SOAK_SCALE (say 50) to multiply the monkey's frames and seeds and the kills.
/// </summary>
internal static class SoakSettings
{
    public static int Scale { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("GARAGE_SOAK_SCALE"), NumberStyles.None, CultureInfo.InvariantCulture, out var scale) && scale > 0
            ? scale
            : 1;

    public static bool Soaking => Scale > 1;
}
