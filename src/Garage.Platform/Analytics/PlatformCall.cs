namespace Garage.Platform.Analytics;

/// <summary>One set-up call a stand-in SDK received (initialise, collection on, session timeout, ...).</summary>
public sealed record PlatformCall(string Service, string Call, string Argument, double RealTime);
