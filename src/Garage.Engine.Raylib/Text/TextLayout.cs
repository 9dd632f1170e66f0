/*
 * Turns styled runs into positioned characters without drawing anything. Layout flattens the runs
 * into one list of characters with measured advances, BreakLines cuts that list into index ranges,
 * and Layout walks the ranges to place the visible characters. Since the breaks ignore run
 * boundaries, a word may span several runs, and each character carries its run's index to find its
 * colour and weight. No state is kept between calls.
 */
using Garage.Engine.Rendering;

namespace Garage.Engine.Raylib.Text;

/// <summary>
/// Lays text runs out in a box: lines break at newlines and, when wrapping, at the last space
/// that fits (a word wider than the box breaks between characters); each line is aligned on its
/// own and the block as a whole is placed by the vertical alignment. Boxes that are too small let
/// the text overflow, as text boxes do.
/// </summary>
public static class TextLayout
{
    public static void Layout(
        IReadOnlyList<TextRun> runs, float emSize, float boxWidth, float boxHeight, bool wrap, TextAnchor alignment,
        IGlyphMetrics metrics, List<PlacedGlyph> output)
    {
        output.Clear();
        var characters = new List<(int Codepoint, int Run, float Advance)>();
        for (var r = 0; r < runs.Count; r++)
        {
            foreach (var rune in (runs[r].Text ?? "").EnumerateRunes())
            {
                var codepoint = rune.Value;
                // Dropping the carriage return makes a \r\n pair count as one line break.
                if (codepoint == '\r')
                {
                    continue;
                }
                // A newline stays in the list as a zero-width marker for BreakLines; a tab is
                // measured and stored as one space.
                var advance = codepoint == '\n' ? 0f : metrics.Advance(codepoint == '\t' ? ' ' : codepoint, runs[r].Bold, emSize);
                characters.Add((codepoint == '\t' ? ' ' : codepoint, r, advance));
            }
        }

        var lines = BreakLines(characters, boxWidth, wrap);
        var lineHeight = metrics.LineHeight(emSize);
        var blockHeight = lines.Count * lineHeight;
        // A block taller than the box gets a negative top: 60 units of lines in a box of 40 start
        // at -10 when centred and at -20 when bottom-aligned.
        var top = alignment switch
        {
            TextAnchor.MiddleLeft or TextAnchor.MiddleCenter or TextAnchor.MiddleRight => (boxHeight - blockHeight) / 2f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => boxHeight - blockHeight,
            _ => 0f,
        };
        for (var l = 0; l < lines.Count; l++)
        {
            var (start, end, width) = lines[l];
            var x = alignment switch
            {
                TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter => (boxWidth - width) / 2f,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => boxWidth - width,
                _ => 0f,
            };
            var y = top + (l * lineHeight);
            for (var i = start; i < end; i++)
            {
                var (codepoint, run, advance) = characters[i];
                // Spaces yield no glyph but still move x on.
                if (codepoint != ' ' && codepoint != '\n')
                {
                    output.Add(new PlacedGlyph(codepoint, x, y, runs[run].Color, runs[run].Bold));
                }
                x += advance;
            }
        }
    }

    /// <summary>Lines as character ranges with their visible width (trailing spaces not counted).</summary>
    private static List<(int Start, int End, float Width)> BreakLines(List<(int Codepoint, int Run, float Advance)> characters, float boxWidth, bool wrap)
    {
        var lines = new List<(int, int, float)>();
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        var i = 0;
        while (i < characters.Count)
        {
            var (codepoint, _, advance) = characters[i];
            if (codepoint == '\n')
            {
                lines.Add((start, i, VisibleWidth(characters, start, i)));
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                i++;
                continue;
            }
            // The small tolerance keeps rounding in the summed advances from wrapping text that
            // just fits. Spaces never force a break, and i > start lets a character wider than the
            // box stand alone, so the loop always moves on. With advances of 10 and a box of 50,
            // "aaa bbb" overflows at the second b: the line ends at the space and the next starts
            // at the first b.
            if (wrap && codepoint != ' ' && width + advance > boxWidth + 0.01f && i > start)
            {
                if (lastSpace >= start)
                {
                    lines.Add((start, lastSpace, VisibleWidth(characters, start, lastSpace)));
                    start = lastSpace + 1;
                }
                else
                {
                    lines.Add((start, i, VisibleWidth(characters, start, i)));
                    start = i;
                }
                lastSpace = -1;
                width = 0f;
                // Characters already passed since the new start move to the new line, so their
                // widths are summed again before character i is retried.
                for (var k = start; k < i; k++)
                {
                    width += characters[k].Advance;
                }
                continue;
            }
            if (codepoint == ' ')
            {
                lastSpace = i;
            }
            width += advance;
            i++;
        }
        // The last line is added even when empty, so a trailing newline adds to the block's
        // height.
        lines.Add((start, characters.Count, VisibleWidth(characters, start, characters.Count)));
        return lines;
    }

    /// <summary>
    /// Trailing spaces would otherwise push centred and right-aligned lines to the left.
    /// </summary>
    private static float VisibleWidth(List<(int Codepoint, int Run, float Advance)> characters, int start, int end)
    {
        while (end > start && characters[end - 1].Codepoint == ' ')
        {
            end--;
        }
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += characters[i].Advance;
        }
        return width;
    }
}
