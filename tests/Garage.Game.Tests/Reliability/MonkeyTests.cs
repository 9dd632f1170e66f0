using Xunit.Abstractions;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// Random input over the whole screen from every route, for fixed seeds: no error, no negative
/// coins, no stuck ad curtain and no dead screen. A failure names its route, seed and step.
/// </summary>
public class MonkeyTests(ITestOutputHelper output)
{
    private const long FramesPerRun = 12_000;

    public static TheoryData<string, int> Runs()
    {
        var runs = new TheoryData<string, int>();
        foreach (var route in ReliabilityRoutes.All)
        {
            for (var seed = 1; seed <= 3 * SoakSettings.Scale; seed++)
            {
                runs.Add(route.Name, seed);
            }
        }
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_never_breaks_a_rule(string route, int seed)
    {
        var monkey = new Monkey(ReliabilityRoutes.Named(route), seed);

        monkey.Run(FramesPerRun * SoakSettings.Scale);

        output.WriteLine($"monkey \"{route}\" seed {seed}: {monkey.Frames} frames, {monkey.Steps} steps, {monkey.Launches} launches, {monkey.Probes} way-back probes; scenes {string.Join(", ", monkey.Scenes)}");
    }
}
