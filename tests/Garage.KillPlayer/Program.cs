using System.Diagnostics;
using System.Globalization;
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;
using Garage.Game.Common;
using Garage.Game.Testing;
using Garage.KillPlayer;
using Garage.Testing;

// Usage: Garage.KillPlayer <store path> <kill frame> <kill delay µs>
// Plays the tyre shop over and over on the save file (buying the next shop when the coins allow),
// printing the watched keys around every commit. At the kill frame a thread sends the process
// SIGKILL after the delay while play and writes go on, so the kill lands anywhere in a frame.
if (args.Length != 3)
{
    Console.Error.WriteLine("usage: Garage.KillPlayer <store path> <kill frame> <kill delay µs>");
    return 2;
}
var killFrame = long.Parse(args[1], CultureInfo.InvariantCulture);
var killDelay = TimeSpan.FromMicroseconds(double.Parse(args[2], CultureInfo.InvariantCulture));
Console.Out.Flush();
var stdout = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
Console.SetOut(stdout);

GameDriver? game = null;
var store = new ReportingStore(
    SqliteSettingsStore.Open(args[0], line => Console.Out.WriteLine($"STORE {line}")),
    KillRoute.Watched,
    () => game?.Engine.Clock.Frame ?? 0);
Console.Out.WriteLine($"OPEN {store.State()}");
var killer = new Thread(() =>
{
    Thread.Sleep(killDelay);
    // SIGKILL on Linux: no handler, no flush, no clean-up runs.
    Process.GetCurrentProcess().Kill();
})
{ IsBackground = true };
game = GameDriver.Launch(new GameDriverOptions { Store = store, StartScene = SceneNames.CarRepairingMode });
var route = new KillRoute(game);
game.Engine.Log.AddSink(entry => Console.Out.WriteLine($"LOG {entry.Level} {entry.Message.Split('\n')[0]}"));
route.OnFrame = frame =>
{
    if (frame == killFrame)
    {
        killer.Start();
    }
};
route.PlayForever();
return 0;
