using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Content.Art;

namespace Garage.Game.Assembly.Build;

/// <summary>How one car entry of a stage scene looks: the colour its parts and frames are tinted in.</summary>
internal sealed record CarLook(int Car, Color Body, Color Frame)
{
    public static readonly CarLook Red = new(1, Palette.Red, Color.white);
    public static readonly CarLook Blue = new(2, Palette.Blue, Color.white);

    /// <summary>The looks of entries 0 and 1: car 1's scene holds both cars; car 2's scene shows car 2 in both.</summary>
    public static CarLook[] For(AssemblyCar car) => car == AssemblyCar.Car1 ? [Red, Blue] : [Blue, Blue];
}
