/*
 * Checks how a vehicle comes into a repair shop once the start button is pressed. The shop tests
 * run the real scene up to that button, press it and compare each event with the game time since
 * the press; most waits advance the same clock, so their order matters. The rolling state is read
 * from static flags on the mover and wheel classes, which belong to no single scene. Two further
 * tests put a mover or a wheel alone in a small fixture scene to measure its own motion.
 */
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Game.Repair;
using Garage.Game.Repair.Build;
using Garage.Game.Repair.Shops.Common;
using Garage.Testing;

namespace Garage.Game.Tests.Repair;

public sealed class ArrivalTests
{
    /// <summary>Plays into the shop until the start button is up, skipping the clip.</summary>
    private static GameDriver AtStartButton(int station)
    {
        var game = IntroClipTests.StartAt(station);
        game.ToStartButton();
        return game;
    }

    private static GameObject Stage(GameDriver game) => game.Hub().levelTasks[game.Hub().currentLevelNo]!;

    /// <summary>
    /// Takes a path below the current level's stage, such as "TruckMove/Truck". The tests also look
    /// up parts that are still switched off, such as the characters.
    /// </summary>
    private static GameObject Part(GameDriver game, string name) => Stage(game).transform.Find(name)!.gameObject;

    private static bool AnimatorOn(GameObject item) => item.GetComponent<Animator>()!.enabled;

    /// <summary>
    /// Timeline in seconds after the press: gate sound 0.5, truck rolls 2, gate open 3, truck stops
    /// and characters appear 5.8, car pushed on 7.8, truck drives off 9.8.
    /// </summary>
    [Fact]
    public void The_tyre_arrival_brings_the_truck_in_raises_the_lift_then_pushes_the_car_on_and_drives_the_truck_off()
    {
        using var game = AtStartButton(RepairStations.Tyre);
        var arrival = Stage(game).GetComponent<TyreShop>()!;
        var truck = Part(game, "TruckMove/Truck");
        // The mover also rolls by itself when the scene starts, for 11.5 units at 5 a second, or
        // 2.3 s. Three seconds put the truck at rest, so the waiting place read below is a fixed
        // one.
        game.RunFor(3f);
        Assert.False(Truck1Transform.Car_Transform);
        var waiting = truck.transform.position.X;
        game.Tap("StartButton");
        var pressed = game.Now;
        // Measured from the press and not from the previous event, so small errors in the waits do
        // not add up.
        float Since() => game.Now - pressed;

        Assert.False(game.IsActive("StartButton") || game.IsActive("ClipSkipButton") || game.IsActive("DialogueSkipButton"));
        Assert.True(CustomerScript.Tyre_Shop_Character);
        Assert.True(AnimatorOn(Part(game, "GateLight")));
        Assert.False(game.IsActive("Hand"));
        // The wait itself moves the game on by half a second, which the later times since the
        // press include.
        Assert.Equal(0.5f, game.TimeUntil(() => Part(game, "GateSound").activeSelf, 1f, "the gate sound"), 0.02f);
        Assert.Contains(game.Sounds, sound => sound.Clip == "gate");
        game.RunUntil(() => Truck1Transform.Car_Transform, 2f, "the truck rolling");
        Assert.Equal(2f, Since(), 0.02f);
        Assert.True(TyreCar.Car_Tyre && AnimatorOn(truck));
        game.RunUntil(() => Part(game, "ShutterOpen").activeSelf, 2f, "the gate open");
        Assert.Equal(3f, Since(), 0.02f);
        Assert.False(Part(game, "Shutter").activeSelf);

        var characters = Part(game, "Characters");
        game.RunUntil(() => characters.activeSelf, 4f, "the characters");
        Assert.Equal(5.8f, Since(), 0.02f);
        Assert.False(Truck1Transform.Car_Transform || TyreCar.Car_Tyre || arrival.OnlyOnce);
        Assert.False(AnimatorOn(truck));
        // The roll from 2 s to 5.8 s lasts 3.8 s, which at 5 units a second is 19 units. The
        // tolerance covers a single frame of travel, about 0.08 units at 60 frames a second.
        Assert.Equal(19f, truck.transform.position.X - waiting, 0.1f);
        Assert.All(arrival.LiftComponent, part => Assert.True(part!.activeSelf));
        Assert.False(Part(game, "LiftFolded").activeSelf);
        Assert.True(game.IsActive("ClipSkipButton"));
        Assert.False(game.IsActive("StartButton") || game.IsActive("DialogueSkipButton"));

        game.RunUntil(() => AnimatorOn(Part(game, "TowedCar/CarPush")), 3f, "the push onto the lift");
        Assert.Equal(7.8f, Since(), 0.02f);
        game.RunUntil(() => AnimatorOn(Part(game, "TruckMove")), 3f, "the truck driving off");
        Assert.Equal(9.8f, Since(), 0.02f);
        game.RunFor(3f);
        Assert.Equal(RepairSceneBuilder.CarStop.X, Part(game, "TowedCar/CarPush/Car").transform.position.X, 0.15f);

        // A second press after the truck has stopped does nothing.
        arrival.Start_Button();
        // Three seconds go past the two-second lead before a roll, so a sequence started anew
        // would have the truck rolling at the check below.
        game.RunFor(3f);
        Assert.False(Truck1Transform.Car_Transform);
        Assert.True(game.IsActive("ClipSkipButton") || game.IsActive("DialogueSkipButton"));
    }

