namespace Garage.Game.Scenes.Repair;

/// <summary>What one shop shows: its name, task rows (text and picture), tool side panels, lines and reward.</summary>
internal sealed record ShopContent(
    string Name,
    (string Text, string Art)[] Tasks,
    string[] SideTools,
    string[] CustomerLines,
    string[] MechanicLines,
    string ClipLine,
    string CustomerArt,
    int[][] LevelTasks);
