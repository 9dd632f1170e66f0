using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Game.Content;

namespace Garage.Game.Scenes;

/// <summary>
/// The first screen while the menus are being built: the workshop with car 1 (body, door and
/// wheels as their own objects), the mechanic, a customer, tools on a shelf and a coin.
/// </summary>
public static class TitleSceneBuilder
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        _ = scene;
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().backgroundColor = Color.FromHex("#BFE6FF");

        var floor = Place("Floor", "scenery.floor", new Vector2(0f, -4.1f), 0);
        floor.transform.localScale = new Vector3(3.6f, 1.4f, 1f);
        Place("Shelf", "scenery.shelf", new Vector2(-3.6f, 1.9f), 1).transform.localScale = new Vector3(1.5f, 1f, 1f);

        var layout = Art.Car(1);
        var car = Place("Car", layout.Body, new Vector2(1.4f, -1.35f), 10);
        car.transform.localScale = new Vector3(0.78f, 0.78f, 1f);
        Child(car, "Door", layout.Door, layout.DoorOffset, 11);
        Child(car, "RearWheel", layout.Wheel, layout.RearWheelOffset, 12);
        Child(car, "FrontWheel", layout.Wheel, layout.FrontWheelOffset, 12);

        Place("Mechanic", "mechanic", new Vector2(-5.6f, -1.45f), 20).transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        Place("Customer", "customer1", new Vector2(6.9f, -1.6f), 20).transform.localScale = new Vector3(0.8f, 0.8f, 1f);

        (string Family, int Variant)[] tools = [("Spray", 3), ("Wrench", 1), ("Hammer", 5), ("Sponge", 2), ("Bulb", 1)];
        for (var i = 0; i < tools.Length; i++)
        {
            var (family, variant) = tools[i];
            var tool = Place(family, Art.ToolName(family, variant), new Vector2(-6.2f + (i * 1.3f), 2.75f), 30);
            tool.transform.localScale = new Vector3(0.55f, 0.55f, 1f);
        }
        var coin = Place("Coin", "coin", new Vector2(7.6f, 4.1f), 30);
        coin.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
    }

    private static GameObject Place(string name, string sprite, Vector2 position, int order)
    {
        var placed = new GameObject(name);
        placed.transform.position = new Vector3(position, 0f);
        var renderer = placed.AddComponent<SpriteRenderer>();
        renderer.sprite = Art.Get(sprite);
        renderer.sortingOrder = order;
        return placed;
    }

    private static void Child(GameObject parent, string name, string sprite, Vector2 offsetPixels, int order)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform);
        child.transform.localPosition = new Vector3(offsetPixels / 100f, 0f);
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.sprite = Art.Get(sprite);
        renderer.sortingOrder = order;
    }
}
