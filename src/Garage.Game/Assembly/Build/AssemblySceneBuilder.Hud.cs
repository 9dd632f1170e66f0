/*
 * Builds the canvas of one view and connects it to that view's two scripts. AddIntroComponent and
 * AddPauseComponent choose the script types from the view's plan; BuildHud then makes the widgets,
 * binds their buttons to those scripts and returns the pieces as a ViewHud. SetUpIntro and
 * SetUpPause copy the pieces from the ViewHud into the scripts' fields. The scripts must therefore
 * exist before the canvas, and the canvas before the set-up calls.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Assembly.Build;

/// <summary>Each view's canvas: the task popup, the score and pause button, the task card and the pause menu.</summary>
internal sealed partial class AssemblySceneBuilder
{
    /// <summary>
    /// The shared backdrop colour of the task popup and the pause panel, see-through enough to
    /// leave the view visible behind them.
    /// </summary>
    private static readonly Color Dim = new(0.18f, 0.16f, 0.31f, 0.6f);

    /// <summary>
    /// Two views have an intro type of their own; any other plan value gets CarAssembleStart.
    /// </summary>
    private static ViewIntro AddIntroComponent(ViewPlan plan, GameObject root) => plan.Intro switch
    {
        IntroMember.CarAssemble_TopView => root.AddComponent<CarAssemble_TopView>(),
        IntroMember.Car_Frame_Engine_Start => root.AddComponent<Car_Frame_Engine_Start>(),
        _ => root.AddComponent<CarAssembleStart>(),
    };

    /// <summary>
    /// Finds the type by its name in the namespace and assembly of ViewPauseMenu, so a menu class
    /// moved elsewhere is not found and the scene stops with an exception naming the view. The
    /// class must also derive from ViewPauseMenu, or the cast fails.
    /// </summary>
    private static ViewPauseMenu AddPauseComponent(ViewPlan plan, GameObject root)
    {
        var type = typeof(ViewPauseMenu).Assembly.GetType($"{typeof(ViewPauseMenu).Namespace}.{PauseMemberName(plan.Pause)}")
            ?? throw new InvalidOperationException($"No pause menu for the {plan.Name} view.");
        return (ViewPauseMenu)root.AddComponent(type);
    }

    /// <summary>
    /// The nameof entries follow a renamed class, but the strings on the left must match the
    /// traits' View values by hand. An unknown value falls to the engine menu and raises no error.
    /// </summary>
    private static string PauseMemberName(PauseMenuTraits traits) => traits.View switch
    {
        "TopView" => nameof(CarFrame_TopView),
        "SideView" => nameof(CarFrame_Tasks),
        "Front" => nameof(CarFrame_TasksFront),
        "Back" => nameof(CarFrame_TasksBack),
        "RightSide" => nameof(CarFrame_TasksRight),
        "FrontBumper" => nameof(CarFrame_TasksFrontBumper),
        "BackBumper" => nameof(CarFrame_TasksBackBumper),
        "TyreChange" => nameof(CarFrame_TyreChange),
        "DashBoard" => nameof(CarFrame_DashBoard),
        _ => nameof(Car_Frame_Engine1),
    };

    /// <summary>
    /// Takes the intro and pause scripts ready-made, because the OK, pause and resume buttons bind
    /// to their methods here. The canvas hangs below the view's root, so it is shown and hidden
    /// with the view.
    /// </summary>
    private ViewHud BuildHud(ViewPlan plan, GameObject root, ViewIntro intro, ViewPauseMenu pause)
    {
        var name = plan.Name;
        var canvas = UiKit.Canvas(name + "Canvas", StageCanvasOrder + 1, root.transform);
        var card = ArtKit.Panel(name + "_Card", canvas, new Vector2(-720, 380), new Vector2(420, 170), "panel.sky").gameObject;
        // The card is only for reading, so it and its labels let pointer hits through to the parts
        // being dragged behind it. The score panel is treated the same way.
        card.GetComponent<Image>()!.raycastTarget = false;
        ArtKit.Picture("Picture", card, plan.FrameArt, new Vector2(-120, 0), new Vector2(150, 120));
        ArtKit.Label("Stage", card, $"<b>Stage {plan.Stage}: {AssemblyStage.Of(plan.Stage).Name}</b>", 28, new Vector2(70, 40), new Vector2(250, 60)).raycastTarget = false;
        ArtKit.Label("Task", card, plan.Title, 22, new Vector2(70, -28), new Vector2(250, 90)).raycastTarget = false;

        var score = ArtKit.Panel(name + "_Score", canvas, new Vector2(-720, 220), new Vector2(300, 110), "panel.cream", active: false).gameObject;
        score.GetComponent<Image>()!.raycastTarget = false;
        ArtKit.Picture("Star", score, "star", new Vector2(-90, 0), new Vector2(80, 80));
        ArtKit.Label("Parts", score, $"{plan.Parts} parts", 40, new Vector2(40, 0), new Vector2(180, 90)).raycastTarget = false;

        // The pause button sits in a hidden box, so it cannot be pressed until the intro script
        // shows MenuButtons.
        var menuButtons = UiKit.Box(name + "_MenuButtons", canvas, new Vector2(820, 420), new Vector2(180, 180), active: false);
        var pauseButton = ArtKit.Button(name + "_Pause", menuButtons, "II", Vector2.Zero, new Vector2(160, 150), "orange", pause.MenuButton).gameObject;

        var dialoge = ArtKit.Panel(name + "_Dialoge", canvas, new Vector2(-300, 300), new Vector2(500, 160), "panel.cream").gameObject;
        ArtKit.Label("Line", dialoge, "Let's get to work!", 40, Vector2.Zero, new Vector2(460, 140));

        var popup = UiKit.Cover(name + "_Popup", canvas, Dim, active: false);
        var window = ArtKit.Panel(name + "_PopupWindow", popup, new Vector2(0, 20), new Vector2(1000, 760)).gameObject;
        // The closing clip is placed on the window, so only the window shrinks while the dimmed
        // cover stays. With automatic play off it waits until it is started by name.
        var close = window.AddComponent<Engine.Animation.Animation>();
        close.playAutomatically = false;
        close.AddClip(AssemblyClips.Close());
        ArtKit.Title("Title", window, plan.Title, 64, new Vector2(0, 290), new Vector2(900, 110), Palette.Ink);
        ArtKit.Picture("Picture", window, plan.FrameArt, new Vector2(0, 60), new Vector2(620, 300));
        ArtKit.Label("Hint", window, "Drag each glowing part onto its glowing place.", 42, new Vector2(0, -160), new Vector2(880, 120));
        var ok = ArtKit.Button(name + "_OK", window, "OK", new Vector2(0, -290), new Vector2(420, 140), "green", intro.OK).gameObject;

        var bg = UiKit.Cover(name + "_BG", canvas, new Color(1f, 1f, 0.9f, 0.35f), active: false);
        // This tint covers the whole screen, so without this line it would catch the presses meant
        // for the view below.
        bg.GetComponent<Image>()!.raycastTarget = false;
        var bw = UiKit.Cover(name + "_BW", canvas, new Color(1f, 1f, 1f, 0.6f), active: false);

        // Made after the popup and the tints, so the pause menu lies on top of them when opened.
        var pausePanel = UiKit.Cover(name + "_PausePanel", canvas, Dim, active: false);
        var pauseStars = ArtKit.Picture(name + "_PauseStars", pausePanel, "star", new Vector2(0, 330), new Vector2(180, 180), active: false).gameObject;
        var pauseWindow = ArtKit.Panel("Window", pausePanel, new Vector2(0, -40), new Vector2(760, 640)).gameObject;
        ArtKit.Title("Title", pauseWindow, "Paused", 72, new Vector2(0, 220), new Vector2(600, 110), Palette.Ink);
        // The method is taken through CarFrame_TopView for that view, so the button gets the
        // ResumeButton that class exposes even if it hides the base one. The cast relies on
        // PauseMemberName having chosen that class for the same traits.
        var resume = plan.Pause == PauseMenuTraits.TopView ? (Action)((CarFrame_TopView)pause).ResumeButton : pause.ResumeButton;
        ArtKit.Button(name + "_Resume", pauseWindow, "Resume", new Vector2(0, 80), new Vector2(480, 130), "green", resume, icon: "arrow.right");
        // plan.Restart runs now and returns the action for the button; the restart itself happens
        // on the press. The main menu button below works the same way.
        ArtKit.Button(name + "_Restart", pauseWindow, "Restart", new Vector2(0, -70), new Vector2(480, 130), "blue", plan.Restart(_tasks));
        ArtKit.Button(name + "_MainMenu", pauseWindow, "Main menu", new Vector2(0, -220), new Vector2(480, 130), "red", plan.MainMenu(_tasks), icon: "arrow.left");
        // The values are passed by position and are all GameObjects, so two swapped ones would
        // still compile. Keep the order in step with ViewHud.
        return new ViewHud(canvas, score, menuButtons, pauseButton, card, popup, window, ok, dialoge, bg, bw, pausePanel, pauseStars);
    }

    /// <summary>
    /// Fills the fields shared by all intros first, then adds the extra objects two of the types
    /// need.
    /// </summary>
    private void SetUpIntro(ViewIntro intro, ViewHud hud, GameObject stand, GameObject characters)
    {
        intro.Score = hud.Score;
        intro.MenuButtons = hud.MenuButtons;
        intro.CarFrame = stand;
        intro.Dialoge = hud.Dialoge;
        intro.Task_To_Perform = hud.Popup;
        intro.Task_To_Perform_Anim = hud.PopupWindow;
        intro.BG = hud.Bg;
        intro.Characters_Position = characters;
        intro.ownCar = _car.Index;
        switch (intro)
        {
            case CarAssemble_TopView top:
                // The first child must already be there. It is read before the cheering figure is
                // added, which then becomes a later child.
                top.BG1_Character = characters.transform.GetChild(0).gameObject;
                top.BG2_Character = Hidden(Figure("Cheering", characters.transform, new Vector3(-7f, -1.2f, 0f), "customer2", 0.55f));
                break;
            case Car_Frame_Engine_Start engine:
                var root = intro.gameObject.transform;
                // Two walls of the same size lie on the same spot and sorting order, the cool one
                // visible and the warm one hidden, so the background changes by swapping which is
                // active.
                engine.BG1 = Sprite("BG1", root, new Vector3(0f, 1.2f, 0f), "asm.wall", -7, new Color(0.75f, 0.8f, 0.95f));
                engine.BG1.transform.localScale = new Vector3(3.6f, 1.6f, 1f);
                engine.BG2 = Hidden(Sprite("BG2", root, new Vector3(0f, 1.2f, 0f), "asm.wall", -7, new Color(1f, 0.95f, 0.85f)));
                engine.BG2.transform.localScale = new Vector3(3.6f, 1.6f, 1f);
                // Shows the body of the first look's car, tinted grey, so _looks must hold at
                // least one entry.
                engine.Car_Dummy = Sprite("Car_Dummy", root, FrameCentre, $"car{_looks[0].Car}.body", 2, new Color(0.8f, 0.8f, 0.85f));
                break;
            default:
                break;
        }
    }

    /// <summary>
    /// Runs once per view, since each call adds the menu to the list of _back. A second call for
    /// the same menu would list it twice.
    /// </summary>
    private void SetUpPause(ViewPauseMenu pause, ViewHud hud)
    {
        pause.Click_Sound = _clickSound;
        pause.Menu_Pannel = hud.PausePanel;
        pause.BG_Particle = hud.PauseStars;
        pause.Click = _click;
        pause.PauseButton = hud.PauseButton;
        _back.menus.Add(pause);
    }
}
