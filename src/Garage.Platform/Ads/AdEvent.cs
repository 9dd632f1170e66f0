namespace Garage.Platform.Ads;

/// <summary>One thing the network did, kept for tests: a request, a show, a reward or a close.</summary>
public sealed record AdEvent(string Kind, AdFormat Format, string UnitId, double RealTime);
