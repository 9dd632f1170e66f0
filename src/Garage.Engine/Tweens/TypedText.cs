/*
 * Splits a text once, in the constructor, into tokens that cover it end to end, each a visible
 * character or a whole tag. Prefix rebuilds a shorter stretch by copying tokens until enough
 * visible ones are out. TryReadTag decides what is a tag, and what it refuses is typed as plain
 * characters. Calls to Prefix share one builder and one list of open tags, so they must not
 * overlap.
 */
using System.Text;

namespace Garage.Engine.Tweens;

/// <summary>
/// A text split into visible characters and rich-text tags (b, i, size, color), so a typing step
/// can show the first n visible characters with whole tags only and every open tag closed. A '&lt;'
/// that starts no known tag is an ordinary character.
/// </summary>
internal sealed class TypedText
{
    private static readonly string[] TagNames = ["b", "i", "size", "color"];

    private readonly string _text;
    private readonly List<Token> _tokens = [];
    private readonly List<string> _open = [];
    private readonly StringBuilder _builder = new();

    public TypedText(string text, bool richText)
    {
        _text = text;
        var i = 0;
        while (i < text.Length)
        {
            if (richText && text[i] == '<' && TryReadTag(text, i, out var length, out var name, out var closing))
            {
                _tokens.Add(new Token(i, length, closing ? TokenKind.Close : TokenKind.Open, name));
                i += length;
                continue;
            }
            // A surrogate pair is one visible character, so no step shows half of it; a lone
            // surrogate is a token of width 1.
            var width = char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;
            _tokens.Add(new Token(i, width, TokenKind.Visible, null));
            VisibleCount++;
            i += width;
        }
    }

    public int VisibleCount { get; }

    /// <summary>The first <paramref name="visible"/> visible characters, with whole tags and open tags closed.</summary>
    public string Prefix(int visible)
    {
        // The full text comes back as written, with trailing tags included and unclosed tags left
        // open.
        if (visible >= VisibleCount)
        {
            return _text;
        }
        if (visible <= 0)
        {
            return string.Empty;
        }
        _builder.Clear();
        _open.Clear();
        var shown = 0;
        foreach (var token in _tokens)
        {
            // Tested before copying, so a tag right after the last shown character stays out: for
            // a, an opening b tag, then c, Prefix(1) gives only a.
            if (shown == visible)
            {
                break;
            }
            _builder.Append(_text, token.Start, token.Length);
            switch (token.Kind)
            {
                case TokenKind.Visible:
                    shown++;
                    break;
                case TokenKind.Open:
                    _open.Add(token.Name!);
                    break;
                case TokenKind.Close:
                    // A closing tag also drops the tags opened after its match: with b then i
                    // open, closing b empties the list. Without a match it is copied and the list
                    // stays.
                    var match = _open.LastIndexOf(token.Name!);
                    if (match >= 0)
                    {
                        _open.RemoveRange(match, _open.Count - match);
                    }
                    break;
            }
        }
        // Innermost first, so the added closing tags nest correctly.
        for (var i = _open.Count - 1; i >= 0; i--)
        {
            _builder.Append("</").Append(_open[i]).Append('>');
        }
        return _builder.ToString();
    }

    /// <summary>A known tag at start: "&lt;b&gt;", "&lt;color=#FF6D00&gt;", "&lt;/color&gt;" and the like.</summary>
    private static bool TryReadTag(string text, int start, out int length, out string name, out bool closing)
    {
        length = 0;
        name = string.Empty;
        closing = false;
        var end = text.IndexOf('>', start + 1);
        if (end < 0)
        {
            return false;
        }
        var inner = text.AsSpan(start + 1, end - start - 1);
        // With another '<' before the '>', this one is typed as a character and the later one gets
        // its own try.
        if (inner.Contains('<'))
        {
            return false;
        }
        closing = inner.Length > 0 && inner[0] == '/';
        if (closing)
        {
            inner = inner[1..];
        }
        var equals = inner.IndexOf('=');
        var tagName = equals < 0 ? inner : inner[..equals];
        foreach (var known in TagNames)
        {
            if (!tagName.Equals(known, StringComparison.OrdinalIgnoreCase))
            {
                continue;
            }
            var hasValue = equals >= 0 && equals < inner.Length - 1;
            var needsValue = known is "size" or "color";
            // An opening size or color needs a non-empty value, so "color=" is refused; b, i and
            // closing tags must have no equals sign.
            if ((closing && equals >= 0) || (!closing && needsValue != hasValue) || (!closing && !needsValue && equals >= 0))
            {
                return false;
            }
            name = known;
            length = end - start + 1;
            return true;
        }
        return false;
    }

    private enum TokenKind
    {
        Visible,
        Open,
        Close,
    }

    private readonly record struct Token(int Start, int Length, TokenKind Kind, string? Name);
}
