/*
 * Creates the scene's objects in two steps. The constructor makes the camera, the two scripts, the
 * backdrop and the intro root; Build then adds the screens and stores them in the scripts' fields.
 * The builder keeps no state of its own beyond these shared references, and the scripts do the
 * showing and hiding afterwards. Screens are separated by canvas order, and those on later
 * canvases start hidden.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Content.Sound;
using Garage.Game.Shell;
using Garage.Game.Shell.Build;

namespace Garage.Game.Assembly.Build;

/// <summary>
/// Builds the assembly entry scene: the garage backdrop, the intro with its talk, car pick and task
/// books, the car choice screen, the level carousel's panel, the switch panel and the loading cover.
/// </summary>
internal sealed partial class AssemblyEntryBuilder
{
    /// <summary>
    /// A higher order draws over a lower one: choice over intro, level panel over choice, covers
    /// over all three. The gaps leave room for canvases in between.
    /// </summary>
    public const int IntroCanvasOrder = 0;
    public const int ChoiceCanvasOrder = 20;
    public const int LevelCanvasOrder = 40;
    public const int CoverCanvasOrder = 80;

    private readonly AudioClip _click = Sounds.Button(ButtonSound.Click);
    private readonly CarAssemblyScript _entry;
    private readonly CarAssembleClip_Script _intro;
    private readonly GameObject _introCanvas;
    private readonly GameObject _introRoot;

    /// <summary>
    /// Both scripts must exist before Build runs, because the buttons bind to their methods when
    /// they are made. The intro root comes after the scenery on the same canvas, so it is drawn in
    /// front of it.
    /// </summary>
    public AssemblyEntryBuilder()
    {
        ShellServices.Ensure();
        new GameObject("Main Camera").AddComponent<Camera>();
        _entry = new GameObject("CarAssemblyScript").AddComponent<CarAssemblyScript>();
        _entry.Click = _click;
        _introCanvas = UiKit.Canvas("EntryCanvas", IntroCanvasOrder);
        ArtKit.Sky("Background", _introCanvas);
        StartScenery.Clouds(_introCanvas);
        var countryside = UiKit.Box("Countryside", _introCanvas, new Vector2(0, -380), new Vector2(1920, 320));
        StartScenery.Countryside(countryside, "Hills", "Road");
        ArtKit.Picture("Garage", _introCanvas, "map.shop.1", new Vector2(-560, -20), new Vector2(700, 520));
        _introRoot = UiKit.Box("CarAssemblyClip_1", _introCanvas, Vector2.Zero, new Vector2(1920, 1080));
        _intro = _introRoot.AddComponent<CarAssembleClip_Script>();
        // The entry script holds the intro's root object, so it can switch the whole intro on or
        // off.
        _entry.CarAssemblyClip_1 = _introRoot;
    }

    /// <summary>
    /// The first three steps fill the same intro root, so their order sets the stacking: talk at
    /// the back, then the car pick, then the books. The last three make a canvas each and are
    /// stacked by the order constants.
    /// </summary>
    public void Build()
    {
        BuildIntro();
        BuildCarPick();
        BuildBooks();
        BuildCarChoice();
        BuildLevelPanel();
        BuildCovers();
    }

    private void BuildLevelPanel()
    {
        var canvas = UiKit.Canvas("LevelCanvas", LevelCanvasOrder);
        var panel = UiKit.Cover("LevelSelectionPanel", canvas, Color.white, active: false);
        panel.GetComponent<Engine.UI.Image>()!.sprite = Content.Art.Art.Get("backdrop.sky");
        // The carousel is built inside the hidden panel, so it first shows when the entry script
        // opens the panel.
        LevelCarouselBuilder.Build(panel.transform);
        _entry.levelSelectionPanel = panel;
    }

    /// <summary>The switch panel played on the way to the car choice, and the loading cover.</summary>
    private void BuildCovers()
    {
        var canvas = UiKit.Canvas("CoverCanvas", CoverCanvasOrder);
        var swap = UiKit.Cover("StartGamePannelAnim", canvas, Color.white, active: false);
        swap.GetComponent<Engine.UI.Image>()!.sprite = Content.Art.Art.Get("backdrop.sky");
        // The bobbing is a component on the car picture, with its height set right after it is
        // added.
        ArtKit.Car("SwapCar", swap, 1, new Vector2(0, -60), 620).AddComponent<Bob>().height = 14f;
        ArtKit.Title("SwapText", swap, "Let's go!", 110, new Vector2(0, 240), new Vector2(1000, 160), Color.white);
        _entry.StartGamePannelAnim = swap;
        // Made after the switch panel on the same canvas, so it covers that panel if both are
        // shown. It is slightly see-through, with an alpha of 0.92.
        var loading = UiKit.Cover("Loading", canvas, new Color(0.18f, 0.16f, 0.31f, 0.92f), active: false);
        ArtKit.Title("LoadingText", loading, "Loading...", 96, new Vector2(0, -40), new Vector2(900, 160), Color.white);
        ArtKit.Car("LoadingCar", loading, 1, new Vector2(0, 160), 420).AddComponent<Bob>().height = 12f;
        _entry.Loading = loading;
    }

    /// <summary>
    /// Returns the object it was given, so a new object can be hidden and stored in one expression.
    /// </summary>
    private static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }
}
