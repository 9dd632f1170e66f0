namespace Garage.Game.Assembly.Build;

/// <summary>
/// One assembly view of the stage scenes: its stage, its part count, its pictures, its drag style,
/// its intro and pause members, which targets close it and the stage-scene buttons of its pause menu.
/// </summary>
public sealed record ViewPlan(
    string Name,
    int Stage,
    string Title,
    string FrameArt,
    string[] Shapes,
    PauseMenuTraits Pause,
    IntroMember Intro,
    TargetMember Step,
    TargetMember Last,
    Func<CarAssemblyTasks, Action> Restart,
    Func<CarAssemblyTasks, Action> MainMenu)
{
    public int Parts => Pause.Parts;

    public bool RepairStyleDrag => Pause.RepairStyleDrag;

    public bool IsViewSwitch => Last is TargetMember.PointCheck_Frame_End_1 or TargetMember.PointCheck_Frame_End_2;

    /// <summary>The target member that takes part <paramref name="part"/>.</summary>
    public TargetMember TargetFor(int part)
    {
        if (part == Parts - 1)
        {
            return Last;
        }
        // The tyre view fixes springs first, then the wheels over grey stand-ins.
        if (Step == TargetMember.PointCheckCollider2 && part >= Parts / 2)
        {
            return TargetMember.PointCheckCollider3;
        }
        return Step;
    }

    public string Shape(int part) => Shapes[part % Shapes.Length];
}
