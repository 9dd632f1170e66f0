// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutBack,
}
