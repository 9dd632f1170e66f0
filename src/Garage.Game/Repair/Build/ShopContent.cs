namespace Garage.Game.Repair.Build;

/// <summary>
/// What one shop shows: its name, task rows (text and picture), the picture of each tool side panel's
/// items ("{0}" stands for the variant 1..6), the conversation lines, the intro clip's lines and the mode levels' tasks.
/// </summary>
internal sealed record ShopContent(
    string Name,
    (string Text, string Art)[] Tasks,
    string[] SideTools,
    string[] CustomerLines,
    string[] MechanicLines,
    string[] ClipLines,
    string CustomerArt,
    int[][] LevelTasks);
