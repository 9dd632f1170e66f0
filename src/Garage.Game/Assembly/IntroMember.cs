namespace Garage.Game.Assembly;

/// <summary>The members of the view-intro family.</summary>
public enum IntroMember
{
    CarAssembleStart,
    CarAssemble_TopView,
    Car_Frame_Engine_Start,
}
