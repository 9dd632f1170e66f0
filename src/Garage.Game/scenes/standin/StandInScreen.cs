using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Scenes;

namespace Garage.Game.Scenes;

/// <summary>The screen of a scene still to be built: its button and the back key return to the main menu.</summary>
public class StandInScreen : Behaviour
{
    public const string MenuScene = "MainMenu";

    private bool leaving;

    public void Back()
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        SceneManager.LoadSceneAsync(MenuScene);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Back();
        }
    }
}
