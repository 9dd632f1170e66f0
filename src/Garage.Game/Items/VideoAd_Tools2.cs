using Garage.Engine;

namespace Garage.Game.Items;

/// <summary>The rewarded tool unlock with hint hands: the hand on the video button gives way to one on the tool.</summary>
public class VideoAd_Tools2 : VideoAd_Tools
{
    public GameObject? Hand1;
    public GameObject? Hand2;

    public override void UnlockRespectiveItem()
    {
        Tool_Unlock?.SetActive(true);
        Hand1?.SetActive(false);
        Hand2?.SetActive(true);
        AdAvaliable?.SetActive(false);
    }
}
