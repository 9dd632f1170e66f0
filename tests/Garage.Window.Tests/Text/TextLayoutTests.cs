/*
 * Lays out short texts with fixed metrics so that positions can be worked out by hand: at the size
 * of 20 used throughout, a regular character is 10 wide, a bold one 12, and lines are 25 apart.
 * The Layout helpers collect the placed glyphs, and Lines turns them back into strings.
 */
using Garage.Engine;
using Garage.Engine.Raylib.Text;
using Garage.Engine.Rendering;

namespace Garage.Window.Tests.Text;

public class TextLayoutTests
{
    private static readonly FixedMetrics Metrics = new();

    private static List<PlacedGlyph> Layout(string text, float boxWidth, bool wrap = true, TextAnchor alignment = TextAnchor.UpperLeft, float boxHeight = 200f) =>
        Layout([new TextRun(text, Color.black, false)], boxWidth, wrap, alignment, boxHeight);

    private static List<PlacedGlyph> Layout(IReadOnlyList<TextRun> runs, float boxWidth, bool wrap, TextAnchor alignment, float boxHeight)
    {
        var glyphs = new List<PlacedGlyph>();
        TextLayout.Layout(runs, 20f, boxWidth, boxHeight, wrap, alignment, Metrics, glyphs);
        return glyphs;
    }

    /// <summary>The text of each line, rebuilt from where the glyphs landed.</summary>
    private static List<string> Lines(List<PlacedGlyph> glyphs) =>
        [.. glyphs.GroupBy(g => g.Y).OrderBy(line => line.Key).Select(line => string.Concat(line.OrderBy(g => g.X).Select(g => char.ConvertFromUtf32(g.Codepoint))))];

    /// <summary>
    /// Spaces give no glyph, so the expected lines lack them. At width 75, "aaa bbb" takes 70 and
    /// fits, but adding " ccc" would take 110; at 45 four letters fit, so the ten-letter word
    /// splits into 4, 4 and 2.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 75f, new[] { "aaabbb", "ccc" })]
    [InlineData("aaa bbb ccc", 200f, new[] { "aaabbbccc" })]
    [InlineData("abcdefghij", 45f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("one\ntwo", 500f, new[] { "one", "two" })]
    [InlineData("aa  bb", 30f, new[] { "aa", "bb" })]
    public void Lines_break_at_the_last_space_that_fits_at_newlines_and_inside_words_too_long(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(Layout(text, width)));
    }

    [Fact]
    public void Without_wrapping_a_long_line_overflows_the_box()
    {
        Assert.Equal(["aaabbbccc"], Lines(Layout("aaa bbb ccc", 30f, wrap: false)));
    }

    /// <summary>
    /// Two lines take 50 of the 200 height, so the block starts at 75 when centred and 150 at the
    /// bottom. Line widths of 40 and 20 give left edges of 80 and 90, or 160 and 180.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 80f, 75f, 90f)]
    [InlineData(TextAnchor.LowerRight, 160f, 150f, 180f)]
    public void Alignment_places_each_line_and_the_block_in_the_box(TextAnchor alignment, float firstX, float firstY, float secondX)
    {
        var glyphs = Layout("abcd\nab", 200f, alignment: alignment);

        Assert.Equal(firstX, glyphs[0].X, 3);
        Assert.Equal(firstY, glyphs[0].Y, 3);
        // The newline places no glyph, so index 4 is the second line's first letter.
        Assert.Equal(secondX, glyphs[4].X, 3);
        Assert.Equal(firstY + 25f, glyphs[4].Y, 3);
    }

    [Fact]
    public void Runs_keep_their_colour_and_weight_and_bold_letters_take_more_room()
    {
        TextRun[] runs = [new("ab ", Color.black, false), new("cd", Color.red, true)];
        var glyphs = Layout(runs, 500f, true, TextAnchor.UpperLeft, 100f);

        Assert.Equal(4, glyphs.Count);
        Assert.All(glyphs.Take(2), g => Assert.Equal((Color.black, false), (g.Color, g.Bold)));
        Assert.All(glyphs.Skip(2), g => Assert.Equal((Color.red, true), (g.Color, g.Bold)));
        // The space still takes 10, so c starts at 30, and d follows 12 later because c is bold.
        Assert.Equal(30f, glyphs[2].X, 3);
        Assert.Equal(42f, glyphs[3].X, 3);
    }
}
