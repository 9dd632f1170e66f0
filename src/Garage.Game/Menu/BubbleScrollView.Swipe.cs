/*
 * Turns a drag past the threshold into a move of one place and refreshes what depends on the
 * centred bubble. CompleteSwipe takes the direction from the sign of dragAmount; SwipeToPrevious
 * or SwipeToNext then updates btnCounter, pageCount, side and the target lerpPage, and Glide moves
 * the strip there over the next frames. The animation, the published centre and the lock offer
 * come last because they read the new btnCounter.
 */
using Garage.Engine;
using Garage.Engine.Tweens;
using Garage.Game.Shell;

namespace Garage.Game.Menu;

public partial class BubbleScrollView
{
    /// <summary>
    /// A finished swipe: one place toward the swipe, unless a rewarded ad is on screen or has just
    /// closed, in which case the strip only settles where it is.
    /// </summary>
    private void CompleteSwipe()
    {
        if (AdsManager.Instance is { actionwait: true })
        {
            // While an ad is waiting the drag is dropped and the counters stay, so the refresh
            // below repeats the same centre.
            dragAmount = 0f;
            lastScreenPosition = screenPosition;
        }
        else
        {
            lastScreenPosition = screenPosition;
            if (dragAmount > 0)
            {
                SwipeToPrevious();
            }
            else if (dragAmount < 0)
            {
                SwipeToNext();
            }
        }
        RestartCentreAnimation();
        PublishCentre();
        if (isModeSelection && ModeSelctionUnlock.instance is { } modes)
        {
            modes.index = btnCounter;
            modes.CheckAdButton();
        }
        unlockwithAd?.SetActive(LockedAt(btnCounter));
        isSetup = true;
    }

    private void SwipeToPrevious()
    {
        if (MathF.Abs(dragAmount) <= swipeThrustHold)
        {
            lerpTimer = 0f;
        }
        else if (pageCount == 0)
        {
            lerpTimer = 0f;
            lerpPage = 0f;
        }
        else
        {
            btnCounter = Math.Max(0, btnCounter - 1);
            // After a move right pageCount is one more than the centred place, so the first move
            // back lowers it twice: place 1 with pageCount 2 becomes place 0 with pageCount 0 and
            // a target of 0.
            if (side == Right)
            {
                pageCount -= 1;
            }
            side = Left;
            lerpTimer = 0f;
            pageCount = Math.Max(0, pageCount - 1);
            lerpPage = PageStep * pageCount;
        }
    }

    private void SwipeToNext()
    {
        if (MathF.Abs(dragAmount) <= swipeThrustHold)
        {
            lerpTimer = 0f;
        }
        else if (pageCount == Count)
        {
            lerpTimer = 0f;
            lerpPage = (PageStep * pageCount) - 1f;
        }
        else
        {
            btnCounter = btnCounter > Count - 1 ? Count - 1 : btnCounter + 1;
            // After a move left pageCount equals the centred place, so it is raised here and again
            // below: from place 0 the target is one PageStep and pageCount ends at 2.
            if (side == Left)
            {
                pageCount += 1;
            }
            side = Right;
            lerpTimer = 0f;
            lerpPage = PageStep * pageCount;
            pageCount += 1;
        }
    }

    private void RestartCentreAnimation()
    {
        foreach (var panel in animPanelsObj)
        {
            SetAnimator(panel, false);
            // Until the first completed swipe sets isSetup, each picture eases to full size; later
            // only those below 0.65 do.
            if (!(isSetup && panel.transform.localScale.X >= 0.65f))
            {
                panel.transform.DOScale(1f, 0.5f).SetEase(Ease.InQuad);
            }
        }
        ShowSelectedPanels();
        if (btnCounter >= 0 && btnCounter < animPanelsObj.Count)
        {
            SetAnimator(animPanelsObj[btnCounter], true);
        }
    }
}
