namespace Garage.Game.Common;

/// <summary>The game's one name: the window title, the logo, the loading screen's ribbon and the menu's heading.</summary>
public static class GameName
{
    public const string Title = "Garage Kids";
}
