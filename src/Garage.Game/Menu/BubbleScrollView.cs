/*
 * Runs the strip frame by frame: UpdatePosition reads the touch, advances the glide, follows a
 * drag, completes a move past the threshold, lays out the bubbles and then handles a tapped
 * bubble, after which JumpStep feeds in programmed steps. Taps on side bubbles and jumps do not
 * move the strip themselves; they plant an artificial drag that the next frame treats as a swipe.
 * btnCounter is the centred place counted from 0, while pageCount and side together encode the
 * same place for the layout.
 */
using System.Collections;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Engine.Timing;
using Garage.Engine.Tweens;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Menu;

/// <summary>
/// A horizontal carousel of picture buttons ("bubbles") on the menu's selection screen. One bubble
/// is centred and highlighted; a swipe moves one place, a tap on the centred bubble chooses it, and
/// the menu can make it step forward to a saved place. Works in design pixels and frame time.
/// </summary>
public partial class BubbleScrollView : Behaviour
{
    public const string Right = "right";
    public const string Left = "left";

    /// <summary>Glide length in seconds.</summary>
    public const float GlideSeconds = 0.333f;

    /// <summary>The synthetic drag a tap on a side bubble makes toward it.</summary>
    public const float StepDrag = 40f;

    public MainMenuScript? mainMenuScriptInstance;
    public List<RectTransform> selectionBtns = [];
    public List<GameObject> selectedPanels = [];
    public List<GameObject> animPanelsObj = [];
    public RectTransform? btnsContainer;
    /// <summary>
    /// A move needs a drag larger than this, and that includes StepDrag: at 40 or more, a tap on a
    /// side bubble or a jump would not move the strip.
    /// </summary>
    public int swipeThrustHold = 100;
    public int spaceBetweenScrollerBtns = 30;
    /// <summary>
    /// Equals btnCounter + 1 while side is Right and btnCounter while side is Left; the two swipe
    /// methods must keep this true.
    /// </summary>
    public int pageCount = 1;
    public int btnCounter;
    public int desiredPos;
    public int jumpPos;
    public GameObject? unlockwithAd;
    public string lockString = "";
    public bool isModeSelection;

    public string side = Right;
    public float wide;
    public float dragDistance;
    public Vector2 fp;
    public Vector2 lp;
    public float mousePositionStartX;
    public float mousePositionEndX;
    public float dragAmount;
    public float screenPosition;
    /// <summary>
    /// Resting position of the strip, which Glide moves toward -lerpPage; during a drag
    /// screenPosition is this plus dragAmount.
    /// </summary>
    public float lastScreenPosition;
    /// <summary>
    /// Setting this to 0 starts a glide, which runs until the value reaches GlideSeconds.
    /// </summary>
    public float lerpTimer;
    public float lerpPage;
    public bool canSwipe;
    public bool goToDesiredPos;
    public bool isTapped;
    public bool btnClicked;
    /// <summary>
    /// Makes a request act once: TapOrStep clears it after acting, and a new tap or JumpStep raises
    /// it again.
    /// </summary>
    public bool comingFirstTime;
    public bool isReached = true;
    public bool isSetup;

    /// <summary>Height of the design screen the pointer is given in.</summary>
    private const int ScreenHeight = (int)Camera.ScreenHeight;

    private int Count => selectionBtns.Count;

    private float PageStep => wide + spaceBetweenScrollerBtns;

    /// <summary>Button operation of every bubble.</summary>
    public void GoToDesiredBtn(int btnNo)
    {
        desiredPos = btnNo;
        btnClicked = true;
        comingFirstTime = true;
        goToDesiredPos = true;
    }

    /// <summary>Steps forward, one place a frame, to the given place; never to a lower place.</summary>
    public void JumpToSpecificBtn(int btnNo)
    {
        jumpPos = btnNo;
        isReached = false;
        // Counting starts at the centred place, so a target at or below it leaves JumpStep nothing
        // to do. isTapped is set because TapOrStep demands it and no finger will supply it.
        desiredPos = btnCounter;
        isTapped = true;
    }

