using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu;

namespace Garage.Game.Repair.Build;

/// <summary>The start panel and buttons, the dialogue panel and its two speech bubbles.</summary>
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
        _startHand = RepairUi.Box("Hand", startButton.transform, 300f, -60f, 180f, 180f, Color.white, "hand.point", blocks: false).gameObject;
        ArrivalClips.Add(_startHand, ArrivalClips.HandBob(), on: true);
        var clipSkip = RepairUi.Button("ClipSkipButton", _talkCanvas, 780f, -430f, 300f, 150f, "Skip", Palette.ButtonBlue, _hub.SkipClipAnim, "button.blue");
        _hub.levelStartBtns[UIManager.ClipSkipButton] = RepairUi.Hidden(clipSkip.gameObject);
        var talkSkip = RepairUi.Button("DialogueSkipButton", _talkCanvas, 780f, -430f, 300f, 150f, "Skip", Palette.ButtonBlue, _hub.SkipCharAnim, "button.blue");
        _hub.levelStartBtns[UIManager.DialogueSkipButton] = RepairUi.Hidden(talkSkip.gameObject);
    }

    private (Text Text, GameObject Bubble) Bubble(string name, float x, Color color)
    {
        var bubble = RepairUi.Node(name, _talkCanvas, x, 200f, 760f, 300f);
        var window = RepairUi.Box("Window", bubble, 0f, 0f, 760f, 300f, color, "panel.cream", blocks: false);
        var text = RepairUi.Label("Text", window.transform, 0f, 0f, 700f, 260f, "", 56);
        bubble.gameObject.AddComponent<ObjToBeAnimated>().animObj = window.gameObject;
        return (text, bubble.gameObject);
    }
}
