namespace Garage.Engine.Rendering;

/// <summary>How an image shows only part of itself (progress bars, timers).</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,

    /// <summary>A pie from 12 o'clock, clockwise unless the origin says otherwise.</summary>
    Radial360,
}
