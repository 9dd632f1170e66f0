/*
 * The long test follows the lamp repair in order: four screws out, two bulbs in, four screws back,
 * with the static Active flags of the ScrewEnd types checked along the way. Each screw arms the
 * next, so the steps cannot be reordered. The Turn helper drags the screwdriver and measures the
 * turning animation, and the resting places are compared with fixed tables. The short test shows
 * that a later screw does not react out of turn.
 */
using System.Numerics;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Testing;
using Garage.Testing;

namespace Garage.Game.Tests.Repair.Electrician;

/// <summary>The lamp-cover screws out and back in and the two bulbs, played with drags and taps.</summary>
public sealed class ScrewAndBulbTests
{
    /// <summary>Where the screwdriver rests after screws 1 to 3 come out and go back in.</summary>
    private static readonly Vector2[] OutRests = [new(4.468994f, -1.972992f), new(5.534973f, -2.588013f), new(0.3200073f, -1.98999f)];
    /// <summary>
    /// Index 0 belongs to screw 1 in both tables. Screw 4 has no entry because no further screw
    /// follows it in either pass.
    /// </summary>
    private static readonly Vector2[] BackRests = [new(4.468994f, -2.170013f), new(5.534973f, -2.809998f), new(0.3200073f, -2.173004f)];

    private static bool Live(GameDriver game, string zone) => game.FindAny(zone).GetComponent<PolygonCollider2D>()!.enabled;

    /// <summary>
    /// The flags are static, so they can carry over from an earlier shop visit. Any number other
    /// than 1 to 3 reads the fourth screw's flag.
    /// </summary>
    private static bool BackFlag(int screw) => screw switch
    {
        1 => Screw1End.Active,
        2 => Screw2End.Active,
        3 => Screw3End.Active,
        _ => Screw4End.Active,
    };

    private static void AssertRestsAt(GameDriver game, Vector2 rest, string after)
    {
        // Compared in local coordinates and without depth, with a tolerance of 0.05 units.
        var at = game.Find("ManualScrew").transform.localPosition;
        Assert.True(Vector2.Distance(rest, new Vector2(at.X, at.Y)) < 0.05f, $"the screwdriver rests at {at} after {after}, not {rest}");
    }

