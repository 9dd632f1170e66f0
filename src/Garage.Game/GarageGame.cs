using Garage.Engine.Scenes;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Mechanic.Build;
using Garage.Game.Menu.Build;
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
        .Add(SceneNames.CarAssembly, CarAssemblyScene.BuildCar1)
        .Add(SceneNames.CarRepairingMode, CarRepairingModeScene.Build)
        .Add(SceneNames.OlderShop, PlaceholderScene.For("Garage shop"))
        .AddByName(SceneNames.CarAssemblyCar2, CarAssemblyScene.BuildCar2)
        .AddByName(SceneNames.LevelSelectionCar2, PlaceholderScene.For("Second car's garage"))
        .AddByName(SceneNames.Paint, PlaceholderScene.For("Colouring"))
        .AddByName(SceneNames.LetterTracing, PlaceholderScene.For("Letter tracing"))
        .AddByName(SceneNames.SampleScene, PlaceholderScene.For("Mini-games"))
        .AddByName(SceneNames.TitleScreen, TitleScreenScene.Build)
        .AddByName(MechanicShopConfig.SceneName, MechanicShopScene.Build);
}
