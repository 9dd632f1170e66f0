using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Scenes;
using Garage.Game.Common;

namespace Garage.Game.Shell.Build;

/// <summary>The screen of a scene still to be built: its back button and the back key return to the main menu.</summary>
public class PlaceholderScreen : Behaviour
{
    public string title = "";

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            Back();
        }
    }

    public void Back()
    {
        GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
        SceneManager.LoadSceneAsync(SceneNames.MainMenu);
    }
}
