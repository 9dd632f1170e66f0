using Garage.Engine;

namespace Garage.Game.Assembly;

/// <summary>View intro of any view: its reveal also shows part <see cref="frameNo"/> of the car's parts.</summary>
public class CarAssembleStart : ViewIntro
{
    public int frameNo;

    protected override IntroMember Member => IntroMember.CarAssembleStart;

    /// <summary>Runs <see cref="ViewIntro.OK"/>; the level number is not used.</summary>
    public void OkButton(int levelNo)
    {
        _ = levelNo;
        OK();
    }

    protected override void Reveal(int car)
    {
        base.Reveal(car);
        ShowChild(AssemblyServices.At<GameObject>(Transform_Object, car), frameNo);
    }
}
