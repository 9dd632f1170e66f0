namespace Garage.Platform;

/// <summary>Stand-in for the platform services until they land: the share call.</summary>
public sealed class PlatformServices
{
    public static PlatformServices Current { get; } = new();

    public PlatformServices Android => this;

    public void ShareText(string text) => _ = text;
}
