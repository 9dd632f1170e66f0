using Garage.Game.Common;
using Garage.Game.Repair.Build;
using Garage.Game.Tests.Shell;

namespace Garage.Game.Tests.Common;

/// <summary>
/// A scene left alone makes no garbage: its frames allocate nothing, but for the few in which
/// something happens (a promotion tile turns over, a timed step runs). The shell's services run in
/// every scene, so a per-frame allocation there shows up in each of these.
/// </summary>
public sealed class SteadyFrameTests
{
    private const int Frames = 240;

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.MechanicShop)]
    [InlineData(CarRepairingModeScene.Name)]
    [InlineData(SceneNames.CarAssembly)]
    [InlineData(SceneNames.CarAssemblyCar2)]
    public void A_scene_left_alone_allocates_nothing_in_nearly_every_frame(string scene)
    {
        using var game = GameKit.LaunchWithServices(scene, new DriverOptions { Saved = ShellLaunch.ReturningPlayer(null) });
        game.RunFor(3f);
        var allocating = new List<long>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Step();
            game.Engine.BuildDrawList();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0)
            {
                allocating.Add(bytes);
            }
        }
        Assert.True(allocating.Count <= Frames / 20, $"{allocating.Count} of {Frames} frames allocated (first: {string.Join(", ", allocating.Take(8))} B)");
    }
}
