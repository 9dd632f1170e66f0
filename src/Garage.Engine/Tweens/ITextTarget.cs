namespace Garage.Engine.Tweens;

/// <summary>Anything showing a text that a typing tween can write (UI texts).</summary>
public interface ITextTarget
{
    string text { get; set; }
}