    /// <summary>Drags the screwdriver onto a zone; the seconds until it is back in view.</summary>
    private static float Turn(GameDriver game, string zone)
    {
        game.Drag("ManualScrew", zone, frames: 2);
        Assert.False(game.IsShownNamed("ManualScrew"));
        Assert.False(Live(game, zone));
        Assert.True(game.FindAny(zone).transform.Find("Turning")!.GetComponent<Animator>()!.enabled);
        // The animator being switched off marks the end of the turn. The time is counted from the
        // end of the drag.
        return game.TimeUntil(() => !game.FindAny(zone).transform.Find("Turning")!.GetComponent<Animator>()!.enabled, 3f, zone + "'s turn");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Four_screws_come_out_in_order_the_bulbs_go_in_and_the_screws_go_back_to_the_end(bool earlierReset)
    {
        // The reset runs on the map, before the shop is entered, and leaves all four flags on. The
        // same play must work from either starting state.
        using var game = ElectricianGame.ToScrews(earlierReset ? () => ShopStateReset.Run() : null);
        for (var screw = 1; screw <= 4; screw++)
        {
            Assert.Equal(earlierReset, BackFlag(screw));
        }
        Assert.True(game.IsShownNamed("ManualScrew"));
        Assert.True(game.IsShownNamed("Screw1/Arrow"));
        // Stops at 3 because each pass also checks that the next screw is armed. The fourth has no
        // successor and is checked separately below.
        for (var screw = 1; screw <= 3; screw++)
        {
            Assert.Equal(1.55f, Turn(game, $"Screw{screw}"), 0.05f);
            // One more frame is needed after the turn ends before the screwdriver is checked in
            // its new place.
            game.Step();
            Assert.True(game.IsShownNamed("ManualScrew"));
            AssertRestsAt(game, OutRests[screw - 1], $"screw {screw}");
            Assert.True(Live(game, $"Screw{screw + 1}"));
            Assert.True(game.IsShownNamed($"Screw{screw + 1}/Arrow"));
            // The hole a screw came out of must not accept the screwdriver until the bulbs are in.
            Assert.False(Live(game, $"Screw{screw}End"));
        }
        Assert.Equal(1.55f, Turn(game, "Screw4"), 0.05f);
        // The screws row shows done after the removal alone and the bulbs row becomes current.
        // Once the bulbs are in, the screws row turns current again for the way back.
        Assert.Equal(["done", "done", "done", "current"], game.RowStates());
        Assert.False(game.IsShownNamed("ManualScrew"));
        Assert.Equal(1f, game.TimeUntil(() => game.IsShownNamed("BulbButtonR"), 2f, "the first bulb button"), 0.05f);
        Assert.True(game.IsShownNamed("BulbHand1"));
        Assert.False(game.IsShownNamed("LampCoverRight") || game.IsShownNamed("LampCoverLeft"));
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(game.FindAny($"ScrewHead{n}").GetComponent<SpriteRenderer>()!.enabled));
        game.RunFor(1.05f);
        // The first flag is on before the bulbs are fitted, while the fourth is off even in the
        // run where the reset had switched it on. The later flags come on one by one as the screws
        // go back.
        Assert.True(Screw1End.Active);
        Assert.True(game.FindAny("Screw4End").GetComponent<Screw4End>()!.enabled);
        Assert.False(Screw4End.Active);

        // The bulbs: the first from the list as bought, the second free whatever it is.
        var coins = game.Store.GetInt("Diamond");
        game.Tap("BulbButtonR");
        // Picking the first bulb sets two keys, Bulb1 and P_Bulb2_1. The second bulb below sets
        // 2Bulb4 but leaves P_Bulb_4 at 0.
        game.ChooseFirstElectricianItem(1);
        Assert.Equal(1, game.Store.GetInt("Bulb1"));
        Assert.Equal(1, game.Store.GetInt("P_Bulb2_1"));
        Assert.True(game.FindAny("NewBulbRight/Variant1").activeSelf);
        game.RunUntil(() => game.IsShownNamed("BulbButtonL"), 3f, "the second bulb button");
        game.Tap("BulbButtonL");
        game.RunUntil(() => game.IsElectricianListShown(1), 3f, "the bulb list again");
        game.RunFor(0.6f);
        game.Tap(game.FindAny("SidePanel1_1").transform.Find("Items/Item4")!.gameObject);
        game.RunFor(0.3f);
        Assert.Equal(1, game.Store.GetInt("2Bulb4"));
        Assert.Equal(0, game.Store.GetInt("P_Bulb_4"));
        // The balance was read before the first bulb, so neither choice may have cost coins.
        Assert.Equal(coins, game.Store.GetInt("Diamond"));
        Assert.True(game.FindAny("NewBulbLeft/Variant4").activeSelf);
        Assert.Equal(["done", "done", "current", "done"], game.RowStates());
        Assert.True(game.IsShownNamed("LampCoverRight") && game.IsShownNamed("LampCoverLeft"));
        Assert.True(game.IsShownNamed("ManualScrew"));
        Assert.True(Live(game, "Screw1End"));
        // The screwdriver comes back at the place belonging to the fourth screw, although the
        // first is the one to be turned next.
        AssertRestsAt(game, new(7.391f, -3.74f), "the fourth screw");

        for (var screw = 1; screw <= 3; screw++)
        {
            Assert.Equal(1.55f, Turn(game, $"Screw{screw}End"), 0.05f);
            // Finishing one screw switches on the flag of the next, which lets that one be turned
            // in its place.
            Assert.True(BackFlag(screw + 1));
            game.Step();
            AssertRestsAt(game, BackRests[screw - 1], $"screw {screw} back");
            Assert.True(Live(game, $"Screw{screw + 1}End"));
        }
        // Turn is not used for the last screw, since the time of interest here is the one until
        // the stars appear.
        game.Drag("ManualScrew", "Screw4End", frames: 2);
        Assert.Equal(1.55f, game.TimeUntil(() => game.IsShownNamed("ElectricStars"), 3f, "the stars"), 0.05f);
        Assert.Equal(["done", "done", "done", "done"], game.RowStates());
        Assert.False(game.IsShownNamed("EndCharacters"));
        // Counted from the stars, so the characters come about two seconds after the last drag.
        Assert.Equal(0.5f, game.TimeUntil(() => game.IsShownNamed("EndCharacters"), 2f, "the end characters"), 0.05f);
        Assert.True(game.IsShownNamed("LampBeams"));
    }

    [Fact]
    public void A_later_screw_ignores_the_screwdriver_until_the_one_before_is_out()
    {
        using var game = ElectricianGame.ToScrews();
        game.Drag("ManualScrew", "Screw2", frames: 2);
        game.RunFor(2f);
        Assert.True(game.IsShownNamed("ManualScrew"));
        // Scan and wires were finished on the way in, so the screws row must still be current and
        // the bulbs row hidden.
        Assert.Equal(["done", "done", "current", "waiting"], game.RowStates());
        // The first screw stays armed and the second stays off, so the early drag has neither used
        // up a step nor skipped one.
        Assert.True(Live(game, "Screw1"));
        Assert.False(Live(game, "Screw2"));
    }
}
