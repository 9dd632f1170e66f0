namespace Garage.Bench.Scenes;

internal static class SceneWindowBench
{
    public static void Run(TextWriter output, List<SceneFigures> figures) => output.WriteLine("todo");
}
