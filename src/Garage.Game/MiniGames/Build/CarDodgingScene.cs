/*
 * Assembles the car-dodging scene in code and wires its objects to each other. Build keeps the
 * World object inactive while it creates the backdrop, road, lanes, traffic templates and player,
 * so components wake with their references already set. DodgingBackdrop supplies the scrolling
 * layers and DodgingPanels the screens; both results end up in the DetectCollision on the player's
 * frame. Child and WorldSprite are the shared factories, which DodgingBackdrop uses too.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.MiniGames.Dodging;
using Garage.Game.Shell;

namespace Garage.Game.MiniGames.Build;

/// <summary>
/// "CarDodging": a two-lane road seen from the side under the sky and drifting clouds, with
/// buildings, trees and lamps scrolling by. The child's car keeps to the left and changes lane by
/// a vertical swipe; traffic comes from the right. Start, in-game and level-failed panels on top.
/// </summary>
public static class CarDodgingScene
{
    /// <summary>
    /// The gap between the lanes, 1.7, is also the lift of the player's lane-change clips, so
    /// changing either value moves the lanes and the car together.
    /// </summary>
    public const float UpperLaneY = -2.2f;
    public const float LowerLaneY = -3.9f;
    public const float PlayerX = -5.5f;
    public const float SpawnX = 11f;
    public const float CarScale = 0.8f;

    /// <summary>Seconds a car takes to drive from its spawn point off the left edge.</summary>
    public const float DriveSeconds = 6.5f;

    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = Palette.Sky;
        var world = new GameObject("World");
        // Switched on again as the last step of Build; anything added under it before then stays
        // asleep.
        world.SetActive(false);
        var layers = DodgingBackdrop.Build(world.transform);

        var road = new GameObject("Road");
        road.transform.SetParent(world.transform);
        for (var i = 0; i < 4; i++)
        {
            // Strip centres run -7.68, -2.56, 2.56, 7.68, which keeps the road symmetrical about x
            // = 0.
            WorldSprite($"Road{i}", road.transform, new Vector3(-7.68f + (i * 5.12f), -3.35f, 0f), "road.strip", 0, new Vector3(1f, 1.1f, 1f));
        }

        var spawner = new GameObject("Spawner");
        spawner.transform.SetParent(world.transform);
        var lower = Child("LowerLane", spawner.transform, new Vector3(SpawnX, LowerLaneY, 0f));
        var upper = Child("UpperLane", spawner.transform, new Vector3(SpawnX, UpperLaneY, 0f));
        var templates = Child("Templates", world.transform, new Vector3(0f, -20f, 0f));
        var cars = new GameObject[TrafficArt.Count];
        for (var i = 0; i < cars.Length; i++)
        {
            // The traffic art is numbered from 1, so array slot 0 holds the car drawn with
            // traffic.1.
            cars[i] = TrafficCar(templates.transform, i + 1);
        }

        var (player, frame, wheels) = PlayerCar(world.transform);
        var game = spawner.AddComponent<InstantiateCars>();
        game.player = player;
        game.lineSpawners = [lower, upper];
        game.cars = cars;
        game.dragDistance = 80f;

        // Comes after the spawner is filled in and before the world wakes, because this call also
        // writes the start and in-game panels into game.
        var panels = DodgingPanels.Build(game);
        // Sits on the frame, beside the hit box, because the frame is what moves between lanes
        // while the PlayerCar root stays put.
        var crash = frame.AddComponent<DetectCollision>();
        crash.initCarsObj = game;
        crash.levelFailed = panels.LevelFailed;
        crash.backgroundPanel = panels.Background;
        crash.gamePlayPanel = panels.GamePlay;
        crash.carTyres = wheels;
        crash.movingClouds = layers.Clouds;
        crash.movingBuildings = layers.Buildings;
        crash.movingEnviorment = layers.Environment;
        crash.crashSound = Sounds.Get("crash");
        world.SetActive(true);
    }

    /// <summary>
    /// The root marks the lower lane and the clips move the frame relative to it; the wheels are
    /// returned so that the crash component can hold them.
    /// </summary>
    private static (GameObject Player, GameObject Frame, Tyre_Rotation[] Wheels) PlayerCar(Transform parent)
    {
        var player = Child("PlayerCar", parent, new Vector3(PlayerX, LowerLaneY, 0f));
        var layout = Art.Car(1);
        var scale = 0.34f;
        var frame = Child("Frame", player.transform, Vector3.Zero);
        var clips = frame.AddComponent<Animation>();
        clips.playAutomatically = false;
        // -2.2 - (-3.9) = 1.7, so the frame's local Y runs from 0 in the lower lane to 1.7 in the
        // upper one. Each clip starts where the other ends.
        var lift = new Vector3(0f, UpperLaneY - LowerLaneY, 0f);
        clips.AddClip(new AnimationClip("MovingUp", 0.35f).LocalPosition("", (0f, Vector3.Zero), (0.35f, lift)));
        clips.AddClip(new AnimationClip("MovingDown", 0.35f).LocalPosition("", (0f, lift), (0.35f, Vector3.Zero)));
        var hitBox = frame.AddComponent<BoxCollider2D>();
        hitBox.size = new Vector2(2.6f, 1.0f);
        var body = Child("Body", frame.transform, Vector3.Zero);
        WorldSprite("BodySprite", body.transform, Vector3.Zero, "car1.side", InstantiateCars.LowerBody, new Vector3(scale));
        var wheels = new Tyre_Rotation[2];
        var offsets = new[] { layout.RearWheelOffset, layout.FrontWheelOffset };
        for (var i = 0; i < 2; i++)
        {
            // The offset is scaled like the sprite and divided by 100 to turn picture pixels into
            // world units: 100 pixels become 0.34.
            var wheel = WorldSprite(i == 0 ? "RearWheel" : "FrontWheel", frame.transform, new Vector3(offsets[i] * scale / 100f, 0f), layout.Wheel, InstantiateCars.LowerWheels, new Vector3(scale));
            wheels[i] = wheel.AddComponent<Tyre_Rotation>();
        }
        return (player, frame, wheels);
    }

    /// <summary>A traffic car template (hidden): its frame drives it left along its lane once a copy is switched on.</summary>
    private static GameObject TrafficCar(Transform parent, int number)
    {
        var car = Child($"Traffic{number}", parent, Vector3.Zero);
        var frame = Child("Frame", car.transform, Vector3.Zero);
        var drive = frame.AddComponent<Animator>();
        // 26 units in 6.5 seconds is 4 units a second; a copy placed at SpawnX, 11, ends at -15.
        drive.clip = new AnimationClip("Drive", DriveSeconds).LocalPosition("", (0f, Vector3.Zero), (DriveSeconds, new Vector3(-26f, 0f, 0f)));
        var hitBox = frame.AddComponent<BoxCollider2D>();
        hitBox.size = new Vector2(2.4f, 1.0f);
        hitBox.offset = new Vector2(0f, 0.1f);
        var body = Child("Body", frame.transform, Vector3.Zero);
        WorldSprite("BodySprite", body.transform, Vector3.Zero, $"traffic.{number}", InstantiateCars.LowerBody, new Vector3(CarScale));
        float[] wheelX = [TrafficArt.FrontX, TrafficArt.RearX];
        for (var i = 0; i < 2; i++)
        {
            // Wheel places are measured from the picture's corner but the sprite hangs on its
            // centre, so half the size is taken off first. A wheel 50 pixels right of the centre
            // lands at 50 * 0.8 / 100 = 0.4 units.
            var at = new Vector3((wheelX[i] - (TrafficArt.Width / 2f)) * CarScale / 100f, (TrafficArt.WheelY - (TrafficArt.Height / 2f)) * CarScale / 100f, 0f);
            var wheel = WorldSprite(i == 0 ? "FrontWheel" : "RearWheel", frame.transform, at, "traffic.wheel", InstantiateCars.LowerWheels, new Vector3(CarScale));
            wheel.AddComponent<Tyre_Rotation>();
        }
        // The template needs its own inactive flag, since its parents are switched on when Build
        // ends and its Animator would then drive it away.
        car.SetActive(false);
        return car;
    }

    internal static GameObject Child(string name, Transform parent, Vector3 position)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent);
        child.transform.localPosition = position;
        return child;
    }

    /// <summary>
    /// Position and scale are local to the parent. A higher order draws in front: the road is at 0,
    /// buildings at -5 and roadside items at 3.
    /// </summary>
    internal static GameObject WorldSprite(string name, Transform parent, Vector3 position, string art, int order, Vector3 scale)
    {
        var item = Child(name, parent, position);
        item.transform.localScale = scale;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.sprite = Art.Get(art);
        renderer.sortingOrder = order;
        return item;
    }
}
