namespace Garage.Game.Shell;

/// <summary>The ad settings file "ads.json": test mode and the seven unit ids.</summary>
public sealed class AdSettings
{
    public bool TestMode { get; set; }

    public AdUnitIds Units { get; set; } = new();
}
