// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
namespace Garage.Game.Common;

public static class ShellKeys
{
    public const string ButtonSoundOff = "B";
    public const string MusicOff = "S";
    public const string PanelSplash = "Splash";
    public const string PanelMain = "Main";
    public const string PanelLevels = "Levels";
}
