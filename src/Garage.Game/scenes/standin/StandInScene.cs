/*
 * Builds a placeholder scene in code: a full-size canvas, a title, a note and a button wired to
 * StandInScreen.Back, which loads the main menu.
 */
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using static Garage.Game.Scenes.MenuWidgets;

namespace Garage.Game.Scenes;

/// <summary>A scene that the menu loads before its own game exists: its name and a big way back.</summary>
public static class StandInScene
{
    /// <summary>
    /// Returns a builder that captures the title; nothing is created until the builder is run.
    /// </summary>
    public static Action<Scene> For(string title) => scene =>
    {
        _ = scene;
        var root = Node(null, "StandIn", 0, 0, MenuLayout.Width, MenuLayout.Height);
        // Stays inactive until the last line, so the screen isn't live while its children are
        // still being added.
        root.SetActive(false);
        root.AddComponent<Canvas>();
        var screen = root.AddComponent<StandInScreen>();
        Picture(root.transform, "StandInBackground", 0, 0, MenuLayout.Width, MenuLayout.Height, MenuColors.Sky, blocksTaps: true);
        Label(root.transform, "StandInTitle", title, 0, 220, 1600, 160, TitleSize, MenuColors.White);
        Label(root.transform, "StandInNote", "Coming soon!", 0, 60, 1200, 120, HeadingSize, MenuColors.Ink);
        Button(root.transform, "StandInBack", "Back to the garage", 0, -220, 760, 180, MenuColors.Green, screen.Back, HeadingSize);
        root.SetActive(true);
    };
}
