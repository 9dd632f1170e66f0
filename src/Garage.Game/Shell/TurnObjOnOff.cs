/*
 * Runs one coroutine round at a time: Update starts it, and adDisplayed blocks another until
 * ShowNext has waited, hidden the whole list and shown one entry.
 */
using System.Collections;
using Garage.Engine;
using Garage.Engine.Timing;

namespace Garage.Game.Shell;

/// <summary>Shows one in-house promo object at a time, each for a few seconds, in list order.</summary>
public class TurnObjOnOff : Behaviour
{
    public List<GameObject> adsObj = [];
    public float adDisplayTime = 3f;
    private bool adDisplayed;
    private int adCounter;

    protected override void OnEnable()
    {
        if (AdsManager.Instance?.RemoveAds() == true)
        {
            gameObject.SetActive(false);
        }
        // Lets Update start a round again after re-enabling, even if the last one never reached
        // its end.
        adDisplayed = false;
    }

    protected override void Update()
    {
        if (!adDisplayed && adsObj.Count > 0)
        {
            adDisplayed = true;
            StartCoroutine(ShowNext());
        }
    }

    private IEnumerator ShowNext()
    {
        yield return new WaitForSeconds(adDisplayTime);
        foreach (var item in adsObj)
        {
            item.SetActive(false);
        }
        if (adsObj.Count > 0)
        {
            // Wraps around: with three objects the counter goes 0, 1, 2, and 3 becomes 0.
            if (adCounter >= adsObj.Count || adCounter < 0)
            {
                adCounter = 0;
            }
            adsObj[adCounter].SetActive(true);
            adCounter++;
        }
        adDisplayed = false;
    }
}
