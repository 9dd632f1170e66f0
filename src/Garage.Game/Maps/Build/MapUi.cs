using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Repair.Build;

namespace Garage.Game.Maps.Build;

/// <summary>Small builders the maps and the mode screen share: popups with a window, and a back button in the corner.</summary>
internal static class MapUi
{
    public const float Width = 1920f;
    public const float Height = 1080f;

    /// <summary>A full-screen dim with a window that closes with "PopupClose"; hidden.</summary>
    public static (GameObject Panel, RectTransform Window) Popup(string name, Transform parent, float width, float height, string title)
    {
        var panel = RepairUi.Screen(name, parent, Palette.Dim).gameObject;
        var window = RepairUi.Box("Window", panel.transform, 0f, 0f, width, height, Color.white, "panel.cream").rectTransform;
        MapClips.Popup(window.gameObject);
        if (title.Length > 0)
        {
            RepairUi.Label("Title", window, 0f, (height / 2f) - 80f, width - 80f, 110f, title, RepairUi.TitleSize);
        }
        RepairUi.Hidden(panel);
        return (panel, window);
    }

    public static Button Back(string name, Transform parent, Action onClick) =>
        RepairUi.Button(name, parent, -800f, 450f, 240f, 130f, "Back", Palette.Orange, onClick, "button.orange");

    public static Button Close(string name, Transform window, float width, float height, Action onClick) =>
        RepairUi.Button(name, window, (width / 2f) - 60f, (height / 2f) - 60f, 120f, 120f, "X", Palette.Red, onClick, "button.round.red");
}
