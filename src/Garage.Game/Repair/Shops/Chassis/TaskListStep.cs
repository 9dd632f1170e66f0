/*
 * Chooses which UIManager call TaskListCall.Send makes; its default branch serves OpenPanel.
 */
namespace Garage.Game.Repair.Shops.Chassis;

public enum TaskListStep
{
    Done,
    Current,
    OpenPanel,
}
