/*
 * Checks text that is typed out letter by letter without showing broken rich text tags. The first
 * tests ask TypedText directly for prefixes and for the number of visible characters. The others
 * run DOText on a label, step frames of 1/60 s and read what the label shows, with
 * IsBalancedRichText as the judge of each intermediate text.
 */
using Garage.Engine;
using Garage.Engine.Tweens;

namespace Garage.Engine.Tests.Tweens;

public sealed class TypedTextTests : IDisposable
{
    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The number counts visible characters, not tags. A tag is opened only once a character inside
    /// it shows, so "ab&lt;b&gt;cd&lt;/b&gt;" at 2 gives "ab". A lone "&lt;" and the unknown
    /// "&lt;x&gt;" count as ordinary text, and with rich text off tags are cut like any letters.
    /// </summary>
    [Theory]
    [InlineData("Hello", false, 3, "Hel")]
    [InlineData("<b>Hi</b> there", true, 0, "")]
    [InlineData("<b>Hi</b> there", true, 1, "<b>H</b>")]
    [InlineData("<b>Hi</b> there", true, 2, "<b>Hi</b>")]
    [InlineData("<b>Hi</b> there", true, 3, "<b>Hi</b> ")]
    [InlineData("ab<b>cd</b>", true, 2, "ab")]
    [InlineData("<color=#FF6D00>Claim Bonus</color> 50", true, 5, "<color=#FF6D00>Claim</color>")]
    [InlineData("<color=#FF6D00>Claim Bonus</color> 50", true, 12, "<color=#FF6D00>Claim Bonus</color> ")]
    [InlineData("<color=#FF6D00><b>Go</b> now</color>!", true, 1, "<color=#FF6D00><b>G</b></color>")]
    [InlineData("<color=#FF6D00><b>Go</b> now</color>!", true, 4, "<color=#FF6D00><b>Go</b> n</color>")]
    [InlineData("a < b <x> c", true, 5, "a < b")]
    [InlineData("<b>Hi</b>", false, 4, "<b>H")]
    public void A_prefix_shows_whole_tags_and_closes_the_open_ones(string text, bool richText, int visible, string expected) =>
        Assert.Equal(expected, new TypedText(text, richText).Prefix(visible));

    [Theory]
    [InlineData("<color=#FF6D00>Claim Bonus</color> 50", 14)]
    [InlineData("<b>Hi</b> there", 8)]
    [InlineData("a < b <x> c", 11)]
    [InlineData("<size=40>big</size>", 3)]
    public void Tags_count_as_no_characters(string text, int visible) =>
        Assert.Equal(visible, new TypedText(text, true).VisibleCount);

    [Theory]
    [InlineData("<color=#FF6D00>Claim Bonus</color> 50")]
    [InlineData("<b>Fix the <color=#00FF00>lights</color></b>, please!")]
    [InlineData("Plain words")]
    public void Typing_never_shows_half_a_tag_and_ends_on_the_whole_text(string line)
    {
        var label = new GameObject("bubble").AddComponent<TestText>();
        label.text = "old line";
        label.DOText(line, 1f);
        // The old text is gone at once, before the first frame.
        Assert.Equal("", label.text);
        var seen = new List<string>();
        for (var i = 0; i < 60; i++)
        {
            _fixture.Step();
            seen.Add(label.text);
        }
        Assert.Equal(line, seen[^1]);
        foreach (var shown in seen)
        {
            Assert.True(IsBalancedRichText(shown), shown);
        }
        // Guards against a label that stays empty and jumps to the full line, which would pass the
        // checks above.
        Assert.True(seen.Distinct().Count() > 5);
    }

    [Fact]
    public void Typing_follows_the_default_ease_on_game_time()
    {
        var label = new GameObject("bubble").AddComponent<TestText>();
        label.DOText("abcdefghij", 1f);
        _fixture.Step(30);
        // At half time the ease is at 0.75, which is 7.5 of 10 letters, and 8 are shown. At time
        // scale 0 the text then stands still.
        Assert.Equal("abcdefgh", label.text);
        Time.timeScale = 0f;
        _fixture.Step(30);
        Assert.Equal("abcdefgh", label.text);
    }

    /// <summary>
    /// Takes each "&lt;" as the start of a tag, so it suits only lines without a loose one. Closing
    /// tags must match the latest open tag.
    /// </summary>
    private static bool IsBalancedRichText(string text)
    {
        var open = new Stack<string>();
        var i = 0;
        while ((i = text.IndexOf('<', i)) >= 0)
        {
            var end = text.IndexOf('>', i);
            if (end < 0)
            {
                return false;
            }
            var tag = text[(i + 1)..end];
            // Reduces "/color" and "color=#FF6D00" to the same name, so that they can be matched.
            var name = tag.TrimStart('/').Split('=')[0];
            if (tag.StartsWith('/'))
            {
                if (open.Count == 0 || open.Pop() != name)
                {
                    return false;
                }
            }
            else
            {
                open.Push(name);
            }
            // May equal the length of the text, which IndexOf accepts as a start and answers with
            // -1, ending the loop.
            i = end + 1;
        }
        return open.Count == 0;
    }
}
