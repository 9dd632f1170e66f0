/*
 * Checks that work queued from a worker thread through either dispatcher method waits for the next
 * frame and then runs on the main thread.
 */
using Garage.Game.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Shell;

public class DispatcherTests
{
    [Fact]
    public void Work_handed_over_from_another_thread_runs_on_the_main_thread_at_the_next_frame()
    {
        using var game = GameDriver.Launch(new DriverOptions { StartScene = SceneNames.MainMenu });
        game.Step();
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<(int Thread, long Frame)>();
        var dispatcher = game.Platform.Dispatcher;

        var worker = new Thread(() =>
        {
            dispatcher.RunOnMainThread(() => ranOn.Add((Environment.CurrentManagedThreadId, game.Engine.Clock.Frame)));
            dispatcher.ExecuteInUpdate(() => ranOn.Add((Environment.CurrentManagedThreadId, game.Engine.Clock.Frame)));
        });
        worker.Start();
        worker.Join();
        // The worker has finished by now, so an empty list shows that the calls only queued their
        // work.
        Assert.Empty(ranOn);
        var frame = game.Engine.Clock.Frame;
        game.Step();

        // Both entries carry the main thread's id and the very next frame number.
        Assert.Equal([(mainThread, frame + 1), (mainThread, frame + 1)], ranOn);
    }
}
