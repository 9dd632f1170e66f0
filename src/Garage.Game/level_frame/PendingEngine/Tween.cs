// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Tweens;

public sealed class Tween
{
    private Action? _complete;

    public Tween SetEase(Ease ease)
    {
        _ = ease;
        return this;
    }

    public Tween SetUpdate(bool isIndependentUpdate)
    {
        _ = isIndependentUpdate;
        return this;
    }

    public Tween SetDelay(float delay)
    {
        _ = delay;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _complete = action;
        _complete();
        return this;
    }
}
