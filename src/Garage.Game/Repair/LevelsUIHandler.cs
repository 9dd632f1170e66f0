namespace Garage.Game.Repair;

/// <summary>The catalogue pictures of one shop.</summary>
public sealed class LevelsUIHandler
{
    public List<TaskHandlerUI> noOfTasks = [];
}
