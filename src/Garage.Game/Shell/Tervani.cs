using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>The older road's logo: after 2 s it gives way to the title screen.</summary>
public class Tervani : Behaviour
{
    public GameObject? Splash;
    public GameObject? TittleScreen;
    public GameObject? TittleScreenBG;

    protected override void Start() => Invoke(nameof(t1), 2f);

    public void t1()
    {
        TittleScreen?.SetActive(true);
        TittleScreenBG?.SetActive(true);
        Splash?.SetActive(false);
    }
}
