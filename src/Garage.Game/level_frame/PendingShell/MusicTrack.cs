// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
namespace Garage.Game.Common;

public static class MusicTrack
{
    public const int MainMenu = 0;
    public const int OlderLevelScreens = 1;
    public const int StationPlay = 2;
    public const int StationMap = 3;
}
