/*
 * Plays the car-dodging scene through a simulated driver and checks the lanes, the stream of
 * oncoming cars, the crash, the way home, the wheels and the scrolling road. Each test launches
 * its own game with a fixed seed, then mixes taps and swipes with stretches of game time before
 * reading state back. The spawner, fetched by Game, holds the flags and the car list that most
 * checks rest on, while Order and Angle read the sprites and wheels themselves. The car starts on
 * the upper lane, and cars only come once PlayButton is tapped, so tests about traffic must tap it
 * first.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.MiniGames.Dodging;
using Garage.Testing;

namespace Garage.Game.Tests.MiniGames;

public class DodgingTests
{
    private static readonly Vector2 Middle = new(960f, 540f);

    private static InstantiateCars Game(GameDriver game) => game.Get<InstantiateCars>("Spawner");

    private static GameDriver Launch(int seed = 1) => MiniGamesLaunch.Launch(SceneNames.CarDodging, seed: seed);

    /// <summary>
    /// Offsets count y upwards, so a positive dy is a swipe towards the upper lane.
    /// </summary>
    private static void SwipeBy(GameDriver game, float dx, float dy) => game.Swipe(Middle, Middle + new Vector2(dx, dy), 8);

    /// <summary>
    /// The path is relative to the car; a missing child or renderer throws here and fails the test.
    /// </summary>
    private static int Order(GameObject car, string path) => car.transform.Find(path)!.GetComponent<SpriteRenderer>()!.sortingOrder;

    private static float Angle(GameObject spinning) => spinning.transform.localEulerAngles.Z;

    /// <summary>
    /// Wraps the turn into 0 to 360, since the engine may report an angle either side of a full
    /// circle. From 10 to 350 gives 340, and from 0 to -100 gives 260.
    /// </summary>
    private static float Turned(float before, float after) => (((after - before) % 360f) + 360f) % 360f;

    [Fact]
    public void The_game_opens_on_the_start_panel_with_the_car_moving_to_the_upper_lane()
    {
        using var game = Launch();
        var cars = Game(game);
        Assert.False(cars.isCarDown);
        Assert.False(cars.isGameStarted);
        // Passes whether the climb is still playing or the frame has already left the lower lane's
        // height of 0.
        Assert.True(game.Get<Animation>("PlayerCar/Frame").IsPlaying("MovingUp") || game.FindAny("PlayerCar/Frame").transform.localPosition.Y > 0f);
        Assert.Equal((InstantiateCars.UpperBody, InstantiateCars.UpperWheels), (Order(cars.player!, "Frame/Body/BodySprite"), Order(cars.player!, "Frame/FrontWheel")));
        Assert.True(game.IsShown("StartPanel"));
        Assert.False(game.IsShown("GamePlayPanel"));
        game.Tap("PlayButton");
        Assert.True(cars.isGameStarted);
        Assert.False(game.IsShown("StartPanel"));
        Assert.True(game.IsShown("GamePlayPanel"));
    }

    /// <summary>
    /// The rows pin the rule from both sides: dy equal to dx (200, 200) still counts as vertical,
    /// 300 across with 100 up does not, and 60 up is too short. A swipe towards the lane the car is
    /// already on leaves it there.
    /// </summary>
    [Theory]
    [InlineData("up from the lower lane", true, 0f, 300f, false)]
    [InlineData("down from the upper lane", false, 0f, -300f, true)]
    [InlineData("up on the upper lane", false, 0f, 300f, false)]
    [InlineData("down on the lower lane", true, 0f, -300f, true)]
    [InlineData("a diagonal with dx equal to dy", true, 200f, 200f, false)]
    [InlineData("a horizontal swipe", true, 300f, 100f, true)]
    [InlineData("a short drag", true, 0f, 60f, true)]
    [InlineData("a tap", false, 0f, 0f, false)]
    public void A_vertical_swipe_changes_lane_before_the_start(string what, bool startLower, float dx, float dy, bool endLower)
    {
        // The label only tells the cases apart in the test report; the discard counts as its use.
        _ = what;
        using var game = Launch();
        var cars = Game(game);
        // The game opens on the upper lane, so cases that start low need a swipe down first.
        if (startLower)
        {
            SwipeBy(game, 0f, -300f);
            Assert.True(cars.isCarDown);
        }
        // Counted after the preparing swipe, so the check below covers the tested swipe alone.
        var plays = game.Sounds.Count;
        SwipeBy(game, dx, dy);
        Assert.Equal(endLower, cars.isCarDown);
        // The flag flips with the swipe, but the frame needs time to travel to its resting height,
        // 0 for the lower lane and 1.7 for the upper.
        game.RunFor(0.5f);
        var expected = endLower ? (InstantiateCars.LowerBody, InstantiateCars.LowerWheels) : (InstantiateCars.UpperBody, InstantiateCars.UpperWheels);
        Assert.Equal(expected, (Order(cars.player!, "Frame/Body/BodySprite"), Order(cars.player!, "Frame/RearWheel")));
        Assert.Equal(endLower ? 0f : 1.7f, game.FindAny("PlayerCar/Frame").transform.localPosition.Y, 0.01f);
        Assert.Equal(plays, game.Sounds.Count);
        Assert.Empty(cars.instantiatedCars);
    }

    [Fact]
    public void Cars_come_every_five_seconds_never_more_than_three_drawn_by_their_lane()
    {
        using var game = Launch();
        // With the player's collider off no bump can end the game, so the spawner can be watched
        // for as long as needed.
        game.Get<BoxCollider2D>("PlayerCar/Frame").enabled = false;
        var cars = Game(game);
        // Longer than the five-second interval, which shows that the spawn clock waits for the
        // play button.
        game.RunFor(6f);
        Assert.Empty(cars.instantiatedCars);
        game.Tap("PlayButton");
        var started = game.Now;
        game.RunUntil(() => cars.instantiatedCars.Count == 1, 6f, "the first car");
        Assert.InRange(game.Now - started, 4.95f, 5.05f);
        game.RunUntil(() => cars.instantiatedCars.Count == 3, 11f, "the third car");
        // Three intervals of five seconds make 15; the upper limit leaves room for frames lost to
        // rounding.
        Assert.InRange(game.Now - started, 14.95f, 15.1f);
        var oldest = cars.instantiatedCars[0];
        // The third car is in the list for a moment only: on the next frame the oldest, at index
        // 0, is dropped and two remain.
        game.Step();
        Assert.Equal(2, cars.instantiatedCars.Count);
        Assert.DoesNotContain(oldest, cars.instantiatedCars);
        var most = 0;
        // At sixty frames a second this is thirty seconds, time for about six more cars. Counting
        // after each frame catches the brief peak of three.
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            game.Step();
            most = Math.Max(most, cars.instantiatedCars.Count);
            foreach (var car in cars.instantiatedCars)
            {
                var upper = car.transform.parent!.name == "UpperLane";
                // Body and wheel orders by lane; the lower lane's are higher, so its cars are
                // drawn in front of those on the upper lane.
                var expected = upper ? (6, 7) : (8, 9);
                Assert.Equal(expected, (Order(car, "Frame/Body/BodySprite"), Order(car, "Frame/FrontWheel")));
            }
        }
        Assert.Equal(3, most);
        Assert.Equal(0, game.Sounds.Count(sound => sound.Clip == "crash"));
    }

    [Fact]
    public void The_first_bump_freezes_the_road_swaps_the_panels_and_a_waiting_car_still_comes_frozen()
    {
        using var game = Launch();
        var cars = Game(game);
        game.Tap("PlayButton");
        game.RunUntil(() => cars.instantiatedCars.Count == 1, 6f, "the first car");
        // The player waits on the upper lane, so it must change lanes to meet a car on the lower
        // one.
        if (cars.instantiatedCars[0].transform.parent!.name == "LowerLane")
        {
            SwipeBy(game, 0f, -300f);
        }
        game.RunUntil(() => cars.isGameOver, 6f, "the bump");
        game.Step();
        Assert.True(game.IsShown("LevelFailedPanel"));
        Assert.True(game.IsShown("BackgroundPanel"));
        Assert.False(game.IsShown("GamePlayPanel"));
        Assert.True(game.Get<DetectCollision>("PlayerCar/Frame").gameIsOver);
        Assert.Equal(1, game.Sounds.Count(sound => sound.Clip == "crash"));
        foreach (var layer in Objects.FindObjectsOfType<ScrollingLayer>())
        {
            Assert.False(layer.enabled);
        }
        var wheel = game.FindAny("PlayerCar/Frame/FrontWheel");
        var bumped = cars.instantiatedCars[0];
        // Noted after the freeze and compared exactly a second later, as even a small drift would
        // mean something still moves.
        var (carX, wheelAngle) = (bumped.transform.Find("Frame")!.position.X, Angle(wheel));
        var buildings = game.Find("Buildings1").transform.position;
        game.RunFor(1f);
        Assert.Equal(carX, bumped.transform.Find("Frame")!.position.X);
        Assert.Equal(wheelAngle, Angle(wheel));
        Assert.Equal(buildings, game.Find("Buildings1").transform.position);

        // The spawn that was already waiting adds one more car, which stands still from the next frame.
        game.RunUntil(() => cars.instantiatedCars.Count == 2, 6f, "the waiting car");
        var late = cars.instantiatedCars[1];
        // The car joins the list before its animation and wheels are switched off, so the check
        // needs one more frame.
        game.Step();
        Assert.False(late.transform.Find("Frame")!.GetComponent<Animator>()!.enabled);
        Assert.False(late.transform.Find("Frame/RearWheel")!.GetComponent<Tyre_Rotation>()!.enabled);
        // Longer than a spawn interval, so a further car would have shown up by now.
        game.RunFor(6f);
        Assert.Equal(2, cars.instantiatedCars.Count);

        // Swipes are still taken on the failed screen.
        var lower = cars.isCarDown;
        SwipeBy(game, 0f, lower ? 300f : -300f);
        Assert.Equal(!lower, cars.isCarDown);

        game.Tap("FailedHomeButton");
        game.RunUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
    }

    [Fact]
    public void Home_on_the_start_panel_returns_to_the_mini_games()
    {
        using var game = Launch();
        game.Tap("StartHomeButton");
        Assert.True(game.IsShown("Loading"));
        game.RunUntil(() => game.ActiveScene.name == SceneNames.SampleScene, 1f, "the mini-games home");
        Assert.Contains(game.Sounds, sound => sound.Clip == "button.click");
    }

    [Fact]
    public void Wheels_spin_at_their_rates()
    {
        using var game = Launch();
        var wheel = game.FindAny("PlayerCar/Frame/RearWheel");
        var fast = game.FindAny("StartPanel/Window/Car/FrontWheel");
        var (slow0, fast0) = (Angle(wheel), Angle(fast));
        game.RunFor(0.5f);
        // Half a second at -200 degrees a second is -100, compared as 260; the start panel's car
        // turns at -800, so -400 is compared as 320. Wrapping both sides hides whole turns.
        Assert.Equal(Turned(0f, -100f), Turned(slow0, Angle(wheel)), 0.5f);
        Assert.Equal(Turned(0f, -400f), Turned(fast0, Angle(fast)), 0.5f);
    }

    /// <summary>
    /// One segment stands for each layer, and the rates come from the game's own settings, so the
    /// test follows them when they change.
    /// </summary>
    public static TheoryData<string, float> Layers() => new()
    {
        { "Buildings1", ScrollingLayers.Buildings.Rate },
        { "FarClouds1", ScrollingLayers.Clouds.Rate },
        { "Roadside1", ScrollingLayers.Environment.Rate },
    };

    [Theory]
    [MemberData(nameof(Layers))]
    public void Each_layer_scrolls_left_and_jumps_back_at_its_marker(string segment, float rate)
    {
        using var game = Launch();
        var layer = game.Get<ScrollingLayer>(segment);
        var start = layer.transform.position;
        game.RunFor(1f);
        Assert.Equal(start.X - rate, layer.transform.position.X, 0.05f);
        // Scrolling only lowers x, so a value above 50 shows that the segment has jumped back.
        game.RunUntil(() => layer.transform.position.X > 50f, 25f, "the jump back");
        var restart = layer.Scroll.RestartPoint;
        // X may be a little off because the layer keeps moving, while Y and Z must match the
        // marker exactly.
        Assert.Equal(restart.X, layer.transform.position.X, 0.1f);
        Assert.Equal((restart.Y, restart.Z), (layer.transform.position.Y, layer.transform.position.Z));
        game.RunFor(1f);
        Assert.Equal(restart.X - rate, layer.transform.position.X, 0.15f);
    }
}
