namespace Garage.Engine.UI;

/// <summary>Stand-in for the engine's canvas until the UI lands.</summary>
public sealed class Canvas : Behaviour
{
    public int sortingOrder { get; set; }

    public static void ForceUpdateCanvases()
    {
    }
}
