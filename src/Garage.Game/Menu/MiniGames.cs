/*
 * Leaves the menu for one of two mini-game scenes, or hides the panel again. Both choices go
 * through Open, which shows the loading object, stores the scene name and lets a timer start the
 * load.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Scenes;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Menu;

/// <summary>The mini-games panel: opens the colouring scene or the letter-tracing game.</summary>
public class MiniGames : Behaviour
{
    public GameObject? MiniGamesPannel;
    public GameObject? Loading;
    public AudioClip? Click;

    private string? sceneToLoad;

    public void Drawing() => Open(SceneNames.Paint);

    public void TracingBook() => Open(SceneNames.LetterTracing);

    public void Back()
    {
        PlayClick();
        MiniGamesPannel?.SetActive(false);
    }

    /// <summary>Timed step: loads the chosen scene.</summary>
    public void LoadChosenScene()
    {
        if (sceneToLoad != null)
        {
            SceneManager.LoadSceneAsync(sceneToLoad);
        }
    }

    private void Open(string scene)
    {
        PlayClick();
        Loading?.SetActive(true);
        sceneToLoad = scene;
        // The short delay gives the loading object time to appear. The scene name must be stored
        // before the timer fires.
        Invoke(nameof(LoadChosenScene), 0.1f);
    }

    private void PlayClick()
    {
        // Any value but 1, a missing key included, leaves the click on.
        if (Prefs.GetInt(ShellKeys.ButtonSoundOff) != 1)
        {
            AudioSource.PlayClipAtPoint(Click, transform.position);
        }
    }
}
