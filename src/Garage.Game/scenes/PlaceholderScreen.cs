using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;

namespace Garage.Game.Scenes;

/// <summary>The screen of a scene still to be built: its back button returns to the main menu.</summary>
public class PlaceholderScreen : Behaviour
{
    public string title = "";

    public void Back() => SceneManager.LoadSceneAsync(SceneNames.MainMenu);
}
