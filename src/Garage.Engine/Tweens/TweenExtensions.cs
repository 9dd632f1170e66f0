using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.Tweens;

/// <summary>The tween makers: scale, move, anchored slide, fade, typed text, and kill by target.</summary>
public static class TweenExtensions
{
    public static Tween DOScale(this Transform target, Vector3 endValue, float duration) =>
        Start(new TransformTween(target, TransformChannel.LocalScale, endValue, Axes.All, false, duration));

    public static Tween DOScale(this Transform target, float endValue, float duration) =>
        target.DOScale(new Vector3(endValue), duration);

    public static Tween DOMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        Start(new TransformTween(target, TransformChannel.WorldPosition, endValue, Axes.All, snapping, duration));

    /// <summary>Moves the world x only; y and z keep whatever they are.</summary>
    public static Tween DOMoveX(this Transform target, float endValue, float duration, bool snapping = false) =>
        Start(new TransformTween(target, TransformChannel.WorldPosition, new Vector3(endValue, 0, 0), Axes.X, snapping, duration));

    public static Tween DOLocalMove(this Transform target, Vector3 endValue, float duration, bool snapping = false) =>
        Start(new TransformTween(target, TransformChannel.LocalPosition, endValue, Axes.All, snapping, duration));

    public static Tween DOAnchorPos(this IAnchoredPosition target, Vector2 endValue, float duration, bool snapping = false) =>
        Start(new AnchorTween(target, endValue, Axes.All, snapping, duration));

    /// <summary>Slides the anchored x only; y keeps whatever it is.</summary>
    public static Tween DOAnchorPosX(this IAnchoredPosition target, float endValue, float duration, bool snapping = false) =>
        Start(new AnchorTween(target, new Vector2(endValue, 0), Axes.X, snapping, duration));

    /// <summary>Fades the alpha of a sprite, image or text; its colour stays.</summary>
    public static Tween DOFade(this IColorTarget target, float endValue, float duration) =>
        Start(new FadeTween(target, endValue, duration));

    /// <summary>
    /// Types the text from the empty text (set at once) to endValue. With rich text, tags count as
    /// no characters and are never shown in part.
    /// </summary>
    public static Tween DOText(this ITextTarget target, string endValue, float duration, bool richTextEnabled = true) =>
        Start(new TextTween(target, endValue ?? string.Empty, richTextEnabled, duration));

    /// <summary>Kills the tweens of this target; with complete they jump to their end and complete first.</summary>
    public static int DOKill(this Component target, bool complete = false) => GameEngine.Current.Tweens.Kill(target, complete);

    private static Tween Start(Tween tween) => GameEngine.Current.Tweens.Add(tween);
}
