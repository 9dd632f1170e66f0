/*
 * Turns the argument list into one DesktopOptions value, replacing it with an altered copy for
 * each option read, so a repeated option overrides the earlier one. Parse walks the list once from
 * the left; Split cuts a --name=value argument apart, and Value supplies either that inline part
 * or the following argument. Input that cannot be read leaves as an OptionsException, which
 * Program.Main turns into a message and an exit code.
 */
using System.Globalization;

namespace Garage.Desktop;

/// <summary>Reads the command line: <c>--size WxH</c>, <c>--fullscreen</c>, <c>--data-dir DIR</c>, <c>--offline</c>, <c>--memory-mb N</c>, <c>--help</c>.</summary>
internal static class OptionParser
{
    public const int MinWidth = 480;
    public const int MinHeight = 270;
    private const int MaxSide = 16384;

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DesktopOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var (name, inline) = Split(arg);
            switch (name)
            {
                case "--help" or "-h" or "-?":
                    options = options with { ShowHelp = true };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--offline":
                    options = options with { Offline = true };
                    break;
                case "--size":
                    var (width, height) = ParseSize(Value(args, ref i, name, inline));
                    options = options with { Width = width, Height = height };
                    break;
                case "--data-dir":
                    // NonEmpty has to run first: GetFullPath throws ArgumentException on an empty
                    // path, which Main does not catch. A relative folder is fixed here against the
                    // current directory.
                    options = options with { DataDirectory = Path.GetFullPath(NonEmpty(Value(args, ref i, name, inline), name)) };
                    break;
                case "--memory-mb":
                    options = options with { MemoryMb = ParseMemory(Value(args, ref i, name, inline)) };
                    break;
                case "--script":
                    options = options with { ScriptFile = Path.GetFullPath(NonEmpty(Value(args, ref i, name, inline), name)) };
                    break;
                case "--screenshot-dir":
                    options = options with { ScreenshotDirectory = Path.GetFullPath(NonEmpty(Value(args, ref i, name, inline), name)) };
                    break;
                default:
                    throw new OptionsException(arg.StartsWith('-')
                        ? $"Unknown option '{arg}'."
                        : $"Unexpected argument '{arg}' (options start with --).");
            }
        }
        return options;
    }

    private static (string Name, string? Inline) Split(string arg)
    {
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        // "--size=800x600" has its '=' at 6 and gives "--size" and "800x600". "--=5" has it at 2,
        // so it stays whole and ends as an unknown option.
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    private static string Value(IReadOnlyList<string> args, ref int i, string name, string? inline)
    {
        if (inline != null)
        {
            return inline;
        }
        // A following argument that starts with "--" counts as the next option, so "--size
        // --offline" is a missing value. A value that really starts that way must use the = form.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new OptionsException($"Option '{name}' needs a value.");
        }
        // Moves the caller's index too, so the loop in Parse does not read the value as an option.
        return args[++i];
    }

    private static string NonEmpty(string value, string name) =>
        string.IsNullOrWhiteSpace(value) ? throw new OptionsException($"Option '{name}' needs a value.") : value;

    private static (int Width, int Height) ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        // NumberStyles.None admits digits only, so signs, blanks and separators fail, as do
        // "1280x" (empty second part) and numbers too big for an int.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            throw new OptionsException($"--size wants WIDTHxHEIGHT in pixels, like 1280x720, not '{text}'.");
        }
        // Both limits are inclusive: 480x270 passes, 479x270 does not.
        if (width < MinWidth || height < MinHeight || width > MaxSide || height > MaxSide)
        {
            throw new OptionsException($"--size {text} is out of range: from {MinWidth}x{MinHeight} up to {MaxSide}x{MaxSide}.");
        }
        return (width, height);
    }

    private static int ParseMemory(string text)
    {
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var megabytes) || megabytes < 1)
        {
            throw new OptionsException($"--memory-mb wants a whole number of megabytes (at least 1), not '{text}'.");
        }
        return megabytes;
    }
}
