/*
 * Holds the help text that Program.Main prints for --help before it exits with ExitCodes.Ok.
 */
namespace Garage.Desktop;

internal static class UsageText
{
    /// <summary>
    /// Plain text that nothing checks against the code: a change to the options in OptionParser or
    /// the numbers in ExitCodes must be repeated here by hand. The closing quotes' indentation is
    /// stripped from each line.
    /// </summary>
    public const string Text = """
        Garage: run a car garage, fix cars in seven workshops.

        Usage: Garage.Desktop [options]

          --size WxH        window size in pixels (default 1280x720)
          --fullscreen      start full screen
          --data-dir DIR    where saves, logs and the analytics log live
                            (default $XDG_DATA_HOME/garage, else ~/.local/share/garage)
          --offline         the game sees no internet connection
          --memory-mb N     the device memory size the game sees, in MB
          --help            show this text

        Controls: the left mouse button is your finger; Escape is the phone's back key.
        Close the window to quit; progress is saved as you play.

        Exit codes: 0 done, 1 no window could be opened or the game failed, 2 bad options,
        3 the data directory or the save file cannot be used, 4 the game ended with progress
        that could not be saved (a full disk).
        """;
}
