namespace Garage.Engine.UI;

/// <summary>Marks components that take pointer events from the UI (found on the hit object or its parents).</summary>
public interface IEventSystemHandler
{
}
