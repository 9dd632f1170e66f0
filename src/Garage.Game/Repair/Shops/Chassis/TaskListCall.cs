namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>One call to the chassis task list (task panel 2): tick a row done, mark a row current, or open a tool list.</summary>
public readonly record struct TaskListCall(TaskListStep Step, int Number)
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
                hub.TaskCompletedTick(ChassisPanel, Number);
                break;
            case TaskListStep.Current:
                hub.PlaceTaskTick(ChassisPanel, Number);
                break;
            default:
                hub.OpenExtensionPanel(ChassisPanel, Number);
                break;
        }
    }
}
