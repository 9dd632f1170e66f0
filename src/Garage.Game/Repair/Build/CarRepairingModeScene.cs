using Garage.Engine.Scenes;
using Garage.Game.Maps.Build;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The repair scene (build positions 4 and 5): the frame's shop map, the seven shops and the level
/// frame around them, and car 1's garage map beside them, which decides what opens at the start.
/// </summary>
public static class CarRepairingModeScene
{
    public const string Name = Common.SceneNames.CarRepairingMode;

    public static void Build(Scene scene)
    {
        var frame = new RepairSceneBuilder();
        frame.Build();
        GarageMapBuilder.BuildCar1(frame.Hub);
    }
}
