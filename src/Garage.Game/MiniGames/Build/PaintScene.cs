/*
 * Builds the colouring screen under an inactive root and switches it on when the parts are
 * connected. Two components take the input: ColouringCanvas on the page handles drawing, stamps
 * and page turning, and ColorUIManager on the swatch handles colour choice and pausing. Build
 * creates the page first, then the palette, tools, stamp chooser and pause panels, passing the
 * canvas or manager to the helper that needs it. Later objects lie above earlier ones, so the
 * covers come towards the end.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Menu.Build;
using Garage.Game.MiniGames.Colouring;
using Garage.Game.Shell;
using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Build;

/// <summary>
/// "Paint", the colouring book: the page in the middle with its arrows, the fourteen-colour
/// palette and the current-colour swatch on the left, the drawing modes, brush sizes, stamps,
/// clear and undo on the right, and pause over it all.
/// </summary>
public static class PaintScene
{
    /// <summary>The fourteen palette colours, top to bottom, left column first.</summary>
    public static readonly Color[] PaletteColours =
    [
        Palette.Red, Palette.Orange, Palette.Yellow, Palette.Lime, Palette.Green, Palette.Teal, Palette.Sky,
        Palette.Blue, Palette.Purple, Palette.Pink, Palette.Brown, Palette.SkinLight, Palette.Iron, Palette.Ink,
    ];

    /// <summary>
    /// The frame, page and arrows are placed from this one point, so changing it moves them
    /// together.
    /// </summary>
    public static readonly Vector2 PageOffset = new(-40, 20);

    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var click = Sounds.Button(ButtonSound.Click);
        var root = UiKit.Canvas("PaintScreen", 0);
        root.SetActive(false);
        UiKit.Cover("Background", root, Palette.Cream);

        // The page wakes first, so the controls find it as the active canvas.
        ArtKit.Panel("PageFrame", root, PageOffset, new Vector2(1080, 760), "panel.sky").raycastTarget = false;
        // The frame behind is 1080 by 760, which leaves a border of 20 on each side of the page.
        var page = UiKit.Panel("Page", root, PageOffset, new Vector2(1040, 720), Color.white);
        var canvas = page.gameObject.AddComponent<ColouringCanvas>();
        canvas.pages = [.. ColouringPages.All];
        canvas.customBrushes = [.. ColouringStamps.All];
        canvas.Click = click;
        // The looping source sits on an inactive object, so it is silent until PencilSound is
        // switched on.
        var pencil = UiKit.Box("PencilSound", root, new Vector2(0, 0), new Vector2(10, 10), active: false);
        var pencilSource = pencil.AddComponent<AudioSource>();
        pencilSource.clip = Sounds.Get("pencil");
        pencilSource.loop = true;
        canvas.PencilSound = pencil;
        // Lands at (-420, -430): its top edge, -375, clears the frame's lower edge at -360.
        ArtKit.RoundButton("PreviousPage", root, "arrow.left", PageOffset + new Vector2(-380, -450), 110, canvas.PreviousPage);
        ArtKit.RoundButton("NextPage", root, "arrow.right", PageOffset + new Vector2(380, -450), 110, canvas.NextPage);

        // Runs before BuildPause, which binds its buttons to the manager returned here.
        var manager = BuildPalette(root, click);
        BuildTools(root, canvas, click);
        canvas.CustomBrushes_Pannel = StampChooser(root, canvas);
        BuildPause(root, manager);
        root.SetActive(true);
    }

    private static ColorUIManager BuildPalette(GameObject root, AudioClip click)
    {
        ArtKit.Panel("PaletteBoard", root, new Vector2(-780, -10), new Vector2(300, 840), "panel.cream").raycastTarget = false;
        // Starts with colour 0, matching the ring and animator that the loop enables for the first
        // picker.
        var swatch = UiKit.Panel("CurrentColor", root, new Vector2(-780, 460), new Vector2(120, 120), PaletteColours[0], Art.Get("paint.dot"));
        swatch.raycastTarget = false;
        // The pickers are made before the manager, which hooks their clicks when it wakes.
        var pickers = new List<Button?>();
        var glows = new List<GameObject?>();
        // Needed before the loop, since each picker takes its listener from it. The two lists are
        // assigned after the loop, still before the root wakes.
        var manager = swatch.gameObject.AddComponent<ColorUIManager>();
        manager.Click = click;
        for (var i = 0; i < PaletteColours.Length; i++)
        {
            var number = i + 1;
            // Seven to a column, 105 apart: i = 6 is at (-850, -330) and i = 7 starts the right
            // column at (-710, 300).
            var position = new Vector2(i < 7 ? -850 : -710, 300 - ((i % 7) * 105));
            var dot = UiKit.Panel($"Color{number}", root, position, new Vector2(96, 96), PaletteColours[i], Art.Get("paint.dot"));
            var button = dot.gameObject.AddComponent<Button>();
            // HighlightOperation is called here, while building, and what it returns is the
            // listener; numbers run from 1 to 14.
            button.onClick.AddListener(manager.HighlightOperation(number));
            var highlight = UiKit.Box($"Highlight{number}", dot.gameObject, Vector2.Zero, new Vector2(124, 124));
            var ring = UiKit.Panel("Ring", highlight, Vector2.Zero, new Vector2(124, 124), Color.white, Art.Get("paint.ring"));
            // The ring is wider than the dot and lies over it, so it must let clicks through to
            // the button below.
            ring.raycastTarget = false;
            var animator = highlight.AddComponent<Animator>();
            animator.clip = MenuClips.Pulse();
            // The highlight objects stay active; which picker glows depends on the enabled flags
            // of the animator and ring, both given to PickerGlow.
            animator.enabled = i == 0;
            var glow = highlight.AddComponent<PickerGlow>();
            glow.animator = animator;
            glow.ring = ring;
            ring.enabled = i == 0;
            pickers.Add(button);
            glows.Add(highlight);
        }
        // Both lists are in palette order, so entry i belongs to picker number i + 1 in each.
        manager.colorpickers = pickers;
        manager.colorpickers_Anim = glows;
        return manager;
    }

    private static void BuildTools(GameObject root, PaintCanvas canvas, AudioClip click)
    {
        ArtKit.Panel("ToolBoard", root, new Vector2(720, -10), new Vector2(420, 840), "panel.cream").raycastTarget = false;
        var modes = UiKit.Box("Modes", root, Vector2.Zero, new Vector2(10, 10));
        var group = modes.AddComponent<ToggleGroup>();
        // Allows the group to have no mode switched on, as when the active toggle is pressed
        // again.
        group.allowSwitchOff = true;
        ModeToggle(root, group, "BrushMode", "paint.mode.brush", new Vector2(620, 300), on: true).gameObject.AddComponent<ToggleBrushModeUI>().Click = click;
        ModeToggle(root, group, "LineMode", "paint.mode.line", new Vector2(820, 300), on: false).gameObject.AddComponent<ToggleLineModeUI>().Click = click;
        ModeToggle(root, group, "FillMode", "paint.mode.fill", new Vector2(620, 130), on: false).gameObject.AddComponent<ToggleFloodFillModeUI>().Click = click;
        // The stamp mode is the painting kit's own toggle.
        var stamp = ModeToggle(root, group, "StampMode", "paint.mode.stamp", new Vector2(820, 130), on: false);
        // Reacts to on and ignores off: the event also comes with false when another mode takes
        // over, and acting on it would bring the stamp mode back.
        stamp.onValueChanged.AddListener(on =>
        {
            if (on)
            {
                canvas.SetDrawMode(PaintMode.CustomBrush);
            }
        });
        ArtKit.Button("StampsButton", root, "Stamps", new Vector2(720, -10), new Vector2(320, 110), "purple", () => OpenStamps(canvas));

        for (var size = 0; size < 3; size++)
        {
            // Copied because the lambda captures the variable, not its value; with size itself the
            // three buttons would pass 3 instead of 0, 1 and 2.
            var index = size;
            ArtKit.RoundButton($"Size{size + 1}", root, $"paint.size.{size + 1}", new Vector2(590 + (size * 130), -160), 120, () => canvas.SetBrushSize(index));
        }
        ArtKit.RoundButton("ClearButton", root, "paint.clear", new Vector2(620, -330), 140, canvas.ClearImage);
        ArtKit.RoundButton("UndoButton", root, "paint.undo", new Vector2(820, -330), 140, canvas.Undo);
    }

    /// <summary>
    /// Reads the panel at click time, since Build assigns it after the tools are made. The cast is
    /// needed because the parameter is the base PaintCanvas, while the panel belongs to
    /// ColouringCanvas. With no sound controller or no panel, that step is skipped.
    /// </summary>
    private static void OpenStamps(PaintCanvas canvas)
    {
        GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
        if (canvas is ColouringCanvas colouring)
        {
            colouring.CustomBrushes_Pannel?.SetActive(true);
        }
    }

    private static Toggle ModeToggle(GameObject root, ToggleGroup group, string name, string art, Vector2 position, bool on)
    {
        var face = UiKit.Panel(name, root, position, new Vector2(150, 158), Color.white, Art.Get(art));
        face.preserveAspect = true;
        var mark = UiKit.Panel("On", face.gameObject, new Vector2(0, -4), new Vector2(190, 190), Color.white, Art.Get("paint.ring"));
        mark.raycastTarget = false;
        var toggle = face.gameObject.AddComponent<Toggle>();
        // Sets the starting state silently, before the group is joined and before callers add
        // their listeners, so building the screen does not trigger a mode change.
        toggle.SetIsOnWithoutNotify(on);
        toggle.graphic = mark;
        toggle.group = group;
        return toggle;
    }

    private static GameObject StampChooser(GameObject root, ColouringCanvas canvas)
    {
        var panel = UiKit.Cover("StampsPanel", root, Palette.Ink.WithAlpha(0.55f), active: false);
        var window = ArtKit.Panel("Window", panel, Vector2.Zero, new Vector2(880, 900)).gameObject;
        ArtKit.Title("Title", window, "Stamps", 70, new Vector2(0, 370), new Vector2(600, 100), Palette.Ink);
        // Entry i must match stamp picture i, and there must be at least StampCount entries, or
        // the loop below would run past the end.
        var buttons = new Action[]
        {
            canvas.Brush1, canvas.Brush2, canvas.Brush3, canvas.Brush4, canvas.Brush5, canvas.Brush6, canvas.Brush7, canvas.Brush8,
            canvas.Brush9, canvas.Brush10, canvas.Brush11, canvas.Brush12, canvas.Brush13, canvas.Brush14, canvas.Brush15, canvas.Brush16,
        };
        for (var i = 0; i < ColouringCanvas.StampCount; i++)
        {
            // Four to a row: i = 5 is column 1, row 1, at (-90, 40), and i = 15 ends the grid at
            // (270, -300).
            var position = new Vector2(-270 + ((i % 4) * 180), 210 - ((i / 4) * 170));
            var tile = UiKit.Button($"Stamp{i + 1}", window, "", position, new Vector2(150, 150), Color.white, buttons[i], Art.Get("tracing.tile"));
            var picture = UiKit.Panel("Picture", tile.gameObject, Vector2.Zero, new Vector2(110, 110), Color.white, ColouringStamps.Picture(i));
            picture.raycastTarget = false;
        }
        // Hides the chooser and leaves the chosen stamp and draw mode untouched.
        ArtKit.RoundButton("StampsClose", window, "icon.close", new Vector2(400, 410), 110, () => panel.SetActive(false));
        return panel;
    }

    private static void BuildPause(GameObject root, ColorUIManager manager)
    {
        ArtKit.RoundButton("PauseButton", root, "paint.pause", new Vector2(860, 460), 120, manager.PauseButton);
        // Made after the pause button and the tools, so it covers them while the game is paused.
        var pause = UiKit.Cover("PausePanel", root, Palette.Ink.WithAlpha(0.6f), active: false);
        var window = ArtKit.Panel("Window", pause, Vector2.Zero, new Vector2(760, 700)).gameObject;
        ArtKit.Title("Title", window, "Paused", 80, new Vector2(0, 240), new Vector2(600, 110), Palette.Ink);
        ArtKit.Button("ResumeButton", window, "Resume", new Vector2(0, 80), new Vector2(460, 140), "green", manager.ResumeButton);
        ArtKit.Button("RestartButton", window, "Restart", new Vector2(0, -70), new Vector2(460, 140), "orange", manager.RestartButton);
        ArtKit.Button("HomeButton", window, "Home", new Vector2(0, -220), new Vector2(460, 140), "blue", manager.HomeButton);
        manager.Pause_Pannel = pause;
        // Comes after the pause panel so that it also covers that when the manager shows it.
        var loading = UiKit.Cover("Loading", root, Palette.Ink.WithAlpha(0.7f), active: false);
        ArtKit.Title("LoadingText", loading, "Loading...", 90, Vector2.Zero, new Vector2(1000, 160), Color.white);
        manager.Loading_Pannel = loading;
    }
}
