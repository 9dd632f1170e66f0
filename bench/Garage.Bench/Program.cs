/*
 * Chooses benches by the first argument, with "all" as the default. The tests are independent
 * rather than exclusive, so "all" runs the logic bench and then the store bench; the others must
 * be named. The scenes and scenes-child commands return their own exit code, and everything else
 * ends with 0.
 */
namespace Garage.Bench;

internal static class Program
{
    private static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        if (which is "all" or "logic")
        {
            LogicFrameBench.Run(Console.Out);
        }
        if (which is "phases")
        {
            PhaseProbe.Run(Console.Out);
        }

        if (which is "all" or "store")
        {
            SettingsStoreBench.Run(Console.Out);
        }
        if (which is "scenes")
        {
            return Scenes.ScenesBench.Run(Console.Out, args.Length > 1 ? args[1] : null);
        }
        if (which is "scenes-child" && args.Length > 1)
        {
            return Scenes.ScenesBench.Child(Console.Out, args[1]);
        }
        if (which is "scene-phases" && args.Length > 1)
        {
            Scenes.ScenesBench.Phases(Console.Out, args[1]);
        }
        if (which is "window")
        {
            WindowBench.Run(Console.Out);
        }
        return 0;
    }
}
