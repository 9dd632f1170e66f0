namespace Garage.Engine.UI;

/// <summary>Clips everything below it to its rectangle.</summary>
public class Mask : Behaviour
{
    /// <summary>False hides this object's own graphic (it still clips and still takes the pointer).</summary>
    public bool showMaskGraphic { get; set; } = true;
}
