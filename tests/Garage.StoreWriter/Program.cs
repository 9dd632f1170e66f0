using System.Globalization;
using Garage.Engine.Settings;
using Garage.Engine.Sqlite;

// Usage: Garage.StoreWriter <store path>
// Continues the "counter" key from what the store holds, commits each step together with its text
// twin "counter.text", and prints the value after each commit. Runs until killed, or until its
// standard input closes, so it never outlives the test that started it.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Garage.StoreWriter <store path>");
    return 2;
}

var parentGone = new ManualResetEventSlim();
var watcher = new Thread(() =>
{
    while (Console.In.ReadLine() != null)
    {
    }

    parentGone.Set();
})
{ IsBackground = true };
watcher.Start();

using var store = SqliteSettingsStore.Open(args[0], Console.Error.WriteLine);
var counter = store.GetInt("counter");
while (!parentGone.IsSet)
{
    counter++;
    store.SetInt("counter", counter);
    store.SetString("counter.text", counter.ToString(CultureInfo.InvariantCulture));
    store.Commit();
    Console.Out.WriteLine(counter);
}

return 0;
