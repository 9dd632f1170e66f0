namespace Garage.Engine.Rendering;

/// <summary>Anything drawn with a colour that animations and fades may change (sprites, images, texts).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
