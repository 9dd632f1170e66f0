using System.Numerics;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Game.Maps;

/// <summary>
/// The swipe carousel's core, shared by the stand-alone pager, the mode and shop carousel and the
/// car carousel: pages side by side, one flip per swipe (taken mid-drag once the threshold is
/// passed), a glide of a third of a second, the focused page enlarged and bright, taps told from
/// swipes, and page buttons that scroll to their page or activate it when it is focused.
/// Works in design pixels (origin bottom-left) and frame time.
/// </summary>
public abstract class SwipeCarousel : Behaviour
{
    public const string Right = "right";
    public const string Left = "left";
    public const double GlideSeconds = 0.333;
    public const float JumpStep = 40f;
    public const float BandBottom = 0.12f;
    public const float BandTop = 0.7f;
    public const float FocusedScale = 1.2f;
    public const float OtherScale = 0.7f;

    public List<RectTransform?> introImages = [];
    public float wide;
    public float mousePositionStartX;
    public float dragAmount;
    public float screenPosition;
    public float lastScreenPosition;
    public float lerpTimer;
    public float lerpPage;
    public int pageCount = 1;
    public int counter;
    public int desiredPos;
    public string side = Right;
    public int swipeThrustHold = 30;
    public int spaceBetweenProfileImages = 30;
    public bool canSwipe;
    public bool goToDesiredPos;
    public bool isTapped;
    public bool btnClicked;
    public RectTransform? cartoonWindow;
    public Vector3 fp;
    public Vector3 lp;
    public float dragDistance;

    /// <summary>The screen height the band and the tap radius are taken from.</summary>
    public int screenHeight = (int)Camera.ScreenHeight;

    private bool _touchSeen;

    protected int PageTotal => introImages.Count;

    private float PageStep => wide + spaceBetweenProfileImages;

    /// <summary>The page the layout enlarges: `pageCount` - 1 after a forward flip, `pageCount` after a backward one.</summary>
    public int FocusedPage => side == Right ? pageCount - 1 : pageCount;

    /// <summary>A page's button: asks for its page, acted on at the next tap.</summary>
    public virtual void GoToDesiredPos(int pos)
    {
        desiredPos = pos;
        btnClicked = true;
    }

    protected override void Start()
    {
        wide = cartoonWindow != null ? cartoonWindow.rect.width : 0f;
        for (var k = 1; k < PageTotal; k++)
        {
            if (introImages[k] is { } page)
            {
                page.anchoredPosition = new Vector2(PageStep * k, 0f);
            }
        }
        side = Right;
        counter = 0;
        dragDistance = screenHeight * 5 / 100;
        goToDesiredPos = false;
        isTapped = false;
        btnClicked = false;
        AfterStart();
    }

    /// <summary>The variant's own start steps.</summary>
    protected virtual void AfterStart()
    {
    }

    /// <summary>True while pointer input must leave the row alone (the car carousel's buy panel).</summary>
    protected virtual bool InputBlocked => false;

    /// <summary>The top of the drag band as a fraction of the screen height.</summary>
    protected virtual float TopOfBand => BandTop;

    protected override void Update()
    {
        if (Input.touchCount == 1)
        {
            ClampOnTouch();
            if (!InputBlocked)
            {
                DetectTap(Input.GetTouch(0));
            }
        }
        AfterTapDetection();
        if (btnClicked && isTapped)
        {
            goToDesiredPos = true;
            btnClicked = false;
        }
        Glide();
        var pointer = Input.mousePosition;
        if (Input.GetMouseButtonDown(0) && !InputBlocked && pointer.Y > BandBottom * screenHeight && pointer.Y < TopOfBand * screenHeight)
        {
            canSwipe = true;
            mousePositionStartX = pointer.X;
        }
        AutoJump();
        if (Input.GetMouseButton(0))
        {
            if (canSwipe && !InputBlocked)
            {
                dragAmount = pointer.X - mousePositionStartX;
                screenPosition = lastScreenPosition + dragAmount;
            }
            WhileHeld();
        }
        if (MathF.Abs(dragAmount) > swipeThrustHold && canSwipe && !InputBlocked)
        {
            canSwipe = false;
            lastScreenPosition = screenPosition;
            if (pageCount < PageTotal || dragAmount > 0)
            {
                Flip();
            }
            else
            {
                lerpTimer = 0f;
            }
        }
        if (Input.GetMouseButtonUp(0) && !InputBlocked)
        {
            if (MathF.Abs(dragAmount) < swipeThrustHold)
            {
                lerpTimer = 0f;
            }
            Released();
        }
        Layout();
    }

    /// <summary>The variant's clamps of `counter` on frames with exactly one touch.</summary>
    protected virtual void ClampOnTouch()
    {
    }

