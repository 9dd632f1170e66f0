/*
 * Creates the UI objects of the repair scene in code, each already parented, placed and styled.
 * Node is the base that Fill, Box, Label and Button build on, while Screen goes through Fill;
 * pictures are applied by SetArt, which Box and Button share. It keeps no state, and callers
 * receive the new component or transform to wire further.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair.Build;

/// <summary>Small builders for the repair scene's UI: canvases, boxes, labels and big friendly buttons.</summary>
internal static class RepairUi
{
    /// <summary>
    /// The default for Label, and the fixed size of the text on a Button.
    /// </summary>
    public const int LabelSize = 52;
    public const int TitleSize = 72;

    /// <summary>
    /// Canvases with a higher order are drawn over lower ones; the scene builder spaces its own by
    /// ten, from 0 to 40.
    /// </summary>
    public static RectTransform Canvas(string name, int sortingOrder)
    {
        var canvas = new GameObject(name, typeof(RectTransform), typeof(Canvas));
        canvas.GetComponent<Canvas>()!.sortingOrder = sortingOrder;
        return (RectTransform)canvas.transform;
    }

    /// <summary>A UI object centred at (x, y) from its parent's centre, of the given size.</summary>
    public static RectTransform Node(string name, Transform parent, float x, float y, float width, float height, params Type[] components)
    {
        var types = new Type[components.Length + 1];
        // RectTransform goes first so that the object is created with it and the cast below holds.
        types[0] = typeof(RectTransform);
        components.CopyTo(types, 1);
        var rect = (RectTransform)new GameObject(name, types).transform;
        // The parent is set before position and size, so both are relative to it.
        rect.SetParent(parent);
        rect.anchoredPosition = new Vector2(x, y);
        rect.sizeDelta = new Vector2(width, height);
        return rect;
    }

    /// <summary>A UI object that fills its parent.</summary>
    public static RectTransform Fill(string name, Transform parent, params Type[] components)
    {
        var rect = Node(name, parent, 0f, 0f, 0f, 0f, components);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        // With the anchors at the parent's corners, sizeDelta is the difference from the parent's
        // size, so zero means an exact fit that follows later resizing.
        rect.sizeDelta = Vector2.Zero;
        return rect;
    }

    /// <summary>
    /// Without a picture the box is a plain rectangle of the given colour; with one, the colour
    /// tints it. Pass blocks: false for decoration lying over something that must receive the
    /// pointer.
    /// </summary>
    public static Image Box(string name, Transform parent, float x, float y, float width, float height, Color color, string? art = null, bool blocks = true)
    {
        var image = Node(name, parent, x, y, width, height, typeof(Image)).gameObject.GetComponent<Image>()!;
        image.color = color;
        SetArt(image, art);
        image.raycastTarget = blocks;
        return image;
    }

    /// <summary>Sets a picture: panels and buttons stretch by their borders, other pictures keep their shape.</summary>
    public static void SetArt(Image image, string? art)
    {
        image.sprite = art == null ? null : RepairArt.Get(art);
        // With no sprite, the image type and aspect setting stay as they were.
        if (image.sprite is { } sprite)
        {
            image.type = sprite.Border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
            image.preserveAspect = sprite.Border == Vector4.Zero;
        }
    }

    /// <summary>A full-screen panel; it takes the pointer so nothing beneath it reacts.</summary>
    public static Image Screen(string name, Transform parent, Color color)
    {
        var image = Fill(name, parent, typeof(Image)).gameObject.GetComponent<Image>()!;
        image.color = color;
        return image;
    }

    /// <summary>
    /// Text never takes the pointer, so a tap on a button's caption reaches the button itself.
    /// </summary>
    public static Text Label(string name, Transform parent, float x, float y, float width, float height, string text, int size = LabelSize, Color? color = null)
    {
        var label = Node(name, parent, x, y, width, height, typeof(Text)).gameObject.GetComponent<Text>()!;
        label.text = text;
        label.fontSize = size;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = color ?? Palette.Ink;
        label.raycastTarget = false;
        return label;
    }

    public static Button Button(string name, Transform parent, float x, float y, float width, float height, string label, Color color, Action onClick, string? art = null)
    {
        var rect = Node(name, parent, x, y, width, height, typeof(Image), typeof(Button));
        var image = rect.gameObject.GetComponent<Image>()!;
        // A picture is shown in its own colours, so the given colour counts only when there is
        // none.
        image.color = art == null ? color : Color.white;
        SetArt(image, art);
        // An empty label creates no text object, which leaves room for an icon. Otherwise the text
        // is inset: a 220 by 220 button gets a 200 by 210 label.
        if (label.Length > 0)
        {
            Label("Label", rect, 0f, 0f, width - 20f, height - 10f, label, LabelSize, Color.white);
        }
        var button = rect.gameObject.GetComponent<Button>()!;
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Returns the same object, so a creation call can be wrapped in it and assigned in one step.
    /// </summary>
    public static GameObject Hidden(GameObject gameObject)
    {
        gameObject.SetActive(false);
        return gameObject;
    }
}
