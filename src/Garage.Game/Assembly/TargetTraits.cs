/*
 * Maps a drop-target member to its role and effect flags through Of, which returns shared
 * immutable rows for most members and builds a new record for the others.
 */
namespace Garage.Game.Assembly;

/// <summary>One row of the drop-target table: its role and the effects its acceptance shows.</summary>
public sealed record TargetTraits(TargetRole Role, bool Pannel = false, bool W = false, bool Stars = false, bool EndStars = false, bool HidesHud = false, bool ShowsBg = false)
{
    private static readonly TargetTraits Chain = new(TargetRole.ChainStep, Pannel: true, W: true, Stars: true);
    private static readonly TargetTraits Switch = new(TargetRole.ViewSwitch);
    private static readonly TargetTraits End = new(TargetRole.StageEnd, Stars: true, EndStars: true, HidesHud: true);
    /// <summary>
    /// Differs from End only in leaving Stars false.
    /// </summary>
    private static readonly TargetTraits SlowEnd = new(TargetRole.StageEnd, EndStars: true, HidesHud: true);

    /// <summary>
    /// The with expression copies End, so those two members keep its Stars, EndStars and HidesHud
    /// and add ShowsBg, leaving End itself unchanged. CheckFrame has no arm and falls to None with
    /// every flag false, as would a newly added member until it is listed here.
    /// </summary>
    public static TargetTraits Of(TargetMember member) => member switch
    {
        TargetMember.PointCheckCollider or TargetMember.PointCheckCollider_F or TargetMember.Point2CheckCollider
            or TargetMember.PointCheckColliderHandOFF or TargetMember.PointCheckCollider2 or TargetMember.PointCheckCollider3 => Chain,
        TargetMember.PointCheck_Frame_End_1 or TargetMember.PointCheck_Frame_End_2 => Switch,
        TargetMember.PointCheckColliderEnd or TargetMember.PointCheckColliderEnd3 => End,
        TargetMember.PointCheckColliderEnd_2 or TargetMember.pointCheckColliderCar2End => End with { ShowsBg = true },
        TargetMember.PointCheck_DashBoardEnd or TargetMember.PointCheck_CarEngineEnd => SlowEnd,
        TargetMember.CheckAnim => new(TargetRole.Decoration),
        _ => new(TargetRole.None),
    };
}
