/*
 * Holds the fixed table that drives the stage builder: each entry describes one view, and OfStage
 * picks out a stage's views for AssemblySceneBuilder to build and link. The table is shared by
 * both cars' scenes, so the entries hold no sequencer; Restart and MainMenu are functions that
 * take the sequencer and return its handler. Table order is play order, since neighbours within a
 * stage are linked one to the next.
 */
namespace Garage.Game.Assembly.Build;

/// <summary>The ten assembly views in play order, stage by stage.</summary>
public static class ViewPlans
{
    /// <summary>
    /// Step takes the parts before the last and Last takes the final one, with the tyre view's
    /// second half going to PointCheckCollider3. Within a stage, a view followed by another ends on
    /// PointCheck_Frame_End_1 or PointCheck_Frame_End_2, which IsViewSwitch tests, and the stage's
    /// final view ends on some other member; keep this when moving entries. The part count comes
    /// from the pause traits, not from the shapes, which repeat when there are more parts: with 7
    /// shapes, part 7 would be shape 0 again.
    /// </summary>
    public static readonly IReadOnlyList<ViewPlan> All =
    [
        new("SideView", 1, "Build the side of the frame", "asm.frame.side", ["beam", "bar", "beam", "plate", "bar", "beam", "plate"],
            PauseMenuTraits.SideView, IntroMember.CarAssembleStart, TargetMember.PointCheckCollider, TargetMember.PointCheck_Frame_End_1,
            s => s.CarFrameSideView_Restart, s => s.CarFrameSideView_MainMenu),
        new("Front", 1, "Build the front of the frame", "asm.frame.front", ["bar", "beam", "plate", "light", "light", "bar", "beam", "plate", "bar", "beam"],
            PauseMenuTraits.Front, IntroMember.CarAssembleStart, TargetMember.PointCheckCollider_F, TargetMember.PointCheck_Frame_End_2,
            s => s.CarFrameFront_Restart, s => s.CarFrameFront_MainMenu),
        new("Back", 1, "Build the back of the frame", "asm.frame.back", ["beam", "bar", "plate", "light", "light", "bar", "beam", "plate"],
            PauseMenuTraits.Back, IntroMember.CarAssembleStart, TargetMember.Point2CheckCollider, TargetMember.PointCheckColliderEnd,
            s => s.CarFrameBack_Restart, s => s.CarFrameBack_MainMenu),
        new("TopView", 2, "Fit the seats and the floor", "asm.frame.top", ["plate", "seat", "seat", "seat", "seat", "plate", "steering", "panel"],
            PauseMenuTraits.TopView, IntroMember.CarAssemble_TopView, TargetMember.PointCheckColliderHandOFF, TargetMember.PointCheckColliderEnd_2,
            s => s.CarFrameTopView_Restart, s => s.CarFrameTopView_MainMenu),
        new("RightSide", 3, "Put on the body panels", "asm.frame.side", ["panel", "panel", "glass", "panel", "plate", "glass", "panel", "light", "panel", "plate", "glass", "panel", "light", "plate", "panel"],
            PauseMenuTraits.RightSide, IntroMember.CarAssembleStart, TargetMember.PointCheckCollider, TargetMember.PointCheck_Frame_End_1,
            s => s.CarFrameRightSide_Restart, s => s.CarFrameRightSide_MainMenu),
        new("FrontBumper", 3, "Fit the front bumper", "asm.frame.front", ["bumper", "light", "light", "plate", "bar", "glass", "light", "plate"],
            PauseMenuTraits.FrontBumper, IntroMember.CarAssembleStart, TargetMember.PointCheckCollider, TargetMember.PointCheck_Frame_End_2,
            s => s.CarFrameFrontBumper_Restart, s => s.CarFrameFrontBumber_MainMenu),
        new("BackBumper", 3, "Fit the back bumper", "asm.frame.back", ["bumper", "light", "light", "plate", "bar", "glass", "light", "plate", "pipe"],
            PauseMenuTraits.BackBumper, IntroMember.CarAssembleStart, TargetMember.PointCheckCollider, TargetMember.PointCheckColliderEnd,
            s => s.CarFrameBackBumper_Restart, s => s.CarFrameBackBumber_MainMenu),
        new("TyreChange", 4, "Fit the springs and the wheels", "asm.frame.side", ["spring", "spring", "spring", "spring", "wheel", "wheel", "wheel", "wheel"],
            PauseMenuTraits.TyreChange, IntroMember.CarAssembleStart, TargetMember.PointCheckCollider2, TargetMember.PointCheckColliderEnd3,
            s => s.CarFrameTyreChange_Restart, s => s.CarFrameTyreChange_MainMenu),
        new("DashBoard", 5, "Fit the dashboard", "asm.frame.dash", ["panel", "gauge", "gauge", "steering", "light", "glass", "plate"],
            PauseMenuTraits.DashBoard, IntroMember.CarAssembleStart, TargetMember.PointCheckCollider, TargetMember.PointCheck_DashBoardEnd,
            s => s.CarFrameDashBoard_Restart, s => s.CarFrameDashBoard_MainMenu),
        new("Engine", 6, "Put in the engine", "asm.frame.engine", ["engine", "battery", "pipe", "pipe", "plate", "light", "bar", "pipe", "battery"],
            PauseMenuTraits.Engine, IntroMember.Car_Frame_Engine_Start, TargetMember.PointCheckCollider, TargetMember.PointCheck_CarEngineEnd,
            s => s.CarFrameEngine_Restart, s => s.CarFrameEngine_MainMenu),
    ];

    /// <summary>
    /// Filters lazily and keeps table order: stage 1 gives SideView, Front and Back, stage 2 gives
    /// TopView alone. A stage outside 1 to 6 gives an empty sequence, not an error.
    /// </summary>
    public static IEnumerable<ViewPlan> OfStage(int stage) => All.Where(view => view.Stage == stage);
}
