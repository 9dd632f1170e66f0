using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Rendering;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The shops' arrivals in the world: the gate with its light and shutter; the customer's car
/// rolling in under the light; at the tyre shop the tow truck with the car on its hook, the folded
/// lift that comes up when the truck stops, the push onto the lift and the truck driving off.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>Where the customer's car stands in every shop.</summary>
    public static readonly Vector3 CarStop = new(0f, -2f, 0f);

    private const float TruckStopX = 6.4f;
    private const float TowGap = 8.4f;
    private const float TowTilt = 6f;

    /// <summary>Seconds a vehicle rolls in all: its mover's first roll (from the frame it starts) and the arrival's roll.</summary>
    private static float RollSeconds(float stopAfter, float arrival) => stopAfter + (1f / 60f) + arrival;

    private (GameObject Light, GameObject Sound, GameObject Closed, GameObject Open) BuildGate(Transform stage)
    {
        Sprite("GateFrame", stage, new Vector3(-7.3f, -0.6f, 0f), "gate.frame", 1, 1f);
        var closed = Sprite("Shutter", stage, new Vector3(-7.3f, -1.05f, 0f), "gate.shutter.closed", 1, 1f);
        var open = RepairUi.Hidden(Sprite("ShutterOpen", stage, new Vector3(-7.3f, 1.75f, 0f), "gate.shutter.open", 1, 1f));
        var light = Sprite("GateLight", stage, new Vector3(-7.3f, 3.45f, 0f), "gate.light", 2, 1f);
        var glow = Sprite("Glow", light.transform, Vector3.Zero, "gate.glow", 1, 1f);
        glow.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
        ArrivalClips.Add(light, ArrivalClips.GateBlink(), on: false);
        var sound = RepairUi.Hidden(new GameObject("GateSound"));
        sound.transform.SetParent(stage);
        sound.AddComponent<AudioSource>().clip = Sounds.Get("gate");
        return (light, sound, closed, open);
    }

    /// <summary>The customer's car: it waits outside and rolls in to <see cref="CarStop"/>, bouncing, its wheels turning.</summary>
    private GameObject BuildRollingCar(Transform stage)
    {
        var start = CarStop with { X = CarStop.X - (RollingMover.Speed * RollSeconds(2.5f, 3.5f)) };
        var car = ShopCar(stage, "Car", start);
        car.AddComponent<Car1Transform>().Car = car;
        ArrivalClips.Add(car, ArrivalClips.Bounce("Body"), on: false);
        return car;
    }

    /// <summary>A car of the shops: its body (with the door) bounces on its own; the wheels turn with the movers unless it stands still for good.</summary>
    private GameObject ShopCar(Transform parent, string name, Vector3 at, bool spinning = true)
    {
        var layout = Art.Car(_car);
        var car = new GameObject(name);
        car.transform.SetParent(parent);
        car.transform.localPosition = at;
        var body = Sprite("Body", car.transform, Vector3.Zero, layout.Body, 2, 1f);
        Sprite("Door", body.transform, new Vector3(layout.DoorOffset / 100f, 0f), layout.Door, 3, 1f);
        Wheel(car.transform, "RearWheel", layout.RearWheelOffset / 100f, layout.Wheel, spinning);
        Wheel(car.transform, "FrontWheel", layout.FrontWheelOffset / 100f, layout.Wheel, spinning);
        return car;
    }

    /// <summary>A wheel that turns while the vehicles roll; seen mirrored, so its turn runs clockwise as it rolls right.</summary>
    private static GameObject Wheel(Transform parent, string name, Vector2 at, string art, bool spinning = true)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(parent);
        holder.transform.localPosition = new Vector3(at, 0f);
        holder.transform.localScale = new Vector3(-1f, 1f, 1f);
        var wheel = Sprite("Tyre", holder.transform, Vector3.Zero, art, 3, 1f);
        if (spinning)
        {
            wheel.AddComponent<TyreCar>();
        }
        return wheel;
    }

    private void BuildCarArrival(GameObject stage, GameObject characters, GameObject customer)
    {
        var (light, sound, closed, open) = BuildGate(stage.transform);
        var car = BuildRollingCar(stage.transform);
        var arrival = stage.AddComponent<Car1Enter>();
        arrival.uiHandler = _hub;
        arrival.Characters = characters;
        arrival.Customer = customer;
        arrival.LightAnim = light;
        arrival.GateSound = sound;
        arrival.F1 = closed;
        arrival.F2 = open;
        arrival.CarAnim = car;
        arrival.startBtn = _hub.levelStartBtns[UIManager.StartButton];
        arrival.Hand = _startHand;
    }

    private void BuildTyreArrival(GameObject stage, GameObject characters, GameObject customer)
    {
        var (light, sound, closed, open) = BuildGate(stage.transform);
        var arrival = stage.AddComponent<TyreShop>();
        var roll = RollingMover.Speed * RollSeconds(2.3f, 3.8f);

        var lift = BuildLift(stage.transform, arrival);

        // The towed car rides on its own truck mover; its push holder lets it down onto the lift.
        var towed = new GameObject("TowedCar");
        towed.transform.SetParent(stage.transform);
        towed.transform.localPosition = new Vector3(TruckStopX - TowGap - roll, 0f, 0f);
        towed.AddComponent<Truck1Transform>();
        var onLift = CarStop with { X = CarStop.X - (TruckStopX - TowGap) };
        var towedPose = new Vector3(0f, CarStop.Y + 0.35f, 0f);
        var push = new GameObject("CarPush");
        push.transform.SetParent(towed.transform);
        push.transform.localPosition = towedPose;
        push.transform.localEulerAngles = new Vector3(0f, 0f, TowTilt);
        ArrivalClips.Add(push, ArrivalClips.PushOntoLift(towedPose, TowTilt, onLift), on: false);
        ShopCar(push.transform, "Car", Vector3.Zero);

        var driveOff = new GameObject("TruckMove");
        driveOff.transform.SetParent(stage.transform);
        ArrivalClips.Add(driveOff, ArrivalClips.DriveOff(16f), on: false);
        var truck = new GameObject("Truck");
        truck.transform.SetParent(driveOff.transform);
        truck.transform.localPosition = new Vector3(TruckStopX - roll, CarStop.Y, 0f);
        Sprite("Body", truck.transform, Vector3.Zero, "truck.body", 2, 1f);
        Wheel(truck.transform, "RearWheel", ArrivalArt.TruckRearWheel / 100f, "car1.wheel");
        Wheel(truck.transform, "FrontWheel", ArrivalArt.TruckFrontWheel / 100f, "car1.wheel");
        truck.AddComponent<Truck1Transform>().Car = truck;
        ArrivalClips.Add(truck, ArrivalClips.Bounce("Body"), on: false);

        arrival.uIHandler = _hub;
        arrival.Characters = characters;
        arrival.Customer = customer;
        arrival.LightAnim = light;
        arrival.GateSound = sound;
        arrival.F1 = closed;
        arrival.F2 = open;
        arrival.CarAnim = truck;
        arrival.CarPush = push;
        arrival.Truck_Move = driveOff;
        arrival.LiftComponent_Dummy = lift;
        arrival.Start_B = _hub.levelStartBtns[UIManager.StartButton];
        arrival.Hand = _startHand;
    }

    /// <summary>The car lift: folded flat until the truck stops, then its seven parts stand.</summary>
    private static GameObject BuildLift(Transform stage, TyreShop arrival)
    {
        var folded = Sprite("LiftFolded", stage, new Vector3(0f, -4.05f, 0f), "lift.folded", 1, 1f);
        var parts = new (string Name, string Art, Vector3 At)[]
        {
            ("LiftBase", "lift.base", new Vector3(0f, -4.1f, 0f)),
            ("LiftPostL", "lift.post", new Vector3(-5.1f, -1.9f, 0f)),
            ("LiftPostR", "lift.post", new Vector3(5.1f, -1.9f, 0f)),
            ("LiftArmL", "lift.arm", new Vector3(-3.3f, -3.55f, 0f)),
            ("LiftArmR", "lift.arm", new Vector3(3.3f, -3.55f, 0f)),
            ("LiftPadL", "lift.pad", new Vector3(-2.4f, -3.3f, 0f)),
            ("LiftPadR", "lift.pad", new Vector3(2.4f, -3.3f, 0f)),
        };
        foreach (var (name, art, at) in parts)
        {
            arrival.LiftComponent.Add(RepairUi.Hidden(Sprite(name, stage, at, art, 1, 1f)));
        }
        return folded;
    }
}
