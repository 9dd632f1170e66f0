using Garage.Engine.Scenes;

namespace Garage.Game.Assembly.Build;

/// <summary>The assembly entry scene "CarAssemblyEntry" (build position 2): the intro, the task book, the car choice and the level carousel's place.</summary>
public static class AssemblyEntryScene
{
    public static void Build(Scene scene) => new AssemblyEntryBuilder().Build();
}
