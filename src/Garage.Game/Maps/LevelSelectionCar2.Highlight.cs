/*
 * Plays car 2's next-shop cues on the map and redraws them when a shop is entered. FirstFrame uses
 * up the LevelGlow flag and passes each shop whose marker is 1 to Highlight, which starts
 * coroutines for the delayed steps. EntryMarkers works on the same lists later, and starCheck
 * tells it whether it may show the star itself. Glow and arrow lists go by TaskPanel, while stars
 * and black panels go by map index - 1.
 */
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Settings;
using Garage.Engine.Timing;

namespace Garage.Game.Maps;

/// <summary>Car 2's next-shop highlight in the first frame, and the glow, star, dim and traffic at shop entry.</summary>
public partial class LevelSelectionCar2
{
    /// <summary>Clip, glow-animator stop and star delays of the markers "2L2" .. "2L7", by map index.</summary>
    public static readonly IReadOnlyDictionary<int, (string Clip, float GlowStop, float Star)> Highlights = new Dictionary<int, (string, float, float)>
    {
        // Star counts from the glow's stop: for map index 3 the glow stops at 2 s and the star
        // comes at 2 + 2 = 4 s.
        [2] = ("ES", 1.2f, 1f),
        [3] = ("CR", 2f, 2f),
        [4] = ("DS", 3f, 1f),
        [5] = ("CW", 1.3f, 1f),
        [6] = ("PS", 1.3f, 1f),
        [7] = ("PS", 1.3f, 1f),
    };

    /// <summary>The tyre marker's glow stops after this long.</summary>
    public const float TyreGlowStop = 1f;

    protected override void FirstFrame()
    {
        if (!LevelGlow)
        {
            return;
        }
        // Cleared before the scan, so the highlight plays once each time the flag is raised.
        LevelGlow = false;
        for (var mapIndex = 1; mapIndex <= MapShop.All.Count; mapIndex++)
        {
            if (Prefs.GetInt(Car.NextShopKey(mapIndex)) == 1)
            {
                Highlight(MapShop.All[mapIndex - 1]);
            }
        }
    }

    private void Highlight(MapShop shop)
    {
        // Car wash has shop code 5 and map index 4, so its glow is element 4 but its star is
        // element 3.
        var t = shop.TaskPanel;
        ShowOne(Glow, t);
        ShowOne(CarArrows, t);
        SetAnimators(CarArrows2, t);
        // Highlights has no key 1, so the tyre shop must return before the lookup, which would
        // throw.
        if (shop == MapShop.Tyre)
        {
            At(Glow2Anim, 0)?.SetActive(true);
            At(Arrow, 0)?.SetActive(true);
            ShowOne(Stars, 0);
            StartCoroutine(StopGlow(0, TyreGlowStop));
            return;
        }
        At(Glow2Anim, 0)?.SetActive(false);
        At(Arrow, 0)?.SetActive(false);
        var (clip, glowStop, star) = Highlights[shop.MapIndex];
        LevelSelectionPannel?.Play(clip);
        // Keeps EntryMarkers from showing the star ahead of the coroutine.
        starCheck = false;
        StartCoroutine(StopGlow(t, glowStop));
        StartCoroutine(ShowStarLater(shop.MapIndex - 1, glowStop + star));
    }

    private System.Collections.IEnumerator StopGlow(int t, float delay)
    {
        yield return new WaitForSeconds(delay);
        if (At(Glow, t)?.GetComponent<Animator>() is { } animator)
        {
            // Only the animator is switched off; the glow object stays active.
            animator.enabled = false;
        }
    }

    private System.Collections.IEnumerator ShowStarLater(int k, float delay)
    {
        yield return new WaitForSeconds(delay);
        ShowOne(Stars, k);
    }

    /// <summary>
    /// Enables the animator at the index and disables the rest; an index outside the list disables
    /// them all.
    /// </summary>
    private static void SetAnimators(List<Animator?> animators, int index)
    {
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i] is { } animator)
            {
                animator.enabled = i == index;
            }
        }
    }

    protected override void EntryMarkers(MapShop shop)
    {
        var k = shop.MapIndex - 1;
        if (shop == MapShop.Tyre)
        {
            ShowAll(CarArrows, false);
            ShowOne(Glow, 0);
            At(Glow2Anim, 0)?.SetActive(true);
            At(Arrow, 0)?.SetActive(true);
        }
        else
        {
            if (starCheck)
            {
                ShowOne(Stars, k);
            }
            ShowOne(GlowDirect, k);
            ShowAll(CarArrows, false);
            SetAnimators(CarArrows2, shop.TaskPanel);
        }
        BlackPannel?.SetActive(true);
        ShowOne(BlackPannel_Show, k);
        for (var i = 0; i < BlackPannel_Show2.Count; i++)
        {
            // The inverse of BlackPannel_Show: the entered shop's element is the one switched off.
            BlackPannel_Show2[i]?.SetActive(i != k);
        }
        TrafficCar1?.SetActive(false);
        TrafficCar2?.SetActive(false);
    }
}
