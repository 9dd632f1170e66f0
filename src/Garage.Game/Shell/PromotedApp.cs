namespace Garage.Game.Shell;

/// <summary>A promoted game: its package id and store page.</summary>
public sealed class PromotedApp
{
    public string Package { get; set; } = "";
    public string Store { get; set; } = "";
}
