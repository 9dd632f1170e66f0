using Garage.Engine.Scenes;
using Garage.Game.Scenes.Repair;

namespace Garage.Game.Scenes;

/// <summary>The repair scene (build position 4): the shop map, the seven shops and the level frame around them.</summary>
public static class CarRepairingModeScene
{
    public const string Name = Common.SceneNames.CarRepairingMode;

    public static void Build(Scene scene) => new RepairSceneBuilder().Build();
}
