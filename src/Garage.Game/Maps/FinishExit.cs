namespace Garage.Game.Maps;

/// <summary>Where a shop-finished handler leaves for.</summary>
public enum FinishExit
{
    /// <summary>Reload the map's own scene after 0.5 s (`Scene_Load`).</summary>
    ReloadMap,

    /// <summary>Load "MainMenu" after 0.5 s (`Scene_Load2`): the chain's closing step.</summary>
    MainMenu,

    /// <summary>Car 1's new-car test.</summary>
    NewCarTest,
}
