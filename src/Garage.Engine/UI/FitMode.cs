namespace Garage.Engine.UI;

public enum FitMode
{
    Unconstrained,

    /// <summary>Sized to what the layout group on the same object needs.</summary>
    PreferredSize,
}
