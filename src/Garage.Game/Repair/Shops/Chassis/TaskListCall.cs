namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>One call to a shop's task list (the chassis's, task panel 2, unless told): tick a row done, mark a row current, or open a tool list.</summary>
public readonly record struct TaskListCall(TaskListStep Step, int Number, int TaskPanel = TaskListCall.ChassisPanel)
{
    public const int ChassisPanel = 2;

    public static TaskListCall Done(int row) => new(TaskListStep.Done, row);

    public static TaskListCall Current(int row) => new(TaskListStep.Current, row);

    public static TaskListCall Panel(int side) => new(TaskListStep.OpenPanel, side);

    public void Send(UIManager? hub)
    {
        if (hub == null)
        {
            return;
        }
        switch (Step)
        {
            case TaskListStep.Done:
                hub.TaskCompletedTick(TaskPanel, Number);
                break;
            case TaskListStep.Current:
                hub.PlaceTaskTick(TaskPanel, Number);
                break;
            default:
                hub.OpenExtensionPanel(TaskPanel, Number);
                break;
        }
    }
}
