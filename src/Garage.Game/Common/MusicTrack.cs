namespace Garage.Game.Common;

/// <summary>Track numbers of the sound service's music list.</summary>
public static class MusicTrack
{
    public const int MainMenu = 0;
    public const int OlderLevelScreens = 1;
    public const int StationPlay = 2;
    public const int StationMap = 3;
}
