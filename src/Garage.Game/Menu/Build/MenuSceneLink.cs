using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Menu.Build;

/// <summary>A menu button that opens another scene by name: a click, the loading panel, then the load.</summary>
public class MenuSceneLink : Behaviour
{
    public string sceneName = "";
    public GameObject? loading;

    private bool opening;

    public void Open()
    {
        if (opening)
        {
            return;
        }
        opening = true;
        GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
        loading?.SetActive(true);
        Invoke(nameof(LoadScene), 0.1f);
    }

    /// <summary>Timed step of <see cref="Open"/>.</summary>
    public void LoadScene() => SceneManager.LoadSceneAsync(sceneName);
}
