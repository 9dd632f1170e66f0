/*
 * Fixes, for each view, what ViewPauseMenu switches: SetDrags reads Parts and RepairStyleDrag, and
 * ResumeButton reads ResumeHidesBanner.
 */
namespace Garage.Game.Assembly;

/// <summary>One row of the pause-menu table: how many parts it freezes, with which drag, and whether resume hides the large banner.</summary>
public sealed record PauseMenuTraits(string View, int Parts, bool RepairStyleDrag, bool ResumeHidesBanner)
{
    /// <summary>
    /// Parts is an upper bound, as SetDrags also stops at the end of Frame_Transform: with 8 here,
    /// a list of 6 has all its entries visited, while entries from index 8 on keep their drags
    /// during a pause.
    /// </summary>
    public static readonly PauseMenuTraits TopView = new("TopView", 8, false, true);
    public static readonly PauseMenuTraits SideView = new("SideView", 7, true, false);
    public static readonly PauseMenuTraits Front = new("Front", 10, false, true);
    public static readonly PauseMenuTraits Back = new("Back", 8, true, false);
    public static readonly PauseMenuTraits RightSide = new("RightSide", 15, false, true);
    public static readonly PauseMenuTraits FrontBumper = new("FrontBumper", 8, true, true);
    public static readonly PauseMenuTraits BackBumper = new("BackBumper", 9, true, true);
    public static readonly PauseMenuTraits TyreChange = new("TyreChange", 8, false, false);
    public static readonly PauseMenuTraits DashBoard = new("DashBoard", 7, false, true);
    public static readonly PauseMenuTraits Engine = new("Engine", 9, false, true);

    /// <summary>
    /// Static fields initialise in textual order, so this list must stay below the rows or it would
    /// hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<PauseMenuTraits> All =
        [TopView, SideView, Front, Back, RightSide, FrontBumper, BackBumper, TyreChange, DashBoard, Engine];
}
