/*
 * Builds a workshop picture in world space and a canvas of controls over it. Build sets up the
 * camera, then BuildWorkshop places sprites through Place and Child, and BuildCanvas lays out the
 * interface through Box, Sliced and Label. World positions are in units, while canvas positions
 * are offsets from the centre of the parent. The coin count and progress are fixed values, and the
 * only interaction is the Play button, which reveals a greeting.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Content;

namespace Garage.Game.Scenes;

/// <summary>
/// The first screen while the menus are being built: the workshop with car 1 (body, door and
/// wheels as their own objects), the mechanic, a customer, tools on a shelf, and a canvas with
/// the title, a coin counter, a progress bar and a Play button that greets the player.
/// </summary>
public static class TitleSceneBuilder
{
    public const string Name = "Boot";

    public static void Build(Scene scene)
    {
        _ = scene;
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        // The sprites are placed at z 0, so the camera stands back at z -10 to have them in front
        // of it.
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().backgroundColor = Color.FromHex("#BFE6FF");
        BuildWorkshop();
        BuildCanvas();
    }

    private static void BuildWorkshop()
    {
        // The last argument is the sorting order, which decides what covers what: floor 0, shelf
        // 1, car body 10, door 11, wheels 12, people 20, tools 30.
        var floor = Place("Floor", "scenery.floor", new Vector2(0f, -4.1f), 0);
        floor.transform.localScale = new Vector3(3.6f, 1.4f, 1f);
        Place("Shelf", "scenery.shelf", new Vector2(-4.2f, 1.15f), 1).transform.localScale = new Vector3(1.55f, 1f, 1f);

        var layout = Art.Car(1);
        var car = Place("Car", layout.Body, new Vector2(1.3f, -1.9f), 10);
        car.transform.localScale = new Vector3(0.74f, 0.74f, 1f);
        // Door and wheels are children of the car, so moving the car carries them along, and its
        // 0.74 scale also shrinks their offsets: 100 pixels become 1 local unit, or 0.74 world
        // units.
        Child(car, "Door", layout.Door, layout.DoorOffset, 11);
        Child(car, "RearWheel", layout.Wheel, layout.RearWheelOffset, 12);
        Child(car, "FrontWheel", layout.Wheel, layout.FrontWheelOffset, 12);

        Place("Mechanic", "mechanic", new Vector2(-5.9f, -2.0f), 20).transform.localScale = new Vector3(0.85f, 0.85f, 1f);
        Place("Customer", "customer1", new Vector2(7.0f, -2.1f), 20).transform.localScale = new Vector3(0.78f, 0.78f, 1f);

        (string Family, int Variant)[] tools = [("Spray", 3), ("Wrench", 1), ("Hammer", 5), ("Sponge", 2), ("Bulb", 1)];
        for (var i = 0; i < tools.Length; i++)
        {
            var (family, variant) = tools[i];
            // Tools stand 1.45 units apart, starting at x -7.0, so the fifth lands at -7.0 + 4 *
            // 1.45 = -1.2. A longer list runs on to the right.
            var tool = Place(family, Art.ToolName(family, variant), new Vector2(-7.0f + (i * 1.45f), 1.95f), 30);
            tool.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        }
    }

    private static void BuildCanvas()
    {
        // The cast works only because RectTransform is among the component types, making it the
        // object's transform.
        var canvas = (RectTransform)new GameObject("Canvas", typeof(RectTransform), typeof(Canvas)).transform;

        var ribbon = Box("Title", canvas, new Vector2(0f, 430f), new Vector2(760f, 190f), typeof(Image));
        Sliced(ribbon, "panel.ribbon");
        Label(ribbon, "Text", "<b>Garage</b>", 96, Color.white, new Vector2(0f, 8f), new Vector2(600f, 140f));

        var coins = Box("Coins", canvas, new Vector2(760f, 455f), new Vector2(300f, 110f), typeof(Image));
        Sliced(coins, "panel.cream");
        var coin = Box("Coin", coins, new Vector2(-90f, 0f), new Vector2(96f, 96f), typeof(Image));
        coin.gameObject.GetComponent<Image>()!.sprite = Art.Get("coin");
        Label(coins, "Count", "250", 64, Palette.Ink, new Vector2(40f, 0f), new Vector2(160f, 90f));

        var bar = Box("Progress", canvas, new Vector2(-620f, 455f), new Vector2(420f, 70f), typeof(Image));
        Sliced(bar, "bar.track");
        // At 412 by 62 inside a track of 420 by 70, the centred fill leaves a rim of 4 on each
        // side.
        var fill = Box("Fill", bar, Vector2.Zero, new Vector2(412f, 62f), typeof(Image));
        var fillImage = fill.gameObject.GetComponent<Image>()!;
        fillImage.sprite = Art.Get("bar.fill");
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        // Must go with the Filled type set above: 0.65 shows about 268 of the 412 width.
        fillImage.fillAmount = 0.65f;

        // The colour and bold tags rely on Text having supportRichText on by default; switched
        // off, they would appear as plain characters.
        Label(canvas, "Welcome", "Fix cars with <color=#E8365D><b>tools</b></color>, earn <color=#D98E04><b>coins</b></color>!",
            52, Palette.Ink, new Vector2(0f, 300f), new Vector2(1100f, 80f));

        var play = Box("Play", canvas, new Vector2(0f, -440f), new Vector2(380f, 150f), typeof(Image), typeof(Button));
        Sliced(play, "button.green");
        Label(play, "Text", "<b>Play</b>", 72, Color.white, new Vector2(0f, 8f), new Vector2(340f, 120f));

        var greeting = Box("Greeting", canvas, new Vector2(0f, -270f), new Vector2(520f, 130f), typeof(Image));
        Sliced(greeting, "panel.sky");
        var tick = Box("Tick", greeting, new Vector2(-190f, 0f), new Vector2(100f, 100f), typeof(Image));
        tick.gameObject.GetComponent<Image>()!.sprite = Art.Get("tick");
        Label(greeting, "Text", "Let's go!", 60, Palette.Ink, new Vector2(50f, 0f), new Vector2(380f, 100f));
        // Hidden only after its children are built. The Play handler sets it active and nothing
        // here hides it again, so further clicks change nothing.
        greeting.gameObject.SetActive(false);

        play.gameObject.GetComponent<Button>()!.onClick.AddListener(() => greeting.gameObject.SetActive(true));
    }

    /// <summary>
    /// Creates a centred interface object. RectTransform goes first in the type array, ahead of the
    /// caller's components, so the cast of transform succeeds even when no components are passed.
    /// With anchors and pivot all at 0.5, position is measured from the parent's centre to the
    /// box's own centre.
    /// </summary>
    private static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size, params Type[] components)
    {
        var types = new Type[components.Length + 1];
        types[0] = typeof(RectTransform);
        components.CopyTo(types, 1);
        var rect = (RectTransform)new GameObject(name, types).transform;
        rect.SetParent(parent);
        rect.anchorMin = new Vector2(0.5f, 0.5f);
        rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return rect;
    }

    /// <summary>
    /// Expects a box created with an Image; without one, GetComponent would give null and the next
    /// line would throw.
    /// </summary>
    private static void Sliced(RectTransform rect, string sprite)
    {
        var image = rect.gameObject.GetComponent<Image>()!;
        image.sprite = Art.Get(sprite);
        image.type = ImageType.Sliced;
    }

    private static void Label(Transform parent, string name, string text, int size, Color color, Vector2 position, Vector2 box)
    {
        var label = Box(name, parent, position, box, typeof(Text)).gameObject.GetComponent<Text>()!;
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        // Labels let pointer hits through, so a click on the word Play reaches the button beneath
        // it.
        label.raycastTarget = false;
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

    /// <summary>
    /// Takes the offset in pixels and divides by 100 to get local units, so (150, -50) becomes
    /// (1.5, -0.5). The parent is set before localPosition, so the offset counts from the parent
    /// and not from the world origin.
    /// </summary>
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
