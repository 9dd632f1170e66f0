using Garage.Engine.Scenes;
using Garage.Game.Repair.Build;

namespace Garage.Game.Maps.Build;

/// <summary>Car 2's garage scene: car 2's map, and the level frame with the seven shops showing car 2.</summary>
public static class LevelSelectionCar2Scene
{
    public const string Name = Common.SceneNames.LevelSelectionCar2;

    public static void Build(Scene scene)
    {
        var frame = new RepairSceneBuilder(car: 2);
        frame.Build();
        GarageMapBuilder.BuildCar2(frame.Hub);
    }
}
