namespace Garage.Engine.UI;

/// <summary>
/// Sizes its object to what the layout group on the same object needs (a scroll view's content
/// growing with its rows).
/// </summary>
public class ContentSizeFitter : Behaviour
{
    public FitMode horizontalFit { get; set; }

    public FitMode verticalFit { get; set; }
}
