/*
 * Assembles UI objects in code, from an empty box up to a working slider. Each builder except
 * Canvas hangs its object under a parent that must already exist, so a screen is built from the
 * canvas inwards. Box does the centred placement; Panel and Label add an image or text to it, and
 * Button and Slider build on Panel. No state is kept here, so callers hold on to the returned
 * object or component if they need it later.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Game.Common;

/// <summary>Small builders for the shell's screens: canvases, panels, labels, buttons and sliders, placed from the centre.</summary>
public static class UiKit
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static GameObject Canvas(string name, int sortingOrder, Transform? parent = null)
    {
        var canvas = new GameObject(name, typeof(RectTransform), typeof(Canvas));
        canvas.GetComponent<Canvas>()!.sortingOrder = sortingOrder;
        if (parent != null)
        {
            canvas.transform.SetParent(parent, false);
        }
        return canvas;
    }

    /// <summary>An empty UI object of the given size, offset from its parent's centre.</summary>
    public static GameObject Box(string name, GameObject parent, Vector2 offset, Vector2 size, bool active = true)
    {
        var box = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)box.transform;
        rect.SetParent(parent.transform, false);
        rect.anchorMin = Centre;
        rect.anchorMax = Centre;
        rect.pivot = Centre;
        // With both anchors and the pivot at the centre, offset (0, 100) puts the box's middle 100
        // units above its parent's middle, and sizeDelta is the plain size.
        rect.anchoredPosition = offset;
        rect.sizeDelta = size;
        // Runs before Panel, Label and Button add their components, so an inactive box receives
        // them while it is already inactive.
        box.SetActive(active);
        return box;
    }

    /// <summary>A UI object that covers its parent.</summary>
    public static GameObject Cover(string name, GameObject parent, Color color, bool active = true)
    {
        var cover = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)cover.transform;
        rect.SetParent(parent.transform, false);
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        // The anchors span the parent's corners, so sizeDelta only counts as extra beyond them;
        // zero makes both rectangles equal.
        rect.sizeDelta = Vector2.Zero;
        cover.AddComponent<Image>().color = color;
        cover.SetActive(active);
        return cover;
    }

    public static Image Panel(string name, GameObject parent, Vector2 offset, Vector2 size, Color color, Sprite? sprite = null, bool active = true)
    {
        var panel = Box(name, parent, offset, size, active);
        var image = panel.AddComponent<Image>();
        image.color = color;
        image.sprite = sprite;
        // A sprite with a border is drawn in slices, so its corners keep their shape when size
        // differs from the sprite's own.
        if (sprite != null && sprite.Border != Vector4.Zero)
        {
            image.type = ImageType.Sliced;
        }
        return image;
    }

    public static Text Label(string name, GameObject parent, string text, int fontSize, Vector2 offset, Vector2 size, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Box(name, parent, offset, size).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.color = color ?? new Color(0.15f, 0.15f, 0.2f);
        // Text takes no pointer hits, so a tap on a caption reaches the button beneath it.
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A tappable button with a centred label.</summary>
    public static Button Button(string name, GameObject parent, string text, Vector2 offset, Vector2 size, Color color, Action onClick, Sprite? sprite = null, bool active = true)
    {
        var image = Panel(name, parent, offset, size, color, sprite, active);
        var button = image.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        // Empty text makes a button without a label; null throws. The font follows the height up
        // to a cap: 100 high gives 45, 200 high gives 64 rather than 90.
        if (text.Length > 0)
        {
            Label("Label", image.gameObject, text, (int)Math.Min(size.Y * 0.45f, 64f), Vector2.Zero, size, Color.white);
        }
        return button;
    }

    /// <summary>A horizontal slider from 0 to 1 with its fill and handle.</summary>
    public static Slider Slider(string name, GameObject parent, Vector2 offset, Vector2 size, Color track, Color fill)
    {
        var image = Panel(name, parent, offset, size, track);
        var area = Box("FillArea", image.gameObject, Vector2.Zero, size);
        var fillImage = Panel("Fill", area, Vector2.Zero, size, fill);
        fillImage.raycastTarget = false;
        // The handle is a square 1.4 times the bar's height, so it stands out above and below: a
        // 40-high bar gets a 56 handle.
        var handle = Panel("Handle", area, Vector2.Zero, new Vector2(size.Y * 1.4f, size.Y * 1.4f), Color.white);
        var slider = image.gameObject.AddComponent<Slider>();
        slider.fillRect = (RectTransform)fillImage.transform;
        slider.handleRect = (RectTransform)handle.transform;
        return slider;
    }
}
