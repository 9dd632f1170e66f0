using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>
/// A block of text in its rectangle. With rich text on, <c>&lt;b&gt;</c> and <c>&lt;color=…&gt;</c>
/// tags are applied; the parsed runs are kept until the text changes.
/// </summary>
public class Text : Graphic, Tweens.ITextTarget
{
    private string _text = "";
    private string? _parsedText;
    private bool _parsedRich;
    private Color _parsedColor;
    private List<TextRun> _runs = [];
    private string _visible = "";

    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Font size in design pixels.</summary>
    public int fontSize { get; set; } = 14;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    public bool supportRichText { get; set; } = true;

    /// <summary>Breaks lines at the rectangle's width (otherwise lines run past it).</summary>
    public bool wrap { get; set; } = true;

    /// <summary>
    /// The runs to draw. Untagged runs carry this text's colour at full alpha; tagged runs carry their
    /// tag's colour. The text's own alpha is applied when drawing, so a fade costs no re-parse.
    /// </summary>
    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            Refresh();
            return _runs;
        }
    }

    /// <summary>What a reader sees: the text without its working rich-text tags.</summary>
    public string VisibleText
    {
        get
        {
            Refresh();
            return _visible;
        }
    }

    private void Refresh()
    {
        var baseColor = color with { a = 1f };
        if (string.Equals(_parsedText, _text, StringComparison.Ordinal) && _parsedRich == supportRichText && _parsedColor == baseColor)
        {
            return;
        }
        _parsedText = _text;
        _parsedRich = supportRichText;
        _parsedColor = baseColor;
        if (supportRichText)
        {
            _runs = RichText.Parse(_text, baseColor);
            _visible = _runs.Count == 1 ? _runs[0].Text : string.Concat(RunTexts(_runs));
        }
        else
        {
            _runs = _text.Length == 0 ? [] : [new TextRun(_text, baseColor, false)];
            _visible = _text;
        }
    }

    private static IEnumerable<string> RunTexts(List<TextRun> runs)
    {
        foreach (var run in runs)
        {
            yield return run.Text;
        }
    }
}
