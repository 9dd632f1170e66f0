using Garage.Engine;

namespace Garage.Game.Assembly;

/// <summary>View intro of the engine view: the background changes and the placeholder car goes.</summary>
public class Car_Frame_Engine_Start : ViewIntro
{
    public GameObject? BG1;
    public GameObject? BG2;
    public GameObject? Car_Dummy;

    protected override IntroMember Member => IntroMember.Car_Frame_Engine_Start;

    protected override void Reveal(int car)
    {
        BG1?.SetActive(false);
        BG2?.SetActive(true);
        base.Reveal(car);
        Car_Dummy?.SetActive(false);
    }
}
