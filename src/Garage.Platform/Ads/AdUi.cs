using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Platform.Ads;

/// <summary>The few UI pieces the network draws its cards and strips with.</summary>
internal static class AdUi
{
    public const int BannerCanvasOrder = 950;
    public const int CardCanvasOrder = 1000;

    public static GameObject Canvas(string name, int sortingOrder)
    {
        var canvas = new GameObject(name, typeof(RectTransform), typeof(Canvas));
        canvas.GetComponent<Canvas>()!.sortingOrder = sortingOrder;
        Objects.DontDestroyOnLoad(canvas);
        return canvas;
    }

    /// <summary>A box placed by anchor (0..1 of the parent) and offset from that anchor, pivot at its centre.</summary>
    public static GameObject Box(string name, GameObject parent, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var box = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)box.transform;
        rect.SetParent(parent.transform, false);
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.anchoredPosition = offset;
        rect.sizeDelta = size;
        return box;
    }

    public static Image Image(string name, GameObject parent, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var image = Box(name, parent, anchor, offset, size).AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>An image of a sprite (nine-sliced when it has a border), or a plain rectangle of the fallback colour without one.</summary>
    public static Image Picture(string name, GameObject parent, Vector2 anchor, Vector2 offset, Vector2 size, Sprite? sprite, Color fallback)
    {
        var image = Image(name, parent, anchor, offset, size, sprite == null ? fallback : Color.white);
        image.sprite = sprite;
        if (sprite != null && sprite.Border != Vector4.Zero)
        {
            image.type = ImageType.Sliced;
        }
        return image;
    }

    public static Text Text(string name, GameObject parent, string text, int fontSize, Vector2 anchor, Vector2 offset, Vector2 size, Color color)
    {
        var label = Box(name, parent, anchor, offset, size).AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = color;
        label.raycastTarget = false;
        return label;
    }
}