    /// <summary>
    /// The second value names the static flag on CustomerScript that the shop must raise; nameof
    /// makes the compiler catch a renamed flag.
    /// </summary>
    public static TheoryData<int, string> CarShops => new()
    {
        { RepairStations.Electrician, nameof(CustomerScript.Electrician_Shop_Character) },
        { RepairStations.ChassisRepair, nameof(CustomerScript.ChassisRepair_Shop_Character) },
        { RepairStations.Paint, nameof(CustomerScript.CarPaint_Shop_Character) },
        { RepairStations.Fuel, nameof(CustomerScript.CarFuel_Shop_Character) },
        { RepairStations.Denting, nameof(CustomerScript.Denting_Shop_Character) },
        { RepairStations.CarWash, nameof(CustomerScript.CarWash_Shop_Character) },
    };

    /// <summary>
    /// Timeline in seconds after the press: gate sound 0.5, car rolls 2, gate open 3, car stops
    /// 5.5, characters 6.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(CarShops))]
    public void The_car_rolls_in_under_the_gate_light_and_the_characters_come_a_second_after_it_stops(int station, string flag)
    {
        using var game = AtStartButton(station);
        var car = Stage(game).GetComponent<Car1Enter>()!.CarAnim!;
        game.RunFor(3f);
        var waiting = car.transform.position.X;
        game.Tap("StartButton");
        var pressed = game.Now;
        float Since() => game.Now - pressed;

        // The flag is looked up by name, and the null target works only because it is a static
        // field.
        Assert.True((bool)typeof(CustomerScript).GetField(flag)!.GetValue(null)!);
        Assert.True(AnimatorOn(Part(game, "GateLight")));
        Assert.Equal(0.5f, game.TimeUntil(() => Part(game, "GateSound").activeSelf, 1f, "the gate sound"), 0.02f);
        game.RunUntil(() => Car1Transform.Car_Transform, 2f, "the car rolling");
        Assert.Equal(2f, Since(), 0.02f);
        Assert.True(TyreCar.Car_Tyre && AnimatorOn(car));
        game.RunUntil(() => Part(game, "ShutterOpen").activeSelf, 2f, "the gate open");
        Assert.Equal(3f, Since(), 0.02f);
        game.RunUntil(() => !Car1Transform.Car_Transform, 3f, "the car stopped");
        Assert.Equal(5.5f, Since(), 0.02f);
        Assert.False(TyreCar.Car_Tyre);
        // The roll from 2 s to 5.5 s lasts 3.5 s, which at 5 units a second is 17.5 units.
        Assert.Equal(17.5f, car.transform.position.X - waiting, 0.1f);
        Assert.Equal(RepairSceneBuilder.CarStop.X, car.transform.position.X, 0.1f);

        var characters = Part(game, "Characters");
        game.RunUntil(() => characters.activeSelf, 2f, "the characters");
        Assert.Equal(6.5f, Since(), 0.02f);
        Assert.False(AnimatorOn(car));
        Assert.False(game.IsActive("StartButton") || game.IsActive("ClipSkipButton"));
    }

