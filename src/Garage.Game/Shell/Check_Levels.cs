using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>The older level screen: its music, and every level object hidden at start.</summary>
public class Check_Levels : Behaviour
{
    public List<GameObject> Levels = [];

    protected override void Start()
    {
        GlobalSoundController.Instance?.PlayBackgroundSound(MusicTrack.OlderLevelScreens);
        foreach (var level in Levels)
        {
            level.SetActive(false);
        }
    }
}
