/*
 * Plays the chassis shop's side panels against a scripted ad network to check how a video tile
 * trades its button for the free tool. The helpers build on one another: ToChassis brings the shop
 * into play, ToSprayList waits for the first side panel, and Tile reaches into that panel. Each
 * test scripts an ad outcome or goes offline before it taps, since the tap is what asks for the
 * video. The wrench test starts from ToChassis instead, because its list opens only after the
 * spray work is done.
 */
using Garage.Game.Items;
using Garage.Game.Repair;
using Garage.Game.Tests.Repair;
using Garage.Game.Tests.Repair.Chassis;
using Garage.Game.Tests.Repair.Shops;
using Garage.Platform.Ads;
using Garage.Testing;

namespace Garage.Game.Tests.Items;

/// <summary>The chassis shop's video tiles: the fifth spray (plain) and the fifth wrench (with hint hands) for one visit.</summary>
public sealed class VideoToolTests
{
    private const string SprayTile = "SidePanel2_0/VideoSlot";

    /// <summary>The chassis shop with the shell's services (the ads) running, played up to its first list.</summary>
    private static GameDriver ToChassis(params (string Key, object Value)[] saved)
    {
        var game = RepairLaunch.WithServices(RepairGame.AllOpen(saved));
        game.EnterShop(RepairStations.ChassisRepair);
        game.ToPlay();
        return game;
    }

    private static GameDriver ToSprayList(params (string Key, object Value)[] saved)
    {
        var game = ToChassis(saved);
        game.RunUntil(() => game.IsActive("SidePanel2_0"), 5f, "the spray list");
        game.RunFor(0.6f);
        return game;
    }

    /// <summary>
    /// Cuts the leading "SidePanel2_0/" off by length and looks up the rest below that panel, so a
    /// path must begin with exactly that prefix. The lookup also has to reach switched-off
    /// children, because callers read activeSelf on hidden ones.
    /// </summary>
    private static Engine.GameObject Tile(GameDriver game, string path) => game.Find("SidePanel2_0").transform.Find(path["SidePanel2_0/".Length..])!.gameObject;

    [Theory]
    [InlineData(AdOutcome.Watch, true)]
    [InlineData(AdOutcome.CloseEarly, false)]
    [InlineData(AdOutcome.FailToLoad, false)]
    public void A_watched_video_swaps_the_video_button_for_the_free_tool(AdOutcome outcome, bool won)
    {
        // Starting with no diamonds means the tool picked at the end can only have come from the
        // video, not from a purchase.
        using var game = ToSprayList(("Diamond", 0));
        game.AdNetwork.Script(AdFormat.Rewarded, outcome);
        game.Tap(Tile(game, SprayTile + "/VideoButton"));
        game.RunFor(16f);
        Assert.Equal(won, Tile(game, SprayTile + "/VideoTool").activeSelf);
        Assert.Equal(!won, Tile(game, SprayTile + "/VideoButton").activeSelf);
        // The win is not saved: the stored key still reads 0 here and again after the tool has
        // been picked up.
        Assert.Equal(0, game.Store.GetInt("P_Spray_5"));
        // The two failed rows watch a second video here, so all three rows reach the pick-up below
        // with the tool won.
        if (!won)
        {
            // Still locked: the same button asks for a new video.
            game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.Watch);
            game.Tap(Tile(game, SprayTile + "/VideoButton"));
            game.RunFor(16f);
            Assert.True(Tile(game, SprayTile + "/VideoTool").activeSelf);
        }

        game.Tap(Tile(game, SprayTile + "/VideoTool"));
        game.RunFor(0.6f);
        Assert.Equal(5, game.Selected("Spray"));
        Assert.Equal(0, game.Store.GetInt("P_Spray_5"));
        Assert.Equal(0, game.Store.GetInt("Diamond"));
        Assert.True(game.IsActive("SprayTransform"));
        Assert.False(game.IsActive("SidePanel2_0"));
    }

    [Fact]
    public void Offline_the_tool_stays_locked_and_a_note_says_so_for_two_seconds()
    {
        using var game = ToSprayList();
        game.SetOnline(false);
        game.Tap(Tile(game, SprayTile + "/VideoButton"));
        game.Step();
        Assert.True(Tile(game, SprayTile + "/NoVideo").activeSelf);
        // The extra 0.1 seconds steps just past NoteFor, the span the note stays up.
        game.RunFor(VideoAd_Tools.NoteFor + 0.1f);
        Assert.False(Tile(game, SprayTile + "/NoVideo").activeSelf);
        Assert.False(Tile(game, SprayTile + "/VideoTool").activeSelf);
        Assert.True(Tile(game, SprayTile + "/VideoButton").activeSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_video_button_clicks_unless_sounds_are_off(int soundsOff, bool heard)
    {
        using var game = ToSprayList(("B", soundsOff));
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.CloseEarly);
        // Counting the sounds before the tap lets Skip leave out whatever played on the way to the
        // list.
        var before = game.Sounds.Count;
        game.Tap(Tile(game, SprayTile + "/VideoButton"));
        game.Step();
        Assert.Equal(heard, game.Sounds.Skip(before).Any(s => s.Clip == "button.click"));
    }

    [Fact]
    public void The_hint_hand_moves_from_the_video_button_to_the_won_wrench()
    {
        using var game = ToChassis();
        // The wrench list follows the spray job, so a spray is taken from the list and all four
        // rust spots are worked first.
        game.TapItem(0, 1);
        for (var z = 1; z <= 4; z++)
        {
            game.Work("SprayTransform", "Rust" + z, 2.6f);
        }
        game.RunUntil(() => game.IsActive("SidePanel2_1"), 5f, "the wrench list");
        game.RunFor(0.6f);
        var tile = game.Find("SidePanel2_1").transform.Find("VideoSlot")!;
        Assert.True(tile.Find("VideoButton/VideoHand1")!.gameObject.activeInHierarchy);
        game.AdNetwork.Script(AdFormat.Rewarded, AdOutcome.Watch);
        game.Tap(tile.Find("VideoButton")!.gameObject);
        game.RunFor(16f);
        Assert.True(tile.Find("VideoTool/VideoHand2")!.gameObject.activeInHierarchy);
        Assert.False(tile.Find("VideoButton")!.gameObject.activeSelf);
        // Reads activeSelf because activeInHierarchy would be false anyway under the hidden
        // button; this proves the hand itself was switched off.
        Assert.False(tile.Find("VideoButton/VideoHand1")!.gameObject.activeSelf);
        game.Tap(tile.Find("VideoTool")!.gameObject);
        game.RunFor(0.6f);
        Assert.Equal(5, game.Selected("Wrench"));
        Assert.True(game.IsActive("WrenchTransform"));
    }
}
