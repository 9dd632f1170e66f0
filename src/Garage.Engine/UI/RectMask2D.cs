namespace Garage.Engine.UI;

/// <summary>Clips everything below it to its rectangle.</summary>
public class RectMask2D : Behaviour
{
}
