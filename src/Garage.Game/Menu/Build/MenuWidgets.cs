using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Menu.Build;

/// <summary>
/// Builds the menu scenes' UI objects: rectangles placed by their centre relative to the parent's
/// centre, pictures, labels, buttons and popups with a dimmed backdrop.
/// </summary>
internal static class MenuWidgets
{
    public const int TitleSize = 96;
    public const int HeadingSize = 72;
    public const int BodySize = 52;
    public const int SmallSize = 40;

    /// <summary>A UI object with its rectangle.</summary>
    public static GameObject Node(Transform? parent, string name, float x, float y, float width, float height)
    {
        var node = new GameObject(name, typeof(RectTransform));
        if (parent != null)
        {
            node.transform.SetParent(parent);
        }
        var rect = (RectTransform)node.transform;
        rect.anchoredPosition = new Vector2(x, y);
        rect.sizeDelta = new Vector2(width, height);
        return node;
    }

    public static RectTransform Rect(GameObject node) => (RectTransform)node.transform;

    /// <summary>
    /// A picture: the catalogue's art when it has the name (drawn in its own colours unless
    /// <paramref name="tintArt"/> asks for the colour on top), else a plain rectangle of the colour.
    /// </summary>
    public static Image Picture(Transform parent, string name, float x, float y, float width, float height, Color colour, string? art = null, bool blocksTaps = false, bool tintArt = false)
    {
        var image = Node(parent, name, x, y, width, height).AddComponent<Image>();
        image.sprite = art != null ? MenuArt.Get(art) : null;
        if (image.sprite is { Border: var border } && border != System.Numerics.Vector4.Zero)
        {
            // Panels and buttons keep their rounded corners at any size.
            image.type = ImageType.Sliced;
        }
        image.color = image.sprite != null && !tintArt ? Color.white : colour;
        image.raycastTarget = blocksTaps;
        return image;
    }

    public static Text Label(Transform parent, string name, string text, float x, float y, float width, float height, int size = BodySize, Color? colour = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Node(parent, name, x, y, width, height).AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = colour ?? Palette.Ink;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A big button: a coloured picture that takes taps, with its caption on top.</summary>
    public static Button Button(Transform parent, string name, string caption, float x, float y, float width, float height, Color colour, Action? onClick, int size = BodySize, string? art = null, bool tintArt = false)
    {
        var picture = Picture(parent, name, x, y, width, height, colour, art ?? ButtonArt(colour), blocksTaps: true, tintArt: tintArt);
        var button = picture.gameObject.AddComponent<Button>();
        if (onClick != null)
        {
            button.onClick.AddListener(onClick);
        }
        if (caption.Length > 0)
        {
            var onYellow = (art ?? ButtonArt(colour)) == "button.yellow";
            Label(picture.transform, name + "Caption", caption, 0, 0, width - 24, height - 12, size, onYellow ? Palette.Ink : Palette.White);
        }
        return button;
    }

    /// <summary>The catalogue's button of the menu colour (green for a colour it has no button of).</summary>
    public static string ButtonArt(Color colour) =>
        colour == Palette.ButtonBlue ? "button.blue"
        : colour == Palette.Orange ? "button.orange"
        : colour == Palette.Red ? "button.red"
        : colour == Palette.Purple ? "button.purple"
        : colour == Palette.Yellow || colour == Palette.Gold ? "button.yellow"
        : "button.green";

    /// <summary>
    /// A popup: a full-screen dimmed backdrop that takes the taps beneath it and a window that pops
    /// in and out (named in <see cref="ObjToBeAnimated"/>). Returned hidden.
    /// </summary>
    public static GameObject Popup(Transform parent, string name, float width, float height, out Transform window, Color? windowColour = null)
    {
        var popup = Node(parent, name, 0, 0, MenuLayout.Width, MenuLayout.Height);
        Picture(popup.transform, name + "Backdrop", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.Dim, blocksTaps: true);
        var frame = Picture(popup.transform, name + "Window", 0, 0, width, height, windowColour ?? Palette.PanelCream, "panel.cream", blocksTaps: true);
        popup.AddComponent<ObjToBeAnimated>().animObj = frame.gameObject;
        window = frame.transform;
        popup.SetActive(false);
        return popup;
    }

    /// <summary>A round close button in a window's upper-right corner.</summary>
    public static Button CloseButton(Transform window, string name, float windowWidth, float windowHeight, Action? onClick) =>
        Button(window, name, "X", (windowWidth / 2f) - 50f, (windowHeight / 2f) - 50f, 110, 110, Palette.Red, onClick, HeadingSize, "button.round.red");

    /// <summary>A popup whose window opens with a clip whenever it is shown and closes with "PopupClose".</summary>
    public static GameObject ClipPopup(Transform parent, string name, float width, float height, out Transform window)
    {
        var popup = Node(parent, name, 0, 0, MenuLayout.Width, MenuLayout.Height);
        Picture(popup.transform, name + "Backdrop", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.Dim, blocksTaps: true);
        var frame = Picture(popup.transform, name + "Window", 0, 0, width, height, Palette.PanelCream, "panel.cream", blocksTaps: true);
        MenuClips.AddPopupClips(frame.gameObject);
        window = frame.transform;
        popup.SetActive(false);
        return popup;
    }
}
