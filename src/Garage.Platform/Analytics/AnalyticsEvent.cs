namespace Garage.Platform.Analytics;

/// <summary>One event as an analytics service received it.</summary>
public sealed record AnalyticsEvent(string Service, string Name, IReadOnlyDictionary<string, object> Parameters, double RealTime, long Frame);