    /// <summary>The mode and shop carousel's page animators.</summary>
    protected virtual void AfterTapDetection()
    {
    }

    /// <summary>Every frame the primary pointer is held, after the drag step.</summary>
    protected virtual void WhileHeld()
    {
    }

    /// <summary>On a primary-pointer release, after the spring back.</summary>
    protected virtual void Released()
    {
    }

    /// <summary>
    /// Judges a single touch at its end. A touch that began before this carousel was up (the tap that
    /// opened it) is not judged: its start is unknown, and it would read as a swipe from the corner.
    /// </summary>
    private void DetectTap(Touch touch)
    {
        var position = new Vector3(touch.position, 0f);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                fp = lp = position;
                _touchSeen = true;
                break;
            case TouchPhase.Moved:
                lp = position;
                break;
            case TouchPhase.Ended when _touchSeen:
                _touchSeen = false;
                lp = position;
                var dx = MathF.Abs(lp.X - fp.X);
                var dy = MathF.Abs(lp.Y - fp.Y);
                if (dx <= dragDistance && dy <= dragDistance)
                {
                    isTapped = true;
                    Told("Tap");
                }
                else if (dx > dy)
                {
                    isTapped = false;
                    Told(lp.X > fp.X ? "Right Swipe" : "Left Swipe");
                }
                break;
        }
    }

    /// <summary>The stand-alone pager writes the gesture's verdict.</summary>
    protected virtual void Told(string verdict)
    {
    }

    private void Glide()
    {
        lerpTimer += Time.deltaTime;
        if (lerpTimer < GlideSeconds)
        {
            var f = Math.Clamp(lerpTimer * 3f, 0f, 1f);
            screenPosition = lastScreenPosition + (f * (-lerpPage - lastScreenPosition));
            lastScreenPosition = screenPosition;
        }
    }

    private void AutoJump()
    {
        if (!goToDesiredPos)
        {
            return;
        }
        FirstRequest();
        if (counter == desiredPos)
        {
            canSwipe = false;
            goToDesiredPos = false;
            isTapped = false;
            return;
        }
        dragAmount = desiredPos < counter ? JumpStep : -JumpStep;
        canSwipe = true;
    }

    /// <summary>The pending request of a page already focused activates it (mode and car carousels).</summary>
    protected virtual void FirstRequest()
    {
    }

    /// <summary>One page back (a finger moving right) or forward, from wherever the row is.</summary>
    private void Flip()
    {
        lastScreenPosition = screenPosition;
        BeforeFlip();
        if (dragAmount > 0 && MathF.Abs(dragAmount) > swipeThrustHold)
        {
            if (pageCount == 0)
            {
                lerpTimer = 0f;
                lerpPage = 0f;
            }
            else
            {
                counter = Math.Max(0, counter - 1);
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
        else if (dragAmount < 0 && MathF.Abs(dragAmount) > swipeThrustHold)
        {
            counter = Math.Min(PageTotal - 1, counter + 1);
            if (side == Left)
            {
                pageCount += 1;
            }
            side = Right;
            lerpTimer = 0f;
            lerpPage = PageStep * pageCount;
            pageCount += 1;
        }
        else if (dragAmount != 0)
        {
            lerpTimer = 0f;
        }
        PageChanged();
    }

    /// <summary>The mode and shop carousel clamps `counter` before a flip.</summary>
    protected virtual void BeforeFlip()
    {
    }

    /// <summary>The variants show every selection overlay but the focused page's.</summary>
    protected virtual void PageChanged()
    {
    }

    private void Layout()
    {
        var focused = FocusedPage;
        var step = Math.Clamp(5f * Time.deltaTime, 0f, 1f);
        for (var k = 0; k < PageTotal; k++)
        {
            if (introImages[k] is not { } page)
            {
                continue;
            }
            page.anchoredPosition = new Vector2(screenPosition + (PageStep * k), 0f);
            var target = k == focused ? FocusedScaleOf() : OtherScale;
            var scale = page.localScale;
            page.localScale = scale + ((new Vector3(target) - scale) * step);
            if (page.gameObject.GetComponent<Image>() is { } image)
            {
                image.color = image.color with { a = k == focused ? 1f : 0.5f };
            }
        }
    }

    /// <summary>The focused page's scale; the stand-alone pager grows it more after a backward flip.</summary>
    protected virtual float FocusedScaleOf() => FocusedScale;

    /// <summary>Shows every overlay but the focused page's.</summary>
    protected void ShowSelectedPanels(List<GameObject?> panels, int index)
    {
        foreach (var panel in panels)
        {
            panel?.SetActive(true);
        }
        if (index >= 0 && index < panels.Count)
        {
            panels[index]?.SetActive(false);
        }
    }
}
