namespace Garage.Platform.Android;

/// <summary>A launch intent for an installed package.</summary>
public sealed record LaunchIntent(string PackageId);
