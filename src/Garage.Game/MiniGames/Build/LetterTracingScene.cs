/*
 * Builds the letter-tracing book as one canvas with three levels: the album menu, one chooser for
 * each album, and a single tracing screen. UIEvents holds these panels and handles moving between
 * them, while GameManager, on the board, handles the tracing buttons. The canvas is inactive
 * during the build, so both wake with their fields filled. Albums are matched by index across
 * AlbumButtons, TracingAlbums.All and the choosers, so their order must agree.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.MiniGames.Tracing;
using Garage.Game.Shell;
using Garage.Platform.Tracing;

namespace Garage.Game.MiniGames.Build;

/// <summary>
/// "Main", the letter-tracing book: the album menu (capitals, small letters, numbers, words) with
/// its way back, a shape chooser per album, and the tracing screen with its pause, reset, win
/// picture, win buttons and the book's own win dialog with stars.
/// </summary>
public static class LetterTracingScene
{
    /// <summary>
    /// Entry i opens the i-th action in AlbumMenu and shows the title of TracingAlbums.All[i];
    /// reordering one list means reordering the others.
    /// </summary>
    private static readonly (string Name, string Tile, string Colour)[] AlbumButtons =
    [
        ("UppercaseButton", "ABC", "orange"),
        ("LowercaseButton", "abc", "blue"),
        ("NumbersButton", "123", "green"),
        ("WordsButton", "CAR", "purple"),
    ];

    public static void Build(Scene scene)
    {
        _ = scene;
        ShellServices.Ensure();
        var root = UiKit.Canvas("TracingBook", 0);
        root.SetActive(false);
        ArtKit.Sky("Background", root);
        var menu = root.AddComponent<UIEvents>();
        // Made early because TracingScreen hands it to the GameManager; it is moved to the end of
        // the siblings later.
        var loading = UiKit.Cover("Loading", root, Palette.Ink.WithAlpha(0.7f), active: false);
        ArtKit.Title("LoadingText", loading, "Loading...", 90, Vector2.Zero, new Vector2(1000, 160), Color.white);

        menu.albumMenu = AlbumMenu(root, menu);
        // The spread runs the Select at once, so the panels are created here in album order, and
        // the index each receives is the one passed to ChooseShape.
        menu.choosers = [.. TracingAlbums.All.Select((album, index) => Chooser(root, menu, album, index))];
        menu.tracingScreen = TracingScreen(root, menu, loading);
        menu.Loading = loading;
        // The menu, choosers and tracing screen were added after it and would otherwise be drawn
        // on top.
        loading.transform.SetAsLastSibling();
        root.SetActive(true);
    }

    private static GameObject AlbumMenu(GameObject root, UIEvents menu)
    {
        var panel = UiKit.Box("AlbumMenu", root, Vector2.Zero, new Vector2(1920, 1080));
        ArtKit.Panel("Ribbon", panel, new Vector2(0, 400), new Vector2(900, 170), "panel.ribbon").raycastTarget = false;
        ArtKit.Title("Title", panel, "Letters", 80, new Vector2(0, 410), new Vector2(760, 120), Color.white);
        Action[] opens = [menu.UppercaseAlbum, menu.LowercaseAlbum, menu.NumbersAlbum, menu.SentencesAlbum];
        var glows = new GameObject[AlbumButtons.Length];
        for (var i = 0; i < AlbumButtons.Length; i++)
        {
            var (name, tile, colour) = AlbumButtons[i];
            // Gives -630, -210, 210 and 630, which is centred for four buttons; a fifth would need
            // a new start and step.
            var x = -630 + (i * 420);
            // Created before its button so that it lies behind; at 440 against 360 it shows 40
            // units on each side.
            var glow = ArtKit.Picture($"Glow{i}", panel, "paint.ring", new Vector2(x, 20), new Vector2(440, 440), active: false).gameObject;
            glows[i] = glow;
            var button = ArtKit.Button(name, panel, "", new Vector2(x, 20), new Vector2(360, 360), colour, opens[i]);
            ArtKit.Title("Label", button.gameObject, tile, 110, new Vector2(0, 50), new Vector2(320, 150), Color.white);
            ArtKit.Title("Name", button.gameObject, TracingAlbums.All[i].Title, 44, new Vector2(0, -90), new Vector2(320, 70), Color.white);
        }
        menu.Glow = glows;
        ArtKit.Button("BackButton", panel, "Back", new Vector2(-620, -420), new Vector2(420, 150), "red", menu.Back, icon: "arrow.left");
        return panel;
    }

    private static GameObject Chooser(GameObject root, UIEvents menu, TracingAlbum album, int index)
    {
        var panel = UiKit.Box($"Chooser{index}", root, Vector2.Zero, new Vector2(1920, 1080), active: false);
        ArtKit.Title("Title", panel, album.Title, 76, new Vector2(0, 430), new Vector2(900, 110), Color.white);
        // More than ten shapes switch to smaller tiles: nine columns at a step of 190 span 1690
        // units, within the 1920 panel. Ten or fewer get five columns at a step of 240.
        var columns = album.Shapes.Count > 10 ? 9 : 5;
        var side = album.Shapes.Count > 10 ? 170f : 220f;
        var gap = side + 20f;
        // Rounds up without floating point: 26 shapes in 9 columns give 34 / 9 = 3 rows. An empty
        // album gives 0 rows and the loop does not run.
        var rows = (album.Shapes.Count + columns - 1) / columns;
        for (var i = 0; i < album.Shapes.Count; i++)
        {
            // A fresh variable for each pass, because the click lambda captures it; capturing i
            // would leave each tile with the final count. It counts from 1.
            var number = i + 1;
            var column = i % columns;
            var row = i / columns;
            // Centres the grid on x = 0 and y = 40, with row 0 at the top. For 3 rows and a step
            // of 190, the rows lie at 230, 40 and -150, and the first of 9 columns at -760.
            var position = new Vector2((column - ((columns - 1) / 2f)) * gap, 40 + ((((rows - 1) / 2f) - row) * gap));
            var name = album.Shapes[i].Name;
            var tile = UiKit.Button($"Shape{index}_{number}", panel, "", position, new Vector2(side, side), Color.white, () => menu.ChooseShape(index, number), Art.Get("tracing.tile"));
            // Takes the smaller of 55% of the tile and the size at which the name fits its width,
            // reckoning 0.62 of the font size per character. On a 220 tile one letter gets 121,
            // and five letters get 200 / 3.1, cut to 64.
            var fontSize = (int)MathF.Min(side * 0.55f, (side - 20f) / (0.62f * name.Length));
            UiKit.Label("Label", tile.gameObject, "<b>" + name + "</b>", fontSize, new Vector2(0, 6), new Vector2(side, side), Palette.Ink);
        }
        ArtKit.Button("AlbumsButton", panel, "Albums", new Vector2(-620, -430), new Vector2(420, 140), "red", menu.BackToAlbums, icon: "arrow.left");
        return panel;
    }

    private static GameObject TracingScreen(GameObject root, UIEvents menu, GameObject loading)
    {
        var screen = UiKit.Box("TracingScreen", root, Vector2.Zero, new Vector2(1920, 1080), active: false);
        ArtKit.Panel("BoardFrame", screen, new Vector2(-60, 0), new Vector2(1040, 780), "panel.cream").raycastTarget = false;
        var boardImage = UiKit.Panel("Board", screen, new Vector2(-60, 0), new Vector2(1000, 740), Color.white);
        var picture = UiKit.Panel("ShapePicture", screen, new Vector2(740, 250), new Vector2(300, 220), Color.white);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        // The dot and arrow are children of the board, so their positions are in the board's own
        // coordinates.
        var dot = ArtKit.Picture("StartDot", boardImage.gameObject, "tracing.dot", Vector2.Zero, new Vector2(100, 100));
        var arrow = ArtKit.Picture("Arrow", boardImage.gameObject, "arrow.right", Vector2.Zero, new Vector2(90, 90));
        // Placed on the board image itself and added before the buttons, which bind to its
        // methods.
        var manager = boardImage.gameObject.AddComponent<GameManager>();
        manager.albums = TracingAlbums.All;
        manager.shapePicture = picture;
        manager.startDot = dot.rectTransform;
        manager.arrow = arrow.rectTransform;
        manager.Loading = loading;

        ArtKit.RoundButton("ChooserButton", screen, "arrow.left", new Vector2(-860, 460), 120, menu.BackToChooser);
        ArtKit.RoundButton("PauseButton", screen, "paint.pause", new Vector2(860, 460), 120, manager.Pause);
        ArtKit.RoundButton("ResetButton", screen, "paint.undo", new Vector2(740, -60), 150, manager.ResetShape);

        var win = UiKit.Panel("WinPannel", screen, new Vector2(740, -340), new Vector2(260, 290), Color.white, Art.Get("tracing.trophy"));
        win.preserveAspect = true;
        win.raycastTarget = false;
        // Hides the picture by disabling the image while its object stays active, so showing it
        // means enabling the image, not activating WinPannel.
        win.enabled = false;
        manager.WinPannel = win.gameObject;

        var dialog = ArtKit.Panel("WinDialog", screen, new Vector2(-60, 150), new Vector2(760, 360), active: false).gameObject;
        ArtKit.Title("Title", dialog, "Well done!", 90, new Vector2(0, 80), new Vector2(700, 120), Palette.Ink);
        // Stars are stored left to right at -160, 0 and 160, and are built at once by the spread.
        manager.stars = [.. Enumerable.Range(0, 3).Select(i => ArtKit.Picture($"Star{i + 1}", dialog, "star", new Vector2(-160 + (i * 160), -70), new Vector2(140, 140)).gameObject)];
        manager.winDialog = dialog;

        var buttons = UiKit.Box("WinButtons", screen, new Vector2(-60, -200), new Vector2(1000, 160), active: false);
        ArtKit.Button("NextButton", buttons, "Next", new Vector2(-330, 0), new Vector2(300, 140), "green", manager.NextShape);
        // Shares its handler with the round reset button, so a change to ResetShape affects both.
        ArtKit.Button("AgainButton", buttons, "Again", new Vector2(0, 0), new Vector2(300, 140), "orange", manager.ResetShape);
        ArtKit.Button("WinHomeButton", buttons, "Home", new Vector2(330, 0), new Vector2(300, 140), "blue", manager.Home);
        manager.WinButtons = buttons;

        // Added after the other parts of the screen so that it covers the board and its buttons
        // while shown.
        var pause = UiKit.Cover("PausePannel", screen, Palette.Ink.WithAlpha(0.6f), active: false);
        var window = ArtKit.Panel("Window", pause, Vector2.Zero, new Vector2(760, 560)).gameObject;
        ArtKit.Title("Title", window, "Paused", 80, new Vector2(0, 170), new Vector2(600, 110), Palette.Ink);
        ArtKit.Button("ResumeButton", window, "Resume", new Vector2(0, 10), new Vector2(460, 140), "green", manager.Resume);
        ArtKit.Button("HomeButton", window, "Home", new Vector2(0, -150), new Vector2(460, 140), "blue", manager.Home);
        manager.PausePannel = pause;
        return screen;
    }
}
