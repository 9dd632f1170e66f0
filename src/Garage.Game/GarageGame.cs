using Garage.Engine.Scenes;
using Garage.Game.Scenes;

namespace Garage.Game;

/// <summary>The game's build list: every scene by position and name, with the code that builds it.</summary>
public static class GarageGame
{
    public static SceneBuildList CreateBuildList() => new SceneBuildList()
        .Add(TitleSceneBuilder.Name, TitleSceneBuilder.Build);
}
