namespace Garage.Engine.Tweens;

/// <summary>
/// Types a text from the empty text to its end value: the eased share of its visible characters
/// is shown. With rich text a tag is never shown in part: it appears whole once the character after
/// it is reached, and tags still open are closed, so every step is valid rich text.
/// </summary>
internal sealed class TextTween : Tween
{
    private readonly ITextTarget _target;
    private readonly string _end;
    private readonly TypedText _typed;
    private int _shown = -1;

    public TextTween(ITextTarget target, string end, bool richText, float duration)
        : base(target, TweenProperty.Text, duration)
    {
        _target = target;
        _end = end;
        _typed = new TypedText(end, richText);
        _target.text = string.Empty;
        _shown = 0;
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float eased)
    {
        var shown = Math.Clamp((int)((eased * _typed.VisibleCount) + 0.5f), 0, _typed.VisibleCount);
        if (shown != _shown)
        {
            _shown = shown;
            _target.text = _typed.Prefix(shown);
        }
    }

    private protected override void ApplyEnd()
    {
        _shown = _typed.VisibleCount;
        _target.text = _end;
    }
}
