/*
 * Labels the recorder stores with each event and call, so entries can be told apart by service.
 */
namespace Garage.Platform.Analytics;

/// <summary>Names under which the stand-ins record.</summary>
public static class AnalyticsServices
{
    public const string GameServices = "game-services";
    public const string Engine = "engine";
    public const string Mobile = "mobile-analytics";
    public const string Social = "social";
}
