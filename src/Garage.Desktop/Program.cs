/*
 * Parses the command line, answers a help request without starting the game, and otherwise returns
 * the exit code of DesktopGame.Run.
 */
namespace Garage.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        DesktopOptions options;
        try
        {
            options = OptionParser.Parse(args);
        }
        catch (OptionsException error)
        {
            Console.Error.WriteLine($"garage: {error.Message}");
            Console.Error.WriteLine("garage: --help lists the options.");
            return ExitCodes.BadOptions;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(UsageText.Text);
            return ExitCodes.Ok;
        }
        // Parsing checks only the form of the options; an OptionsException raised while they are
        // being used ends with the same exit code.
        try
        {
            return DesktopGame.Run(options);
        }
        catch (OptionsException error)
        {
            Console.Error.WriteLine($"garage: {error.Message}");
            return ExitCodes.BadOptions;
        }
    }
}
