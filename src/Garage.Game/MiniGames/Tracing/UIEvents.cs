using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Game.Common;
using Garage.Platform.Tracing;

namespace Garage.Game.MiniGames.Tracing;

/// <summary>The tracing book's album menu with the game's glue: the chosen album's glow and the way back to the mini-games.</summary>
public class UIEvents : TracingMenu
{
    /// <summary>Highlights of the album buttons: 0 uppercase, 1 lowercase, 2 numbers, 3 sentences.</summary>
    public GameObject[] Glow = [];
    public GameObject? Loading;

    public void UppercaseAlbum() => ShowAlbum(Uppercase);

    public void LowercaseAlbum() => ShowAlbum(Lowercase);

    public void NumbersAlbum() => ShowAlbum(Numbers);

    public void SentencesAlbum() => ShowAlbum(Sentences);

    /// <summary>Back to the mini-games home; waits 0.1 s of game time, so it is offered only where time runs.</summary>
    public void Back()
    {
        Loading?.SetActive(true);
        Invoke(nameof(T1), 0.1f);
    }

    public void T1() => SceneManager.LoadSceneAsync(SceneNames.SampleScene);

    protected override void OnAlbumChosen(int album) => Glow[album].SetActive(true);
}