    /// <summary>
    /// True while the current touch is a tap by the carousel's own rule (it moved no more than the
    /// tap tolerance since it began); the buttons laid over bubbles take only taps, not swipes.
    /// </summary>
    public bool IsTap()
    {
        // fp is the point ReadTouch stored when a single touch began; both limits are inclusive.
        var pointer = Input.mousePosition;
        return MathF.Abs(pointer.X - fp.X) <= dragDistance && MathF.Abs(pointer.Y - fp.Y) <= dragDistance;
    }

    /// <summary>
    /// The carousels write to the same static fields, so the one being shown has to publish its own
    /// centre again.
    /// </summary>
    protected override void OnEnable() => PublishCentre();

    protected override void Start()
    {
        side = Right;
        wide = btnsContainer != null ? btnsContainer.rect.width : 0f;
        for (var k = 1; k < Count; k++)
        {
            // With a width of 300 and a gap of 30 the step is 330, so bubble 2 starts at 660.
            selectionBtns[k].anchoredPosition = new Vector2(k * PageStep, 0f);
        }
        ShowSelectedPanels();
        StartCoroutine(StartCentreAnimation());
        // Five percent of the height in whole numbers: a height of 1000 would give 50. Until this
        // line has run the tolerance is 0.
        dragDistance = ScreenHeight * 5 / 100;
    }

    protected override void Update()
    {
        UpdatePosition();
        JumpStep();
    }

    private IEnumerator StartCentreAnimation()
    {
        yield return new WaitForSeconds(0.75f);
        foreach (var panel in animPanelsObj)
        {
            SetAnimator(panel, false);
        }
        // The centre is read after the wait, so a move made meanwhile counts; the range check
        // covers an empty or shorter list.
        if (btnCounter >= 0 && btnCounter < animPanelsObj.Count)
        {
            SetAnimator(animPanelsObj[btnCounter], true);
        }
    }

    private void UpdatePosition()
    {
        ReadTouch();
        Glide();
        var pointer = Input.mousePosition;
        // A finger's drag can begin only between 12 and 70 percent of the screen height.
        if (Input.GetMouseButtonDown(0) && pointer.Y > ScreenHeight * 0.12f && pointer.Y < ScreenHeight * 0.7f)
        {
            canSwipe = true;
            mousePositionStartX = pointer.X;
        }
        if (Input.GetMouseButton(0) && canSwipe)
        {
            mousePositionEndX = pointer.X;
            dragAmount = pointer.X - mousePositionStartX;
            screenPosition = lastScreenPosition + dragAmount;
        }
        if (MathF.Abs(dragAmount) > swipeThrustHold && canSwipe)
        {
            canSwipe = false;
            // The glide has to start where the finger left the strip, not at the old resting
            // place.
            lastScreenPosition = screenPosition;
            if (pageCount < Count)
            {
                CompleteSwipe();
            }
            else if (pageCount == Count)
            {
                // At the last place a drag to the left only glides back, while a drag to the right
                // still steps to the previous bubble.
                if (dragAmount < 0)
                {
                    lerpTimer = 0f;
                }
                else
                {
                    CompleteSwipe();
                }
            }
        }
        if (Input.GetMouseButtonUp(0))
        {
            if (MathF.Abs(dragAmount) < swipeThrustHold)
            {
                // A short drag was never added to lastScreenPosition, so the restarted glide puts
                // the strip back at its resting place.
                lerpTimer = 0f;
            }
            // The gesture ends with its touch: a later press outside the band must not drag the
            // strip from this press's point.
            canSwipe = false;
        }
        LayOutBubbles();
        TapOrStep();
    }

