using Garage.Engine;

namespace Garage.Platform.Tracing;

/// <summary>
/// The tracing book's menu side: the album menu, one shape chooser per album and the way into the
/// tracing screen. The game adds its glue through <see cref="OnAlbumChosen"/>.
/// </summary>
public class TracingMenu : Behaviour
{
    public const int Uppercase = 0;
    public const int Lowercase = 1;
    public const int Numbers = 2;
    public const int Sentences = 3;

    public GameObject? albumMenu;
    public GameObject[] choosers = [];
    public GameObject? tracingScreen;

    /// <summary>Album buttons: show that album's shape chooser.</summary>
    public void ShowAlbum(int album)
    {
        OnAlbumChosen(album);
        albumMenu?.SetActive(false);
        for (var i = 0; i < choosers.Length; i++)
        {
            choosers[i].SetActive(i == album);
        }
    }

    /// <summary>A shape tile: opens the tracing screen on shape <paramref name="number"/> (from 1) of the album.</summary>
    public void ChooseShape(int album, int number)
    {
        TracingSelection.album = album;
        TracingSelection.shapeNumber = number;
        foreach (var chooser in choosers)
        {
            chooser.SetActive(false);
        }
        tracingScreen?.SetActive(false);
        tracingScreen?.SetActive(true);
    }

    /// <summary>From a chooser back to the album menu.</summary>
    public void BackToAlbums()
    {
        foreach (var chooser in choosers)
        {
            chooser.SetActive(false);
        }
        albumMenu?.SetActive(true);
    }

    /// <summary>From the tracing screen back to the chooser of its album.</summary>
    public void BackToChooser()
    {
        tracingScreen?.SetActive(false);
        var album = TracingSelection.album;
        for (var i = 0; i < choosers.Length; i++)
        {
            choosers[i].SetActive(i == album);
        }
    }

    /// <summary>An album button was pressed; its chooser opens next.</summary>
    protected virtual void OnAlbumChosen(int album)
    {
    }
}
