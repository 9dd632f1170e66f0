using Garage.Engine;

namespace Garage.Game.Assembly;

/// <summary>View intro of the top view: the background characters change and the first part shows (its root is not switched).</summary>
public class CarAssemble_TopView : ViewIntro
{
    public GameObject? BG1_Character;
    public GameObject? BG2_Character;

    protected override IntroMember Member => IntroMember.CarAssemble_TopView;

    protected override void Reveal(int car)
    {
        BG1_Character?.SetActive(false);
        BG2_Character?.SetActive(true);
        Score?.SetActive(true);
        MenuButtons?.SetActive(true);
        AssemblyServices.At(ShowObjects, car)?.SetActive(true);
        ShowChild(AssemblyServices.At<GameObject>(Transform_Object, car), 0);
        AssemblyServices.At(Frame, car)?.SetActive(true);
    }
}
