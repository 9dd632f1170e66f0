using Garage.Engine.Scenes;

namespace Garage.Game.Assembly.Build;

/// <summary>The two stage scenes: "CarAssembly" (build position 3) for car 1 and "CarAssemblyCar2" for car 2.</summary>
public static class CarAssemblyScene
{
    public static void BuildCar1(Scene scene) => new AssemblySceneBuilder(AssemblyCar.Car1).Build();

    public static void BuildCar2(Scene scene) => new AssemblySceneBuilder(AssemblyCar.Car2).Build();
}
