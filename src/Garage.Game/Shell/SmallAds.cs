/*
 * Polls the connection each frame and lets three flags decide when the banner is hidden, shown or
 * chosen anew. While raised, b waits for an online frame and a for an offline one; each branch
 * clears its own flag and raises the other, so a change of connection is handled once. ADS_Replace
 * requests a fresh choice, which only an online frame carries out.
 */
using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The small promo banner: shows the first of three promoted apps that is not installed, hides
/// itself offline and chooses again when the connection comes back.
/// </summary>
public class SmallAds : Behaviour
{
    public GameObject? Ads;
    public GameObject? Orvo;
    public GameObject? Orvo_B;
    public GameObject? Tazu;
    public GameObject? Tazu_B;
    public GameObject? Quib;
    public GameObject? Quib_B;
    private bool a;
    private bool b;
    private bool ADS_Replace;

    protected override void Start()
    {
        ADS_Replace = true;
        a = true;
        b = true;
    }

    protected override void Update()
    {
        var online = DeviceAccess.IsOnline;
        if (ADS_Replace)
        {
            if (!online)
            {
                Ads?.SetActive(false);
            }
            else
            {
                Choose();
                ADS_Replace = false;
            }
        }
        if (online && b)
        {
            Ads?.SetActive(true);
            // Served by the next Update, since the check above has already passed for this frame;
            // Choose then decides whether Ads stays visible.
            ADS_Replace = true;
            a = true;
            b = false;
        }
        else if (!online && a)
        {
            ADS_Replace = false;
            Ads?.SetActive(false);
            a = false;
            b = true;
        }
    }

    public void AdClick1() => OpenStore(1, withReferrer: false);

    public void AdClick2() => OpenStore(2, withReferrer: true);

    public void AdClick3() => OpenStore(3, withReferrer: true);

    private void Choose()
    {
        var promo = ShellSettings.Promo;
        // Apps count from 1, so the 0 that FirstOrDefault gives when all three are installed means
        // no banner. With app 1 installed and app 2 not, choice is 2 and the Tazu pair shows.
        var choice = Enumerable.Range(1, 3).FirstOrDefault(n => !InstalledApps.IsInstalled(promo.BannerApp(n).Package));
        Ads?.SetActive(choice != 0);
        SetPair(Orvo, Orvo_B, choice == 1);
        SetPair(Tazu, Tazu_B, choice == 2);
        SetPair(Quib, Quib_B, choice == 3);
    }

    private static void SetPair(GameObject? picture, GameObject? button, bool shown)
    {
        picture?.SetActive(shown);
        button?.SetActive(shown);
    }

    private void OpenStore(int app, bool withReferrer)
    {
        Time.timeScale = 1f;
        var promo = ShellSettings.Promo;
        DeviceAccess.OpenUrl(promo.BannerApp(app).Store + (withReferrer ? promo.PanelReferrer : ""));
        ADS_Replace = true;
    }
}
