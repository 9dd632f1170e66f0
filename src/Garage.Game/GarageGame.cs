/*
 * Builds the list of scenes the game can load. The scenes named in SceneNames.ByPosition go in
 * first, each paired with its builder from the Positioned table, and the rest are chained on
 * afterwards by name alone. A new positioned scene therefore needs an entry in both places, while
 * a name-only scene needs just one AddByName call. Builders are stored as delegates, so making the
 * list builds no scene by itself.
 */
using Garage.Engine.Scenes;
using Garage.Game.Assembly.Build;
using Garage.Game.Common;
using Garage.Game.Maps.Build;
using Garage.Game.Mechanic.Build;
using Garage.Game.Menu.Build;
using Garage.Game.MiniGames.Build;
using Garage.Game.Repair.Build;
using Garage.Game.Shell.Build;

namespace Garage.Game;

/// <summary>The game's build list: every scene by position and name, with the code that builds it.</summary>
public static class GarageGame
{
    /// <summary>The builders of the scenes with a build position, by name.</summary>
    private static readonly Dictionary<string, Action<Scene>> Positioned = new()
    {
        [SceneNames.Boot] = BootScene.Build,
        [SceneNames.MainMenu] = MainMenuScene.Build,
        [SceneNames.AssemblyEntry] = AssemblyEntryScene.Build,
        [SceneNames.CarAssembly] = CarAssemblyScene.BuildCar1,
        [SceneNames.CarRepairingMode] = CarRepairingModeScene.Build,
        [SceneNames.OlderShop] = CarRepairingModeScene.Build,
    };

    public static SceneBuildList CreateBuildList()
    {
        var list = new SceneBuildList();
        foreach (var name in SceneNames.ByPosition)
        {
            // The loop order sets the build positions. A name in ByPosition without an entry in
            // Positioned throws KeyNotFoundException here, before a list is returned.
            list.Add(name, Positioned[name]);
        }
        return list
            .AddByName(SceneNames.CarAssemblyCar2, CarAssemblyScene.BuildCar2)
            .AddByName(SceneNames.LevelSelectionCar2, LevelSelectionCar2Scene.Build)
            .AddByName(SceneNames.Paint, PaintScene.Build)
            .AddByName(SceneNames.LetterTracing, LetterTracingScene.Build)
            .AddByName(SceneNames.SampleScene, MiniGamesHomeScene.Build)
            .AddByName(SceneNames.CarDodging, CarDodgingScene.Build)
            .AddByName(SceneNames.TitleScreen, TitleScreenScene.Build)
            .AddByName(SceneNames.MechanicShop, MechanicShopScene.Build);
    }
}
