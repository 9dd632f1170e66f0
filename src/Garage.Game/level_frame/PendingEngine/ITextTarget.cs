// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Tweens;

public interface ITextTarget
{
    string text { get; set; }
}