    /// <summary>
    /// Pressing at once, without the three-second wait of the tests above, catches the vehicle
    /// while its own opening roll is still going. Its own stop must then not end the arrival's
    /// roll.
    /// </summary>
    [Theory]
    [InlineData(RepairStations.Tyre, 3.8f)]
    [InlineData(RepairStations.ChassisRepair, 3.5f)]
    public void A_quick_start_is_never_cut_short_by_the_vehicles_own_stop(int station, float arrivalRoll)
    {
        using var game = AtStartButton(station);
        game.Tap("StartButton");
        var pressed = game.Now;
        bool Rolling() => station == RepairStations.Tyre ? Truck1Transform.Car_Transform : Car1Transform.Car_Transform;

        // This wait ends as soon as the flag is down, so the time below is met only if the flag is
        // up from the press until the arrival's stop: 2 + 3.8 = 5.8 s for the truck, 2 + 3.5 = 5.5
        // s for the car.
        game.RunUntil(() => !Rolling(), 8f, "the vehicle stopped");
        Assert.Equal(2f + arrivalRoll, game.Now - pressed, 0.02f);
    }

    /// <summary>
    /// At 5 units a second the distances mean 2.3 s for the truck and 2.5 s for the car, so the
    /// four seconds played below outlast both rolls.
    /// </summary>
    [Theory]
    [InlineData(typeof(Truck1Transform), 11.5f)]
    [InlineData(typeof(Car1Transform), 12.5f)]
    public void A_mover_rolls_five_units_a_second_from_its_start_and_stops_itself(Type mover, float distance)
    {
        using var game = RepairLaunch.StartIn("MoverFixture", _ =>
        {
            var vehicle = new GameObject("Vehicle");
            var roller = (RollingMover)vehicle.AddComponent(mover);
            roller.Car = vehicle;
            // The looping clip keeps the animator running, so finding it disabled later shows that
            // the mover switched it off.
            vehicle.AddComponent<Animator>().clip = ArrivalClipsForTests.Still;
            new GameObject("Wheel").AddComponent<TyreCar>();
        });
        var vehicle = game.Find("Vehicle");
        game.RunFor(4f);
        Assert.Equal(distance, vehicle.transform.position.X, 0.1f);
        Assert.False(vehicle.GetComponent<Animator>()!.enabled);
        Assert.False(TyreCar.Car_Tyre);
        // An angle away from both 0 and 360 shows that the wheel turned while the vehicle rolled.
        Assert.InRange(game.Find("Wheel").transform.localEulerAngles.Z, 0.1f, 359.9f);
    }

    [Theory]
    [InlineData(90, 180f)]
    [InlineData(-45, 270f)]
    public void The_hand_turned_wheel_spins_at_its_own_speed_whatever_the_mover_flags_say(int speed, float after2Seconds)
    {
        using var game = RepairLaunch.StartIn("WheelFixture", _ => new GameObject("Wheel").AddComponent<TyreRotation_SpeedManual>().Speed = speed);
        // The shared wheel flag is lowered so that the turning measured below cannot come from it.
        TyreCar.Car_Tyre = false;
        var wheel = game.Find("Wheel");
        var from = wheel.transform.localEulerAngles.Z;
        game.RunFor(2f);
        // The remainder keeps the sign of its left side in C#, so 360 is added first: -45 degrees
        // a second for 2 s is -90, read as 270.
        var turned = (wheel.transform.localEulerAngles.Z - from + 360f) % 360f;
        Assert.Equal(after2Seconds, turned, 0.5f);
    }
}
