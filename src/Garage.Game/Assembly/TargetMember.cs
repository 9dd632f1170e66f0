namespace Garage.Game.Assembly;

/// <summary>The members of the part drop-target family; <see cref="PartDropTarget"/> holds what each does.</summary>
public enum TargetMember
{
    PointCheckCollider,
    PointCheckCollider_F,
    Point2CheckCollider,
    PointCheckColliderHandOFF,
    PointCheckCollider2,
    PointCheckCollider3,
    PointCheck_Frame_End_1,
    PointCheck_Frame_End_2,
    PointCheckColliderEnd,
    PointCheckColliderEnd3,
    PointCheckColliderEnd_2,
    PointCheck_DashBoardEnd,
    PointCheck_CarEngineEnd,
    pointCheckColliderCar2End,
    CheckAnim,
    CheckFrame,
}
