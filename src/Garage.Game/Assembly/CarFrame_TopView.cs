using Garage.Engine;

namespace Garage.Game.Assembly;

/// <summary>Pause menu of the top view, with a second pair that leaves the sound playing.</summary>
public class CarFrame_TopView : ViewPauseMenu
{
    public override PauseMenuTraits Traits => PauseMenuTraits.TopView;

    public void MenuButton2()
    {
        AssemblyServices.Ads?.HideLargeBanner();
        Time.timeScale = 0f;
        AssemblyServices.Click(Click, this);
        Open();
    }

    public void ResumeButton2()
    {
        AssemblyServices.Ads?.HideLargeBanner();
        Time.timeScale = 1f;
        BG_Particle?.SetActive(false);
        AssemblyServices.Click(Click, this);
        SetDrags(true);
        SetClickSound(true);
        Menu_Pannel?.SetActive(false);
    }
}
