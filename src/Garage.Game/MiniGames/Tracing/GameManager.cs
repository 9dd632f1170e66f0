using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Platform.Tracing;

namespace Garage.Game.MiniGames.Tracing;

/// <summary>
/// The tracing screen's game manager with the game's glue: the chosen shape's picture, the win
/// picture and buttons around completion, pause, resume and home.
/// </summary>
public class GameManager : TracingBoard
{
    public GameObject? WinPannel;
    public GameObject? WinButtons;
    public Image? shapePicture;
    public GameObject? PausePannel;
    public GameObject? Loading;

    /// <summary>Shows the chosen shape's picture; a number outside the list or an entry without one shows none.</summary>
    protected override void OnWake()
    {
        if (shapePicture == null)
        {
            return;
        }
        var entry = ChosenEntry();
        shapePicture.sprite = entry?.Picture;
        shapePicture.enabled = entry?.Picture != null;
    }

    protected override void OnShapeCreated() => HideWin();

    protected override void OnShapeReset() => HideWin();

    protected override void OnShapeCompleted()
    {
        if (WinPannel?.GetComponent<Image>() is { } picture)
        {
            picture.enabled = true;
        }
        WinButtons?.SetActive(true);
    }

    public void Pause()
    {
        Time.timeScale = 0f;
        PausePannel?.SetActive(true);
    }

    public void Resume()
    {
        Time.timeScale = 1f;
        PausePannel?.SetActive(false);
    }

    public void Home()
    {
        Time.timeScale = 1f;
        Loading?.SetActive(true);
        Invoke(nameof(T2), 0.1f);
    }

    public void T2() => SceneManager.LoadSceneAsync(SceneNames.SampleScene);

    private void HideWin()
    {
        if (WinPannel?.GetComponent<Image>() is { } picture)
        {
            picture.enabled = false;
        }
        WinButtons?.SetActive(false);
    }
}
