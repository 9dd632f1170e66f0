using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Menu.Coins;
using Garage.Game.Shell;

namespace Garage.Game.Items;

/// <summary>
/// The rewarded tool unlock: a video button that, once the player has watched the video to its end,
/// shows its tool and goes away. Nothing is saved; the unlock lasts while the scene does.
/// </summary>
public class VideoAd_Tools : Behaviour
{
    public const float NoteFor = 2f;

    public GameObject? Tool_Unlock;
    public GameObject? AdAvaliable;
    public GameObject? AdNotAvaliable;
    public AudioClip? Click;

    /// <summary>Request to hide the ad-unavailable note two seconds from now.</summary>
    public bool Ad_Not_Avaliable;

    protected override void Start() => Ad_Not_Avaliable = false;

    protected override void Update()
    {
        if (Ad_Not_Avaliable)
        {
            Ad_Not_Avaliable = false;
            Invoke(nameof(T1), NoteFor);
        }
    }

    /// <summary>The video button: its click (silent while sounds are off), then a rewarded video with this unlock as its reward.</summary>
    public void Show_Ad()
    {
        PopupClip.PlayClick(Click, this);
        MediationAdsManager.instance?.ShowRewardedAdMob(() =>
        {
            // The reward comes a moment after the video closes: the scene may be gone by then.
            if (!IsDestroyed)
            {
                UnlockRespectiveItem();
            }
        });
    }

    public virtual void UnlockRespectiveItem()
    {
        Tool_Unlock?.SetActive(true);
        AdAvaliable?.SetActive(false);
    }

    private void T1() => AdNotAvaliable?.SetActive(false);
}
