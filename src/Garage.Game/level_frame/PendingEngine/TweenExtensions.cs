// Temporary stand-in until the engine branch with this type is merged; delete this file then.
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.Tweens;

/// <summary>
/// Sets the target's property to its end value at once and returns a fresh Tween, so nothing moves
/// over time and duration, snapping and richTextEnabled are discarded. The X and fade variants
/// replace one component and keep the others: DOMoveX to 9 turns position (3, 4, 5) into (9, 4, 5).
/// Because the write comes before the return, and Tween.OnComplete runs its action immediately, a
/// chained callback sees the finished value and runs before the chained call returns.
/// </summary>
public static class TweenExtensions
{
    public static Tween DOScale(this Transform target, Vector3 endValue, float duration)
    {
        _ = duration;
        target.localScale = endValue;
        return new Tween();
    }

    public static Tween DOScale(this Transform target, float endValue, float duration) => target.DOScale(new Vector3(endValue), duration);

    public static Tween DOMoveX(this Transform target, float endValue, float duration, bool snapping = false)
    {
        _ = duration;
        _ = snapping;
        target.position = target.position with { X = endValue };
        return new Tween();
    }

    public static Tween DOAnchorPosX(this IAnchoredPosition target, float endValue, float duration, bool snapping = false)
    {
        _ = duration;
        _ = snapping;
        target.anchoredPosition = target.anchoredPosition with { X = endValue };
        return new Tween();
    }

    public static Tween DOFade(this IColorTarget target, float endValue, float duration)
    {
        _ = duration;
        target.color = target.color with { a = endValue };
        return new Tween();
    }

    public static Tween DOText(this ITextTarget target, string endValue, float duration, bool richTextEnabled = true)
    {
        _ = duration;
        _ = richTextEnabled;
        target.text = endValue;
        return new Tween();
    }
}
