/*
 * Checks how command-line arguments become options: the defaults, both ways of giving a value, and
 * the message for each kind of mistake. Parsing is called directly, so no process is started.
 */
using Garage.Desktop;

namespace Garage.Window.Tests.Desktop;

public class OptionParserTests
{
    [Fact]
    public void No_options_give_the_defaults()
    {
        var options = OptionParser.Parse([]);

        // Null for memory and data directory means the option was not given, which differs from
        // any value a user could pass.
        Assert.Equal((1280, 720, false, false, (int?)null, (string?)null), (options.Width, options.Height, options.Fullscreen, options.Offline, options.MemoryMb, options.DataDirectory));
    }

    [Fact]
    public void Every_option_is_read_with_spaced_or_equals_values()
    {
        var options = OptionParser.Parse(["--size", "1920x1080", "--fullscreen", "--data-dir=/tmp/garage-test", "--offline", "--memory-mb", "1536"]);

        Assert.Equal(1920, options.Width);
        Assert.Equal(1080, options.Height);
        Assert.True(options.Fullscreen);
        Assert.True(options.Offline);
        Assert.Equal(1536, options.MemoryMb);
        Assert.Equal("/tmp/garage-test", options.DataDirectory);
        Assert.True(OptionParser.Parse(["--help"]).ShowHelp);
    }

    /// <summary>
    /// Size text is checked for its form first and its range second: 12x7 is well formed but out of
    /// range, while -1280x720 fails on form. An option name after --data-dir is not taken as its
    /// value.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "WIDTHxHEIGHT")]
    [InlineData("--size 12x7", "out of range")]
    [InlineData("--size -1280x720", "WIDTHxHEIGHT")]
    [InlineData("--memory-mb lots", "--memory-mb")]
    [InlineData("--memory-mb 0", "--memory-mb")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir --offline", "--data-dir")]
    [InlineData("--colour blue", "Unknown option '--colour'")]
    [InlineData("play", "Unexpected argument 'play'")]
    public void Mistakes_are_reported_by_name(string line, string expected)
    {
        // Splitting on spaces turns "--size 1280" into two arguments, so a row cannot hold a value
        // that contains a space.
        var error = Assert.Throws<OptionsException>(() => OptionParser.Parse(line.Split(' ')));

        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }
}
