using Garage.Engine;
using Garage.Game.Common;
using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>The share button: shares the game's text, or shows the no-internet panel offline.</summary>
public class ShareNetwork : Behaviour
{
    public GameObject? InternetAvaliability;
    public string link = "";

    public void shareText()
    {
        GlobalSoundController.Instance?.PlayBtnSound(ButtonSound.Click);
        if (!DeviceAccess.IsOnline)
        {
            InternetAvaliability?.SetActive(true);
            return;
        }
        PlatformServices.Current.Android.ShareText(link);
    }
}
