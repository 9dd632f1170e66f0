using Garage.Engine.Rendering;

namespace Garage.Game.Repair;

/// <summary>One picture of the task catalogue.</summary>
public sealed class TaskHandlerUI
{
    public Sprite? taskImg;
    public string objName = "";
    public bool hasSiblings;
}
