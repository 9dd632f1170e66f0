using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Sound;
using Garage.Game.Menu.Build;
using Garage.Game.Repair.Build;

namespace Garage.Game.Items.Build;

/// <summary>
/// Builds the paint shop's reset dialogs: a row of six category slots (the reset button, hidden until
/// a purchase shows it, over the category's "pick one" label), six confirm popups and the component
/// that runs them. The popups give back the panels the player came from when they close.
/// </summary>
internal static class PaintResetBuilder
{
    public const float SlotSpacing = 140f;
    public const float WindowWidth = 1000f;
    public const float WindowHeight = 720f;

    /// <summary>When, after yes or no, the panel the player came from is back.</summary>
    public const float PanelBackAt = 0.5f;

    private static readonly string[] Names = ["colour", "pattern", "rims", "stickers", "glass", "spoiler"];

    public sealed record Built(CarPaintResetCode Code, List<Button> ResetButtons, GameObject Row);

    /// <summary>
    /// The dialogs: popups under <paramref name="popupParent"/>, the slot row under <paramref name="rowParent"/>
    /// at (x, y); <paramref name="panels"/> are the six category panels, <paramref name="pictures"/> the
    /// categories' pictures by index.
    /// </summary>
    public static Built Build(Transform popupParent, Transform rowParent, float x, float y, IReadOnlyList<GameObject?> panels, IReadOnlyList<string> pictures)
    {
        var holder = RepairUi.Node("PaintResetDialogs", popupParent, 0f, 0f, 10f, 10f).gameObject;
        var code = holder.AddComponent<CarPaintResetCode>();
        code.Paint_Pannels = [.. panels];
        code.Click = Sounds.Get("button.open");
        code.PannelOut = Sounds.Get("button.close");
        Action[] opens = [code.Paint_Reset, code.Paint_Design_Reset, code.Rims_Reset, code.Stickers_Reset, code.Glass_Reset, code.Spoilers_Reset];
        Action[] yeses = [code.Paint_Reset_Yes, code.PaintDesign_Reset_Yes, code.Rims_Reset_Yes, code.Stickers_Reset_Yes, code.Glass_Reset_Yes, code.Spoilers_Reset_Yes];
        Action[] nos = [code.Paint_Reset_No, code.PaintDesign_Reset_No, code.Rims_Reset_No, code.Stickers_Reset_No, code.Glass_Reset_No, code.Spoilers_Reset_No];

        var row = RepairUi.Node("PaintResetRow", rowParent, x, y, SlotSpacing * PaintResetCategories.Count, 110f);
        var buttons = new List<Button>();
        for (var k = 0; k < PaintResetCategories.Count; k++)
        {
            var (popup, window) = Popup(popupParent, k, pictures[k], yeses[k], nos[k], panels);
            code.Reset_Pannels.Add(popup);
            code.Reset_Pannels_Anim.Add(window.gameObject);

            var slot = RepairUi.Node($"ResetSlot{k}", row, (k - 2.5f) * SlotSpacing, 0f, 130f, 110f);
            var label = RepairUi.Box($"ResetLabel{k}", slot, 0f, 0f, 130f, 90f, Color.white with { a = 0.85f }, "panel.sky", blocks: false);
            RepairUi.Label("Text", label.transform, 0f, 0f, 124f, 84f, $"Pick {Names[k]}!", 24);
            code.Text.Add(label.gameObject);

            var remember = window.gameObject.GetComponent<PaintPanelReturn>()!;
            var open = opens[k];
            var button = RepairUi.Button($"ResetButton{k}", slot, 0f, 0f, 104f, 104f, "", Palette.Orange, () => { }, "button.round.orange");
            RepairUi.Box("Icon", button.transform, 0f, 0f, 70f, 70f, Color.white, "paint.undo", blocks: false);
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(remember.Remember);
            button.onClick.AddListener(open);
            buttons.Add(button);
            RepairUi.Hidden(button.gameObject);
        }
        return new Built(code, buttons, row.gameObject);
    }

    private static (GameObject Popup, RectTransform Window) Popup(Transform parent, int k, string picture, Action yes, Action no, IReadOnlyList<GameObject?> panels)
    {
        var popup = RepairUi.Screen($"ResetPopup{k}", parent, Palette.Dim).gameObject;
        var window = RepairUi.Box("Window", popup.transform, 0f, -40f, WindowWidth, WindowHeight, Color.white, "panel.cream").rectTransform;
        RepairUi.Label("Title", window, 0f, 270f, WindowWidth - 80f, 110f, "Start again?", RepairUi.TitleSize);
        RepairUi.Box("Picture", window, 0f, 70f, 220f, 220f, Color.white, picture, blocks: false);
        RepairUi.Label("Question", window, 0f, -100f, WindowWidth - 100f, 80f, $"Take off the {Names[k]}?", 48);
        RepairUi.Button("YesButton", window, -220f, -250f, 340f, 140f, "Yes", Palette.Green, yes, "button.green");
        RepairUi.Button("NoButton", window, 220f, -250f, 340f, 140f, "No", Palette.Red, no, "button.red");
        var back = window.gameObject.AddComponent<PaintPanelReturn>();
        back.panels = [.. panels];
        var clips = window.gameObject.AddComponent<Animation>();
        // The window grows in whenever its popup opens, and shrinks away before the popup goes.
        clips.clip = MenuClips.Open();
        // The panel comes back just before the popup goes: a hidden window's clip stops, events and all.
        clips.AddClip(new AnimationClip(Menu.Coins.PopupClip.Close, PanelBackAt)
            .LocalScale("", (0f, Vector3.One), (0.1f, new Vector3(1.06f)), (0.3f, Vector3.Zero), (PanelBackAt, Vector3.Zero))
            .Event(PanelBackAt, nameof(PaintPanelReturn.PanelBack)));
        RepairUi.Hidden(popup);
        return (popup, window);
    }
}
