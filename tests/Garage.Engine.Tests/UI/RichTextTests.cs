/*
 * Checks the rich text parser, which splits a string with colour and bold tags into styled runs,
 * and the Text component that caches those runs. Parsed runs are written out as one compact
 * string, so each case is a single comparison. Parse, StripTags, VisibleLength and Truncate must
 * agree on which characters are visible, and a tag that is malformed, unknown or unpaired counts
 * as ordinary text in all of them.
 */
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Engine.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>
    /// Differs from every tag colour in the cases, so "base" in an expected string can only mean
    /// that no colour tag applied.
    /// </summary>
    private static readonly Color Base = new(0.2f, 0.3f, 0.4f);

    // Runs are written "text|colour|b" (colour "base" for the text's own colour, b = bold), joined by " ; ".
    [Theory]
    [InlineData("plain words", "plain words|base|")]
    [InlineData("<color=#FF6D00>Claim Bonus</color> 50", "Claim Bonus|FF6D00FF| ;  50|base|")]
    [InlineData("<color=\"#FF6800\">Color</color>", "Color|FF6800FF|")]
    [InlineData("<color=#00FF0080>half</color>", "half|00FF0080|")]
    [InlineData("<color=red>r</color><color=Orange>o</color>", "r|FF0000FF| ; o|FFA500FF|")]
    [InlineData("a <b>bold</b> word", "a |base| ; bold|base|b ;  word|base|")]
    [InlineData("<b>x <color=#0000FF>y</color> z</b>", "x |base|b ; y|0000FFFF|b ;  z|base|b")]
    [InlineData("<color=#FF0000>a<color=#00FF00>b</color>c</color>", "a|FF0000FF| ; b|00FF00FF| ; c|FF0000FF|")]
    [InlineData("<b></b>same<b></b> run", "same run|base|")]
    [InlineData("<b>never closed", "<b>never closed|base|")]
    [InlineData("stray </color> tag", "stray </color> tag|base|")]
    [InlineData("<i>unknown</i>", "<i>unknown</i>|base|")]
    [InlineData("<color=#GG0000>bad</color>", "<color=#GG0000>bad</color>|base|")]
    [InlineData("<color=nocolour>bad</color>", "<color=nocolour>bad</color>|base|")]
    [InlineData("<b><color=red>x</b></color>", "<b>|base| ; x</b>|FF0000FF|")]
    [InlineData("1 < 2 <b>yes</b>", "1 < 2 |base| ; yes|base|b")]
    [InlineData("open < only", "open < only|base|")]
    [InlineData("", "")]
    public void ParsesColourAndBoldTagsAndShowsBrokenOnesAsText(string text, string expected)
    {
        // Tags must nest properly. In the row with crossed tags, the closing b arrives while
        // colour is the innermost open tag, so it stays as text, and the opening b, left without a
        // partner, does too. Neighbouring pieces of equal style join into one run, as in "same
        // run".
        var runs = RichText.Parse(text, Base);

        Assert.Equal(expected, Describe(runs));
        Assert.Equal(string.Concat(runs.Select(run => run.Text)), RichText.StripTags(text));
        Assert.Equal(RichText.StripTags(text).Length, RichText.VisibleLength(text));
    }

    [Theory]
    [InlineData("<color=#FF0000>Hello</color> you", 3, "<color=#FF0000>Hel</color>")]
    [InlineData("<color=#FF0000>Hello</color> you", 5, "<color=#FF0000>Hello</color>")]
    [InlineData("<color=#FF0000>Hello</color> you", 7, "<color=#FF0000>Hello</color> y")]
    [InlineData("<b>a<color=red>bc</color></b>", 2, "<b>a<color=red>b</color></b>")]
    [InlineData("<b>tag at start", 2, "<b")]
    [InlineData("abc", 0, "")]
    [InlineData("abc", 10, "abc")]
    public void TruncatingKeepsWholeTagsAndClosesThem(string text, int visible, string expected)
    {
        // The limit counts visible characters only, and tags still open at the cut are closed from
        // the innermost outwards. An unclosed tag is itself visible text, so cutting "<b>tag at
        // start" to 2 leaves "<b".
        var truncated = RichText.Truncate(text, visible);

        Assert.Equal(expected, truncated);
        // The Math.Min is needed because slicing "abc" to 10 would throw; a limit beyond the end
        // must return the text unchanged.
        Assert.Equal(RichText.StripTags(text)[..Math.Min(visible, RichText.VisibleLength(text))], RichText.StripTags(truncated));
    }

    [Fact]
    public void TextKeepsItsRunsUntilTheTextOrColourChangesAndFadesWithoutReparsing()
    {
        using var scene = new UiScene();
        var text = UiScene.Box("Label", scene.Canvas, 0, 0, 400, 100, typeof(Text)).gameObject.GetComponent<Text>()!;
        text.text = "<b>Hi</b> there";
        text.color = Color.white;

        var first = text.Runs;
        Assert.Same(first, text.Runs);
        Assert.Equal("Hi there", text.VisibleText);

        // Only the alpha differs, so the same list instance must come back. A fade that changes
        // alpha repeatedly then costs no parsing.
        text.color = Color.white.WithAlpha(0.3f);
        Assert.Same(first, text.Runs);

        text.text = "<b>Hi</b> there!";
        Assert.NotSame(first, text.Runs);
        Assert.Equal("Hi there!", text.VisibleText);

        text.supportRichText = false;
        Assert.Equal("<b>Hi</b> there!", text.VisibleText);
        // The text's alpha is still 0.3 here, yet the run holds opaque white, so runs do not carry
        // the fade; whoever draws them has to take alpha from the text itself.
        Assert.Equal(new TextRun("<b>Hi</b> there!", Color.white, false), Assert.Single(text.Runs));
    }

    /// <summary>
    /// An empty list gives an empty string, so the empty-text case also proves that no run is made;
    /// an empty run would show as "|base|".
    /// </summary>
    private static string Describe(List<TextRun> runs) =>
        string.Join(" ; ", runs.Select(run => $"{run.Text}|{ColourName(run.Color)}|{(run.Bold ? "b" : "")}"));

    private static string ColourName(Color color) =>
        color == Base ? "base" : $"{Byte(color.r):X2}{Byte(color.g):X2}{Byte(color.b):X2}{Byte(color.a):X2}";

    /// <summary>
    /// Rounds rather than truncates, because a channel parsed from hex and multiplied back may land
    /// just under its whole number, turning 80 into 7F.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(channel * 255f);
}
