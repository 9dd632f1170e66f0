using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.MiniGames.Dodging;

/// <summary>The dodging game's panel buttons besides the start: play again (a fresh load of the game) and home.</summary>
public class DodgingButtons : Behaviour
{
    public GameObject? Loading;

    public void PlayAgain() => Open(SceneNames.CarDodging);

    public void Home() => Open(SceneNames.SampleScene);

    private void Open(string scene)
    {
        GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
        Loading?.SetActive(true);
        SceneManager.LoadSceneAsync(scene);
    }
}
