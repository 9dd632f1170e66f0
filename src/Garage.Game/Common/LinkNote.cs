using System.Numerics;
using Garage.Engine;

namespace Garage.Game.Common;

/// <summary>
/// A short note over the screen when a link could not be opened (a desktop without a browser
/// opener): the player sees why the button did nothing, and the note goes by itself.
/// </summary>
public sealed class LinkNote : Behaviour
{
    public const string CanvasName = "LinkNote";
    public const string Message = "This link could not be opened on this computer.";
    public const float ShownSeconds = 3f;

    /// <summary>Above every screen and the ad curtains.</summary>
    private const int SortingOrder = 950;

    private GameObject? _card;
    private float _left;

    /// <summary>Shows the note in the open scene (made there on first use).</summary>
    public static void Show()
    {
        var holder = GameObject.Find(CanvasName) ?? Build();
        holder.GetComponent<LinkNote>()?.Open();
    }

    private static GameObject Build()
    {
        var canvas = UiKit.Canvas(CanvasName, SortingOrder);
        var card = ArtKit.Panel("Card", canvas, new Vector2(0, -300), new Vector2(1100, 150), "panel.cream").gameObject;
        card.GetComponent<Engine.UI.Image>()!.raycastTarget = false;
        UiKit.Label("Message", card, "<b>" + Message + "</b>", 44, Vector2.Zero, new Vector2(1040, 130), Palette.Ink);
        card.SetActive(false);
        var note = canvas.AddComponent<LinkNote>();
        note._card = card;
        return canvas;
    }

    private void Open()
    {
        _card?.SetActive(true);
        _left = ShownSeconds;
    }

    protected override void Update()
    {
        if (_left <= 0f)
        {
            return;
        }
        _left -= Time.unscaledDeltaTime;
        if (_left <= 0f)
        {
            _card?.SetActive(false);
        }
    }
}