    private void ReadTouch()
    {
        if (Input.touchCount != 1)
        {
            return;
        }
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                fp = touch.position;
                break;
            case TouchPhase.Moved:
                lp = touch.position;
                break;
            case TouchPhase.Ended:
                lp = touch.position;
                // The result is kept, so the bubble's button call may come before or after it.
                isTapped = MathF.Abs(lp.X - fp.X) <= dragDistance && MathF.Abs(lp.Y - fp.Y) <= dragDistance;
                break;
            default:
                break;
        }
    }

    private void Glide()
    {
        lerpTimer += Time.deltaTime;
        if (lerpTimer < GlideSeconds)
        {
            var t = Math.Clamp(3f * lerpTimer, 0f, 1f);
            // Each frame covers the share t of the distance still left, so the strip eases in: 0.1
            // seconds after the start t is 0.3.
            lastScreenPosition += t * (-lerpPage - lastScreenPosition);
            screenPosition = lastScreenPosition;
        }
    }

    private void LayOutBubbles()
    {
        // At place 1 pageCount is 2 after a move right and 1 after a move left; both give index 1.
        var highlighted = side == Right ? pageCount - 1 : pageCount;
        // The clamp keeps a frame longer than 0.2 seconds from overshooting the target size.
        var follow = Math.Clamp(Time.deltaTime * 5f, 0f, 1f);
        for (var k = 0; k < Count; k++)
        {
            var bubble = selectionBtns[k];
            bubble.anchoredPosition = new Vector2(screenPosition + (k * PageStep), 0f);
            var target = k == highlighted ? 1.2f : 0.7f;
            var scale = bubble.transform.localScale;
            bubble.transform.localScale = scale + ((new Vector3(target) - scale) * follow);
            if (bubble.GetComponent<Image>() is { } picture)
            {
                var colour = picture.color;
                picture.color = colour with { a = k == highlighted ? 1f : 0.5f };
            }
        }
    }

    /// <summary>
    /// Acts on a tapped bubble or a jump step. The centred place is chosen through the menu;
    /// another place plants a drag whose sign gives the direction, and the next frame's threshold
    /// check makes it one move. A tap two places away therefore moves one place.
    /// </summary>
    private void TapOrStep()
    {
        if (!(btnClicked && isTapped && goToDesiredPos && comingFirstTime))
        {
            return;
        }
        if (btnCounter == desiredPos)
        {
            canSwipe = false;
            goToDesiredPos = false;
            isTapped = false;
            mainMenuScriptInstance?.GoToScrollSelection(desiredPos);
        }
        else
        {
            dragAmount = desiredPos < btnCounter ? StepDrag : -StepDrag;
            canSwipe = true;
        }
        // Cleared in both cases, so a bubble that has just arrived at the centre is not chosen
        // until it is tapped again.
        comingFirstTime = false;
    }

    /// <summary>
    /// Raises desiredPos by one a frame and arms the request again, while the strip follows behind.
    /// From place 0 to 2 it asks for 1, then 2; the last move lands with the request already spent,
    /// so the jump chooses nothing.
    /// </summary>
    private void JumpStep()
    {
        if (isReached || desiredPos >= jumpPos)
        {
            return;
        }
        desiredPos += 1;
        btnClicked = true;
        comingFirstTime = true;
        goToDesiredPos = true;
        if (desiredPos == jumpPos)
        {
            isReached = true;
        }
    }

    /// <summary>
    /// MenuCarousel fills this list with covers, so the centred bubble is the one whose object is
    /// switched off.
    /// </summary>
    private void ShowSelectedPanels()
    {
        for (var k = 0; k < selectedPanels.Count; k++)
        {
            selectedPanels[k].SetActive(k != btnCounter);
        }
    }

    private void PublishCentre()
    {
        MainMenuScript.levelUnlockNum = btnCounter;
        MainMenuScript.carCounterad = btnCounter;
    }

    private static void SetAnimator(GameObject panel, bool on)
    {
        if (panel.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }

    /// <summary>
    /// The key is the prefix followed by the place counted from 0: prefix Car and place 2 read
    /// Car2.
    /// </summary>
    private bool LockedAt(int place) => lockString.Length > 0 && LockKeys.IsLocked(lockString + place);
}
