using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Shell;
using Garage.Testing;
using Xunit.Abstractions;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// Hostile saved values for every key the game reads (found by walking the game on clean saves),
/// each launch walked through boot, the menu, the repair map and a shop: no error, no negative
/// coins, no stuck curtain and no dead screen.
/// </summary>
public class HostileSaveTests(ITestOutputHelper output)
{
    private static readonly Lazy<string[]> KeysTheGameReads = new(FindKeysRead);

    public static TheoryData<HostileValue> Values() => [.. HostileValue.All];

    [Theory]
    [MemberData(nameof(Values))]
    public void Every_key_holding_one_hostile_value_at_once_plays(HostileValue value)
    {
        var keys = KeysTheGameReads.Value;
        var walk = new HostileWalk($"with every one of {keys.Length} keys = {value}", seed: 1);

        walk.Run(Hostile(keys.ToDictionary(key => key, _ => value.Value)));

        output.WriteLine($"{keys.Length} keys = {value}: {walk.Frames} frames, ended {walk.Ended}");
    }

    /// <summary>Saves at the edges that hurt before: a full purse meeting the menu's rewards, odd locks, a far clock offset.</summary>
    public static TheoryData<string, Dictionary<string, object>> EdgeSaves() => new()
    {
        { "a new player with a full purse", new() { [MenuKeys.Diamond] = int.MaxValue } },
        { "a returning player with a full purse", new(ShellLaunch.ReturningPlayer(new Dictionary<string, object> { [MenuKeys.Diamond] = int.MaxValue - 1 })) },
        { "a negative purse", new() { [MenuKeys.Diamond] = -50 } },
        { "lock keys outside 0 and 1", new() { [MenuKeys.LockedCarPrefix + "1"] = 7, [MenuKeys.WashLevelLockPrefix + "1"] = -3, [MenuKeys.Bonus] = 1 } },
        { "the daily clock offset at its lowest", new() { [DailyBonusKeys.DebugTime] = int.MinValue } },
        { "a restart shop that is locked", new() { ["RepairGameRestartLevel"] = 4 } },
        { "item keys outside 0 and 1", new() { ["P_Screw_2"] = -5, ["P_Spray_3"] = 9, ["Hand1"] = 7, ["Screw3"] = 4, ["Paint_Design_2"] = -1 } },
        { "a wire count left behind in the electrician", new() { ["RepairGameRestartLevel"] = 1, ["Electrician_B_Locked"] = 1, ["Wires"] = int.MaxValue } },
    };

    [Theory]
    [MemberData(nameof(EdgeSaves))]
    public void Saves_at_the_edges_play(string save, Dictionary<string, object> saved)
    {
        for (var seed = 1; seed <= 3; seed++)
        {
            new HostileWalk(save, seed).Run(Hostile(saved));
        }
    }

    [Fact]
    public void Each_key_alone_holding_hostile_values_plays()
    {
        var keys = KeysTheGameReads.Value;
        var values = HostileValue.All;
        // Each key gets its own value, the values taking turns along the keys. A key is read where
        // the walk starts and enters, so a few presses per part reach it; a soak gives every key
        // every value and the full round of presses.
        var rounds = SoakSettings.Soaking ? values.Length : 1;
        var presses = SoakSettings.Soaking ? HostileWalk.FullButtonsPerPart : 4;
        long frames = 0;
        var launches = 0;
        for (var round = 0; round < rounds; round++)
        {
            for (var k = 0; k < keys.Length; k++)
            {
                var value = values[(k + (round * 7)) % values.Length];
                var walk = new HostileWalk($"with \"{keys[k]}\" = {value}", seed: k + 1, presses);
                walk.Run(Hostile(new Dictionary<string, object> { [keys[k]] = value.Value }));
                frames += walk.Frames;
                launches += ReliabilityRoutes.HostileWalk.Length;
            }
        }
        output.WriteLine($"{launches} launches over {keys.Length} keys: {frames} frames");
    }

    private static MemorySettingsStore Hostile(IReadOnlyDictionary<string, object> saved)
    {
        var store = new MemorySettingsStore();
        foreach (var (key, value) in saved)
        {
            switch (value)
            {
                case int i:
                    store.SetInt(key, i);
                    break;
                case float f:
                    store.SetFloat(key, f);
                    break;
                default:
                    store.SetString(key, (string)value);
                    break;
            }
        }
        store.Commit();
        return store;
    }

    /// <summary>The keys read while walking the game as a new player and as one with every shop open.</summary>
    private static string[] FindKeysRead()
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        Dictionary<string, object>[] saves = [[], ShellLaunch.ReturningPlayer(RepairGame.AllOpen())];
        foreach (var saved in saves)
        {
            var store = new KeyRecordingStore();
            foreach (var (key, value) in saved)
            {
                store.SetInt(key, (int)value);
            }
            new HostileWalk("clean", seed: 1).Run(store);
            keys.UnionWith(store.KeysRead);
        }
        return [.. keys];
    }
}
