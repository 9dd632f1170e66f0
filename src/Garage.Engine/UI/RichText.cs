/*
 * Turns tagged UI text into coloured and bold runs, plain visible text or a typed-out prefix. The
 * public methods start with Tokenize, which cuts the string into consecutive text and tag tokens
 * and has Match flag the tags that have a partner. Callers treat a flagged tag as formatting and
 * everything else as characters to show, so they agree on what is visible. Flagged pairs are
 * properly nested, which is what lets Parse and Truncate pop their stacks without checking them
 * first. The colour table is the only state shared between calls, and it is only read.
 */
using System.Text;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>
/// Rich-text tags of UI texts: <c>&lt;b&gt;</c> and <c>&lt;color=…&gt;</c> with "#RRGGBB",
/// "#RRGGBBAA" (quoted or not) or a colour name. Tags nest; a tag without its partner, an unknown tag
/// or a broken one is shown as the characters it is made of.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Lookup ignores case, so "Red" and "RED" both work. A name missing here makes the whole tag
    /// show as plain characters.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.FromHex("#00FFFF"),
        ["black"] = Color.FromHex("#000000"),
        ["blue"] = Color.FromHex("#0000FF"),
        ["brown"] = Color.FromHex("#A52A2A"),
        ["cyan"] = Color.FromHex("#00FFFF"),
        ["darkblue"] = Color.FromHex("#0000A0"),
        ["fuchsia"] = Color.FromHex("#FF00FF"),
        ["green"] = Color.FromHex("#008000"),
        ["grey"] = Color.FromHex("#808080"),
        ["gray"] = Color.FromHex("#808080"),
        ["lightblue"] = Color.FromHex("#ADD8E6"),
        ["lime"] = Color.FromHex("#00FF00"),
        ["magenta"] = Color.FromHex("#FF00FF"),
        ["maroon"] = Color.FromHex("#800000"),
        ["navy"] = Color.FromHex("#000080"),
        ["olive"] = Color.FromHex("#808000"),
        ["orange"] = Color.FromHex("#FFA500"),
        ["purple"] = Color.FromHex("#800080"),
        ["red"] = Color.FromHex("#FF0000"),
        ["silver"] = Color.FromHex("#C0C0C0"),
        ["teal"] = Color.FromHex("#008080"),
        ["white"] = Color.FromHex("#FFFFFF"),
        ["yellow"] = Color.FromHex("#FFFF00"),
    };

    /// <summary>
    /// Splits the text into runs of one colour and weight. Untagged characters get
    /// <paramref name="baseColor"/>; neighbouring characters of the same look share a run.
    /// </summary>
    public static List<TextRun> Parse(string text, Color baseColor)
    {
        var runs = new List<TextRun>();
        var tokens = Tokenize(text);
        // The innermost colour is on top, so closing it brings back the enclosing one, or the base
        // colour once the stack is empty.
        var colors = new Stack<Color>();
        // A count rather than a flag: closing an inner bold pair takes it from 2 to 1, and the
        // rest of the outer pair stays bold.
        var bold = 0;
        var buffer = new StringBuilder();
        var bufferColor = baseColor;
        var bufferBold = false;
        foreach (var token in tokens)
        {
            if (token.Matched)
            {
                switch (token.Kind)
                {
                    case RichTextTokenKind.BoldOpen:
                        bold++;
                        break;
                    case RichTextTokenKind.BoldClose:
                        bold--;
                        break;
                    case RichTextTokenKind.ColorOpen:
                        colors.Push(token.Color);
                        break;
                    case RichTextTokenKind.ColorClose:
                        colors.Pop();
                        break;
                }
                // A tag only changes the state and does not flush the buffer, so "a" and "b" with
                // an empty bold pair between them still become one run "ab".
                continue;
            }
            var color = colors.Count > 0 ? colors.Peek() : baseColor;
            var isBold = bold > 0;
            // The look is compared per text token, and a run ends only when it differs. The length
            // check keeps the first token from emitting an empty run.
            if (buffer.Length > 0 && (color != bufferColor || isBold != bufferBold))
            {
                runs.Add(new TextRun(buffer.ToString(), bufferColor, bufferBold));
                buffer.Clear();
            }
            bufferColor = color;
            bufferBold = isBold;
            buffer.Append(text, token.Start, token.Length);
        }
        // The last run has no following change of look to flush it. Text without visible
        // characters leaves the list empty.
        if (buffer.Length > 0)
        {
            runs.Add(new TextRun(buffer.ToString(), bufferColor, bufferBold));
        }
        return runs;
    }

    /// <summary>The characters a reader sees: the text without its working tags.</summary>
    public static string StripTags(string text)
    {
        var visible = new StringBuilder(text.Length);
        foreach (var token in Tokenize(text))
        {
            if (!token.Matched)
            {
                visible.Append(text, token.Start, token.Length);
            }
        }
        return visible.ToString();
    }

    /// <summary>
    /// Equals the length of StripTags without building the string. It counts UTF-16 chars, and an
    /// unmatched tag counts in full, which is the same scale Truncate uses for its limit.
    /// </summary>
    public static int VisibleLength(string text)
    {
        var length = 0;
        foreach (var token in Tokenize(text))
        {
            if (!token.Matched)
            {
                length += token.Length;
            }
        }
        return length;
    }

    /// <summary>
    /// The first <paramref name="visibleCount"/> visible characters with their tags, every tag left
    /// open closed again, so a text typed out letter by letter never shows half a tag.
    /// </summary>
    public static string Truncate(string text, int visibleCount)
    {
        var result = new StringBuilder(text.Length + 16);
        var open = new Stack<RichTextTokenKind>();
        // A negative count acts as zero, which gives an empty result.
        var remaining = Math.Max(0, visibleCount);
        foreach (var token in Tokenize(text))
        {
            if (token.Matched)
            {
                // Once the count is used up, a new opening tag would enclose nothing, so copying
                // ends. Closing tags still pass, which keeps their original spelling in the
                // result.
                if (remaining == 0 && (token.Kind is RichTextTokenKind.BoldOpen or RichTextTokenKind.ColorOpen))
                {
                    break;
                }
                if (token.Kind is RichTextTokenKind.BoldOpen or RichTextTokenKind.ColorOpen)
                {
                    open.Push(token.Kind);
                }
                else
                {
                    // Flagged pairs are nested, so the top entry is this closing tag's own opener.
                    open.Pop();
                }
                result.Append(text, token.Start, token.Length);
                continue;
            }
            if (remaining == 0)
            {
                break;
            }
            // May cut a text token in the middle, and also an unmatched tag, since that is shown
            // as ordinary characters.
            var take = Math.Min(remaining, token.Length);
            result.Append(text, token.Start, take);
            remaining -= take;
        }
        // Closes what the cut left open, innermost first. A bold "ab" cut to 1 needs nothing here,
        // as its own closing tag was copied; a bold "a" followed by a coloured "b" stops at the
        // colour tag and gets its bold closed here.
        while (open.Count > 0)
        {
            result.Append(open.Pop() == RichTextTokenKind.BoldOpen ? "</b>" : "</color>");
        }
        return result.ToString();
    }

    /// <summary>
    /// Returns tokens in text order that together cover the whole string without gaps or overlaps,
    /// so joining them gives the input back.
    /// </summary>
    internal static List<RichTextToken> Tokenize(string text)
    {
        var tokens = new List<RichTextToken>();
        var textStart = 0;
        var i = 0;
        while (i < text.Length)
        {
            // A "<" that starts no known tag stays part of the current text, and the scan moves on
            // by one character. A doubled "<" before a valid bold tag therefore yields one text
            // character and then the tag.
            if (text[i] == '<' && TryReadTag(text, i, out var tag))
            {
                AddText(tokens, textStart, i);
                tokens.Add(tag);
                i += tag.Length;
                textStart = i;
                continue;
            }
            i++;
        }
        AddText(tokens, textStart, text.Length);
        // Pairing needs the full list, because whether an opening tag counts depends on what
        // follows it.
        Match(tokens);
        return tokens;
    }

    /// <summary>
    /// Skips empty stretches, so adjacent tags produce no text token between them.
    /// </summary>
    private static void AddText(List<RichTextToken> tokens, int start, int end)
    {
        if (end > start)
        {
            tokens.Add(new RichTextToken { Start = start, Length = end - start, Kind = RichTextTokenKind.Text });
        }
    }

    /// <summary>Pairs every closing tag with the innermost open tag of its kind; the rest stay unmatched.</summary>
    private static void Match(List<RichTextToken> tokens)
    {
        // Holds indexes of opening tags still waiting for a partner; those left at the end stay
        // unmatched.
        var open = new Stack<int>();
        for (var i = 0; i < tokens.Count; i++)
        {
            var kind = tokens[i].Kind;
            if (kind is RichTextTokenKind.BoldOpen or RichTextTokenKind.ColorOpen)
            {
                open.Push(i);
            }
            else if (kind is RichTextTokenKind.BoldClose or RichTextTokenKind.ColorClose)
            {
                var opener = kind == RichTextTokenKind.BoldClose ? RichTextTokenKind.BoldOpen : RichTextTokenKind.ColorOpen;
                // Only the top of the stack is tried. With bold opened, then colour, then bold
                // closed, the colour is on top, so the closing tag finds no partner and all three
                // are shown as characters.
                if (open.Count > 0 && tokens[open.Peek()].Kind == opener)
                {
                    var start = open.Pop();
                    MarkMatched(tokens, start);
                    MarkMatched(tokens, i);
                }
            }
        }
    }

    private static void MarkMatched(List<RichTextToken> tokens, int index)
    {
        // The token is a struct and the list returns a copy, so the changed copy has to be stored
        // back.
        var token = tokens[index];
        token.Matched = true;
        tokens[index] = token;
    }

    /// <summary>
    /// The tag is meaningful only when this returns true; on failure its start and length may
    /// already be filled in.
    /// </summary>
    private static bool TryReadTag(string text, int start, out RichTextToken tag)
    {
        tag = default;
        // The tag body runs to the nearest ">" and must match exactly, so a space inside the bold
        // tag makes it plain text.
        var end = text.IndexOf('>', start + 1);
        if (end < 0)
        {
            return false;
        }
        var body = text.AsSpan(start + 1, end - start - 1);
        tag.Start = start;
        tag.Length = end - start + 1;
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            tag.Kind = RichTextTokenKind.BoldOpen;
            return true;
        }
        if (body.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            tag.Kind = RichTextTokenKind.BoldClose;
            return true;
        }
        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            tag.Kind = RichTextTokenKind.ColorClose;
            return true;
        }
        const string colorPrefix = "color=";
        // A colour that can't be parsed rejects the tag, and it then remains visible in the text.
        if (body.StartsWith(colorPrefix, StringComparison.OrdinalIgnoreCase) && TryParseColor(body[colorPrefix.Length..], out var color))
        {
            tag.Kind = RichTextTokenKind.ColorOpen;
            tag.Color = color;
            return true;
        }
        return false;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        // Quotes are removed only as an equal pair. The length check keeps a lone quote from
        // counting as both ends, where the slice would throw.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
        {
            value = value[1..^1];
        }
        // A leading "#" decides for hex; a failed hex value is not looked up as a name.
        if (value.Length > 0 && value[0] == '#')
        {
            return Color.TryParseHex(value.ToString(), out color);
        }
        return Named.TryGetValue(value.ToString(), out color);
    }
}
