using Garage.Engine.Rendering;

namespace Garage.Engine.Tweens;

/// <summary>Fades the alpha of a colour target; its colour channels stay as they are.</summary>
internal sealed class FadeTween(IColorTarget target, float end, float duration)
    : Tween(target, TweenProperty.Alpha, duration)
{
    private readonly IColorTarget _target = target;
    private readonly float _end = end;
    private float _start;

    private protected override void Begin() => _start = _target.color.a;

    private protected override void Apply(float eased) => _target.color = _target.color.WithAlpha(_start + ((_end - _start) * eased));

    private protected override void ApplyEnd() => _target.color = _target.color.WithAlpha(_end);
}
