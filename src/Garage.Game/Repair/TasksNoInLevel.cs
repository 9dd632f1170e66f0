namespace Garage.Game.Repair;

/// <summary>The tasks of one car-wash or denting level, as numbers into the shop's task pictures.</summary>
public sealed class TasksNoInLevel
{
    public int levelNo;

    public List<int> tasksNo = [];
}
