using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Mechanic.Build;
using Garage.Game.Menu.Build;
using Garage.Game.MiniGames.Build;
using Garage.Game.Repair.Build;
using Garage.Game.Shell.Build;

namespace Garage.Game;

/// <summary>The game's build list: every scene by position and name, with the code that builds it.</summary>
public static class GarageGame
{
    public static SceneBuildList CreateBuildList() => new SceneBuildList()
        .Add(SceneNames.Boot, BootScene.Build)
        .Add(SceneNames.MainMenu, MainMenuScene.Build)
        .Add(SceneNames.AssemblyEntry, PlaceholderScene.For("Car assembly"))
        .Add(SceneNames.CarAssembly, PlaceholderScene.For("Car assembly stage"))
        .Add(SceneNames.CarRepairingMode, CarRepairingModeScene.Build)
        .Add(SceneNames.OlderShop, PlaceholderScene.For("Garage shop"))
        .AddByName(SceneNames.CarAssemblyCar2, PlaceholderScene.For("Second car assembly"))
        .AddByName(SceneNames.LevelSelectionCar2, PlaceholderScene.For("Second car's garage"))
        .AddByName(SceneNames.Paint, PaintScene.Build)
        .AddByName(SceneNames.LetterTracing, LetterTracingScene.Build)
        .AddByName(SceneNames.SampleScene, MiniGamesHomeScene.Build)
        .AddByName(SceneNames.CarDodging, CarDodgingScene.Build)
        .AddByName(SceneNames.TitleScreen, TitleScreenScene.Build)
        .AddByName(MechanicShopConfig.SceneName, MechanicShopScene.Build);
}
