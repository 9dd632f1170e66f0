/*
 * Checks that pausing freezes a shop and that resuming restores it. The main test makes sure that
 * the drag tools named by the controller's pause table exist, then taps Pause and Resume and
 * compares the clock, the audio, the sparkles, the tools and the click count after each. The clock
 * scale and the audio pause are global state, so a resume has to undo both. The other tests cover
 * muted buttons and a tool released during a pause.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Repair;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Tests.Repair.Shops;

/// <summary>Pausing and resuming each shop with the pause button: the clock, the sound, the sparkles, the drag tools and the clicks.</summary>
public sealed class PauseTests
{
    /// <summary>
    /// The click column differs by shop: where it is true, pause and resume add one click each, so
    /// the count ends two above its baseline, and elsewhere it doesn't move.
    /// </summary>
    public static TheoryData<int, bool> Shops() => new()
    {
        // station, clicks on pause and resume
        { RepairStations.Tyre, false },
        { RepairStations.Electrician, false },
        { RepairStations.ChassisRepair, true },
        { RepairStations.CarWash, true },
        { RepairStations.Denting, false },
        { RepairStations.Paint, true },
        { RepairStations.Fuel, true },
    };

    [Theory]
    [MemberData(nameof(Shops))]
    public void A_pause_stops_the_clock_the_sound_and_the_tools_and_a_resume_brings_them_back(int station, bool clicks)
    {
        using var game = ShopGame.InShop(station);
        var controller = game.Hub().StationControllerOf(station)!;
        // The shops not built yet get stand-in objects carrying the drag classes of their pause table.
        var tools = new List<DragTool>();
        foreach (var (name, type) in controller.PauseTools)
        {
            // An object the controller already knows is reused. A missing one is created and
            // registered under its table name, because the controller looks its pause tools up
            // there.
            if (controller.objects.GetValueOrDefault(name) is not { } holder)
            {
                holder = new GameObject(name);
                controller.objects[name] = holder;
            }
            // The type is compared exactly, since a plain type test would also accept a subclass
            // of the listed tool. The component is added only when no exact match is present.
            tools.Add(holder.GetComponents<DragTool>().FirstOrDefault(t => t.GetType() == type) ?? (DragTool)holder.AddComponent(type));
        }
        var clicksBefore = game.Engine.Audio.CountPlayed("button.click");

        game.Tap("PauseButton");
        game.RunFor(0.5f);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(AudioListener.pause);
        Assert.True(game.FindAny("PauseParticle").activeSelf);
        Assert.All(tools, tool => Assert.False(tool.enabled));
        Assert.Equal(clicksBefore + (clicks ? 1 : 0), game.Engine.Audio.CountPlayed("button.click"));

        game.Tap("ResumeButton");
        Assert.Equal(1f, Time.timeScale);
        Assert.False(AudioListener.pause);
        Assert.False(game.FindAny("PauseParticle").activeSelf);
        Assert.All(tools, tool => Assert.True(tool.enabled));
        Assert.Equal(clicksBefore + (clicks ? 2 : 0), game.Engine.Audio.CountPlayed("button.click"));
    }

    [Fact]
    public void Button_sounds_off_keeps_the_shop_clicks_quiet()
    {
        // The chassis shop normally clicks on both pause and resume, so an unchanged count here is
        // the effect of the saved setting.
        using var game = ShopGame.InShop(RepairStations.ChassisRepair, ("B", 1));
        var before = game.Engine.Audio.CountPlayed("button.click");
        game.Tap("PauseButton");
        game.RunFor(0.5f);
        game.Tap("ResumeButton");
        Assert.Equal(before, game.Engine.Audio.CountPlayed("button.click"));
    }

    [Fact]
    public void A_tool_let_go_while_paused_goes_back_once_play_resumes()
    {
        using var game = Chassis.ChassisGame.ToChassisPlay();
        Chassis.ChassisGame.TapItem(game, 0, 1);
        var spray = game.Find("SprayTransform");
        var rest = spray.transform.localPosition;
        game.PressAt(game.ScreenPositionOf(spray));
        game.MoveTo(new System.Numerics.Vector2(300f, 300f));
        var held = spray.transform.localPosition;
        // The pause is called directly because the pointer is still holding the spray and can't
        // tap the button.
        game.Hub().GoToPausePanel();
        game.Release();
        game.RunFor(1f);
        // While paused, the release must not move the spray; the return comes one step after
        // resuming.
        Assert.Equal(held, spray.transform.localPosition);
        game.Tap("ResumeButton");
        game.Step();
        Assert.Equal(rest, spray.transform.localPosition);
    }
}
