/*
 * Builds the conversation layer of the repair scene on the talk canvas: the entry bar, the welcome
 * ribbon, two speech bubbles, the start and skip buttons and one intro clip per shop.
 * BuildDialogue runs once through these and returns nothing; its results live in _hub, stored in
 * main or child slots, in levelStartBtns or in levelTasksClips. _hub and _talkCanvas must
 * therefore exist before it is called. Bubble and BuildIntroClip make the repeated pieces and
 * leave registering them to the caller.
 */
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>The start panel and buttons, the intro clips, the dialogue panel and its two speech bubbles.</summary>
internal sealed partial class RepairSceneBuilder
{
    private void BuildDialogue()
    {
        var entry = RepairUi.Node("ShopEntryBar", _talkCanvas, 0f, 470f, 1920f, 140f);
        RepairUi.Button("ShopHomeButton", entry, -790f, -20f, 260f, 140f, "Home", Palette.Orange, _hub.GoToMainMenu, "button.orange");
        CoinTexts(entry, 0f, -470f);
        SetMain(UIManager.ShopEntryPanel, entry.gameObject);

        var start = RepairUi.Box("ShopStartPanel", _talkCanvas, 0f, 300f, 900f, 130f, Palette.Orange, "panel.ribbon", blocks: false);
        RepairUi.Label("Welcome", start.transform, 0f, 0f, 860f, 110f, "Welcome to the garage!", 56, Color.white);
        SetChild(UIManager.ShopStartChild, start.gameObject);

        var dialogue = RepairUi.Node("StationDialogue", _talkCanvas, 0f, 0f, 1920f, 1080f);
        SetChild(UIManager.StationDialogueChild, dialogue.gameObject);
        (_hub.ownerDailougeTxt, var owner) = Bubble("OwnerBubble", -360f, Color.white);
        (_hub.customerDailougeTxt, var customer) = Bubble("CustomerBubble", 360f, new Color(0.9f, 0.97f, 1f));
        SetChild(UIManager.OwnerBubbleChild, owner);
        SetChild(UIManager.CustomerBubbleChild, customer);

        var startButton = RepairUi.Button("StartButton", _talkCanvas, 0f, -380f, 560f, 190f, "Start!", Palette.Green, _hub.StartGame, "button.green");
        _hub.levelStartBtns[UIManager.StartButton] = RepairUi.Hidden(startButton.gameObject);
        var clipSkip = RepairUi.Button("ClipSkipButton", _talkCanvas, 780f, -430f, 300f, 150f, "Skip", Palette.ButtonBlue, _hub.SkipClipAnim, "button.blue");
        _hub.levelStartBtns[UIManager.ClipSkipButton] = RepairUi.Hidden(clipSkip.gameObject);
        // Shares its place and size with the clip's skip button but calls SkipCharAnim instead of
        // SkipClipAnim, so the two must not be shown together. Both start hidden.
        var talkSkip = RepairUi.Button("DialogueSkipButton", _talkCanvas, 780f, -430f, 300f, 150f, "Skip", Palette.ButtonBlue, _hub.SkipCharAnim, "button.blue");
        _hub.levelStartBtns[UIManager.DialogueSkipButton] = RepairUi.Hidden(talkSkip.gameObject);

        for (var panel = 0; panel < RepairContent.Shops.Length; panel++)
        {
            // Clips are appended in the order of RepairContent.Shops, so if the list starts empty,
            // a clip's position in it equals its panel index.
            _hub.levelTasksClips.Add(BuildIntroClip(panel));
        }
    }

    /// <summary>
    /// Returns the text to write into and the outer node to show or hide. The outer node holds the
    /// position.
    /// </summary>
    private (Text Text, GameObject Bubble) Bubble(string name, float x, Color color)
    {
        var bubble = RepairUi.Node(name, _talkCanvas, x, 200f, 760f, 300f);
        var window = RepairUi.Box("Window", bubble, 0f, 0f, 760f, 300f, color, "panel.cream", blocks: false);
        var text = RepairUi.Label("Text", window.transform, 0f, 0f, 700f, 260f, "", 56);
        // The animation is pointed at the inner window, not at the node that carries the
        // component, so it works on the picture and its text while the node keeps its place.
        bubble.gameObject.AddComponent<ObjToBeAnimated>().animObj = window.gameObject;
        return (text, bubble.gameObject);
    }

    /// <summary>A shop's intro clip: its customer tells the problem in a bubble until the clip ends or is skipped.</summary>
    private GameObject BuildIntroClip(int panel)
    {
        var shop = RepairContent.Shops[panel];
        var clip = RepairUi.Fill($"IntroClip{panel}", _talkCanvas);
        RepairUi.Hidden(clip.gameObject);
        RepairUi.Box("Customer", clip, 450f, -200f, 360f, 560f, Color.white, shop.CustomerArt, blocks: false);
        var bubble = RepairUi.Box("Bubble", clip, -150f, 60f, 800f, 260f, Color.white, "panel.cream", blocks: false);
        RepairUi.Label("Line", bubble.transform, 0f, 0f, 740f, 220f, shop.ClipLine, 64);
        // The numbers follow the order of RepairContent.Shops, so reordering the shops means
        // reordering these cases. The last case takes 6 and anything above, so an eighth shop
        // would get CarFuelClip8 without an error.
        IntroClip component = panel switch
        {
            0 => clip.gameObject.AddComponent<TyreShopClip1_Script>(),
            1 => clip.gameObject.AddComponent<ElectricianAnimClip>(),
            2 => clip.gameObject.AddComponent<ChassisRepairAnimClip>(),
            3 => clip.gameObject.AddComponent<DentingClip_Script>(),
            4 => clip.gameObject.AddComponent<CarWashClipAnim>(),
            5 => clip.gameObject.AddComponent<CarPaintClip_Script>(),
            _ => clip.gameObject.AddComponent<CarFuelClip8>(),
        };
        component.uiManagerObj = _hub;
        return clip.gameObject;
    }
}
