using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.MiniGames.Home;

/// <summary>The mini-games home ("SampleScene"): colouring, letters, car dodging, and back to the main menu.</summary>
public class MiniGamesHome : Behaviour
{
    public GameObject? Loading;

    public void Colouring() => Open(SceneNames.Paint);

    public void Letters() => Open(SceneNames.LetterTracing);

    public void CarDodging() => Open(SceneNames.CarDodging);

    public void Back() => Open(SceneNames.MainMenu);

    private void Open(string scene)
    {
        GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
        Loading?.SetActive(true);
        SceneManager.LoadSceneAsync(scene);
    }
}
