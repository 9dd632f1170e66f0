namespace Garage.Platform.Ads;

/// <summary>A scripted outcome for the next request of one format, with an optional load latency in real seconds.</summary>
public sealed record AdScript(AdOutcome Outcome, float? LatencySeconds = null);
