using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>The menu scene's shell part: menu music (kept running when it already plays) and the small banner.</summary>
public class MenuShell : Behaviour
{
    protected override void Awake()
    {
        var sound = GlobalSoundController.Instance;
        if (sound != null && !sound.CheckBackgroundAudio(MusicTrack.MainMenu))
        {
            sound.PlayBackgroundSound(MusicTrack.MainMenu);
        }
    }

    protected override void Start()
    {
        AdsManager.Instance?.HideLargeAdmobBanner();
        MediationAdsManager.instance?.ShowSmallBanner();
    }
}
