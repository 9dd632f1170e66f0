using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu;
using Garage.Game.Repair.SmallBehaviours;

namespace Garage.Game.Repair.Build;

/// <summary>
/// Builds the repair scene. The world holds each shop's stage, its characters and the end
/// celebration; five canvases hold the map, the play screen, the dialogue, the popups and the fade.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    private const int MainSlots = 16;
    private const int ChildSlots = 9;

    private readonly UIManager _hub;
    private readonly RectTransform _mapCanvas;
    private readonly RectTransform _playCanvas;
    private readonly RectTransform _talkCanvas;
    private readonly RectTransform _panelCanvas;
    private readonly RectTransform _fadeCanvas;
    private readonly List<CustomerScript> _conversations = [];
    private GameObject? _endCharacters;
    private GameObject? _startHand;
    private readonly int _car;

    /// <summary>Builds the frame with the shops showing car 1 or car 2.</summary>
    public RepairSceneBuilder(int car = 1)
    {
        _car = car;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = new Color(0.98f, 0.9f, 0.7f);
        _hub = new GameObject("UIManager").AddComponent<UIManager>();
        _hub.mainPanels = [.. new GameObject?[MainSlots]];
        _hub.childPanels = [.. new GameObject?[ChildSlots]];
        _hub.levelStartBtns = [null, null, null];
        _mapCanvas = RepairUi.Canvas("MapCanvas", 0);
        _playCanvas = RepairUi.Canvas("PlayCanvas", 10);
        _talkCanvas = RepairUi.Canvas("TalkCanvas", 20);
        _panelCanvas = RepairUi.Canvas("PanelCanvas", 30);
        _fadeCanvas = RepairUi.Canvas("FadeCanvas", 40);
    }

    /// <summary>The frame of the scene, for the garage map built beside it.</summary>
    public UIManager Hub => _hub;

    public void Build()
    {
        BuildMap();
        BuildLockedShopPanel();
        BuildEndCharacters();
        BuildLevelComplete();
        BuildPlayRoot();
        BuildPlayScreen();
        BuildIntroClips();
        BuildDialogue();
        BuildPopups();
        BuildFade();
        BuildStages();
        BuildItemShop();
        BuildPaintReset();
    }

    private void SetMain(int slot, GameObject panel) => _hub.mainPanels[slot] = RepairUi.Hidden(panel);

    private void SetChild(int slot, GameObject panel) => _hub.childPanels[slot] = RepairUi.Hidden(panel);

    /// <summary>
    /// A popup: a dim full-screen backing and a window that pops in and out. A tall window sits as
    /// low as it must for its top (and title) to stay under the top banner.
    /// </summary>
    private (GameObject Panel, RectTransform Window) Popup(string name, Transform canvas, float width, float height, string title)
    {
        var panel = RepairUi.Screen(name, canvas, new Color(0f, 0f, 0f, 0.55f)).gameObject;
        var y = MathF.Min(0f, BannerRoom.TopStripBottom - (height / 2f));
        var window = RepairUi.Box("Window", panel.transform, 0f, y, width, height, Color.white, "panel.cream").rectTransform;
        if (title.Length > 0)
        {
            RepairUi.Label("Title", window, 0f, (height / 2f) - 80f, width - 80f, 110f, title, RepairUi.TitleSize);
        }
        panel.AddComponent<ObjToBeAnimated>().animObj = window.gameObject;
        return (panel, window);
    }
}
