using Garage.Engine.Scenes;

namespace Garage.Game.Repair.Build;

/// <summary>The repair scene (build position 4): the shop map, the seven shops and the level frame around them.</summary>
public static class CarRepairingModeScene
{
    public const string Name = Common.SceneNames.CarRepairingMode;

    public static void Build(Scene scene) => new RepairSceneBuilder().Build();
}
