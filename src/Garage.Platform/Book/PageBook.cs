using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Platform.Book;

/// <summary>
/// A picture book shown as an open spread of two pages. Dragging the right-hand page turns it
/// forward, dragging the left-hand page turns back: the turning page follows the pointer as a curl
/// that narrows towards the spine and darkens at its fold. On release it glides on in steps of
/// <see cref="TweenStepSeconds"/>: on to the far side when it has passed the spine (the turn
/// completes), else back where it came from. <see cref="currentPage"/> is the left page of the
/// spread (0 at the first spread) and moves by 2 with every completed turn. The game hooks into
/// the start of a forward drag, every glide step, the end of a glide and a completed forward turn.
/// </summary>
public class PageBook : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float TweenStepSeconds = 0.025f;

    /// <summary>How far the page edge glides in one step, in page widths.</summary>
    public const float StepTravel = 0.16f;

    /// <summary>The pages' pictures, left and right of every spread in turn: 0 and 1 on the first spread.</summary>
    public List<Sprite?> pages = [];

    /// <summary>The pages' words, by page like <see cref="pages"/>.</summary>
    public List<string> captions = [];

    public int currentPage;

    /// <summary>The picture and words on the spread's left and right pages.</summary>
    public Image? leftPage;
    public Image? rightPage;
    public Text? leftCaption;
    public Text? rightCaption;

    /// <summary>The page being turned, hinged on the spine; hidden while no page turns.</summary>
    public Image? turningPage;

    /// <summary>The picture and words on the turning page (its children, squeezed with it).</summary>
    public Image? turningPicture;
    public Text? turningCaption;

    /// <summary>The shaded fold along the turning page's free edge, a child of it.</summary>
    public Image? fold;

    private int _direction;
    private float _edge;
    private float _target;
    private bool _gliding;
    private float _glideClock;

    /// <summary>A page is held or gliding.</summary>
    public bool IsTurning => _direction != 0;

    public bool CanTurnForward => currentPage + 2 < pages.Count;

    public bool CanTurnBack => currentPage >= 2;

    /// <summary>Where the turning page's free edge is: 1 lying on the right, -1 lying on the left.</summary>
    public float Edge => _edge;

    protected override void Start() => ShowSpread();

    protected override void OnDisable()
    {
        if (_direction != 0)
        {
            _direction = 0;
            _gliding = false;
            ShowSpread();
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (_direction != 0)
        {
            return;
        }
        var x = LocalX(eventData.pressPosition);
        if (x > 0f && CanTurnForward)
        {
            OnForwardDragBegin(currentPage);
            _direction = 1;
            _edge = 1f;
        }
        else if (x < 0f && CanTurnBack)
        {
            _direction = -1;
            _edge = -1f;
        }
        else
        {
            return;
        }
        Lay();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_direction == 0 || _gliding)
        {
            return;
        }
        _edge = Math.Clamp(LocalX(eventData.position) / PageWidth, -1f, 1f);
        Lay();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (_direction == 0 || _gliding)
        {
            return;
        }
        var passedSpine = _direction > 0 ? _edge < 0f : _edge > 0f;
        _target = passedSpine ? -_direction : _direction;
        _gliding = true;
        _glideClock = 0f;
    }

    protected override void Update()
    {
        if (!_gliding)
        {
            return;
        }
        _glideClock += Time.deltaTime;
        while (_gliding && _glideClock >= TweenStepSeconds - 1e-4f)
        {
            _glideClock -= TweenStepSeconds;
            GlideStep();
        }
    }

    private void GlideStep()
    {
        _edge = _edge < _target ? MathF.Min(_target, _edge + StepTravel) : MathF.Max(_target, _edge - StepTravel);
        Lay();
        OnTweenStep();
        if (_edge != _target)
        {
            return;
        }
        OnTweenEnd();
        var completed = _target == -_direction;
        var forward = _direction > 0;
        if (completed)
        {
            currentPage += 2 * _direction;
        }
        _direction = 0;
        _gliding = false;
        ShowSpread();
        if (completed && forward)
        {
            OnForwardFlipCompleted();
        }
    }

    /// <summary>A forward drag begins on the spread whose left page is <paramref name="page"/>.</summary>
    protected virtual void OnForwardDragBegin(int page)
    {
    }

    /// <summary>One step of a glide, on or back.</summary>
    protected virtual void OnTweenStep()
    {
    }

    /// <summary>A glide has reached its end; the turn is not yet counted.</summary>
    protected virtual void OnTweenEnd()
    {
    }

    /// <summary>A forward turn has completed; <see cref="currentPage"/> is the new spread's.</summary>
    protected virtual void OnForwardFlipCompleted()
    {
    }

    private float PageWidth => MathF.Max(1f, ((RectTransform)transform).rect.width / 2f);

    private float LocalX(Vector2 screen) => ((RectTransform)transform).ScreenToLocalPoint(screen).X;


    /// <summary>The resting spread: its two pages, and no turning page.</summary>
    private void ShowSpread()
    {
        SetPage(leftPage, leftCaption, currentPage);
        SetPage(rightPage, rightCaption, currentPage + 1);
        turningPage?.gameObject.SetActive(false);
    }

    /// <summary>The pages under a turning page, and the turning page at its edge.</summary>
    private void Lay()
    {
        if (turningPage == null)
        {
            return;
        }
        // Forward: the turning page carries pages c+1 (front) and c+2 (back) and uncovers c+3;
        // back: it carries c-1 and c and uncovers c-2.
        var front = _direction > 0 ? currentPage + 1 : currentPage - 1;
        SetPage(leftPage, leftCaption, _direction > 0 ? currentPage : currentPage - 2);
        SetPage(rightPage, rightCaption, _direction > 0 ? currentPage + 3 : currentPage + 1);
        var onRight = _edge >= 0f;
        var open = MathF.Abs(_edge);
        SetPage(turningPicture, turningCaption, onRight ? front : front + 1);
        if (turningCaption != null && open < 0.8f)
        {
            // Words do not squeeze: they go while the page stands nearly on edge.
            turningCaption.enabled = false;
        }
        var shade = 1f - (0.35f * (1f - open));
        turningPage.color = new Color(shade, shade, shade, 1f);
        var rect = turningPage.rectTransform;
        rect.pivot = new Vector2(onRight ? 0f : 1f, 0.5f);
        rect.anchoredPosition = Vector2.Zero;
        var height = ((RectTransform)transform).rect.height;
        // The page lifts a little as it stands up off the spread.
        rect.sizeDelta = new Vector2(MathF.Max(2f, open * PageWidth), height * (1f + (0.06f * (1f - open))));
        if (fold != null)
        {
            var foldRect = fold.rectTransform;
            foldRect.anchorMin = new Vector2(onRight ? 1f : 0f, 0f);
            foldRect.anchorMax = new Vector2(onRight ? 1f : 0f, 1f);
            foldRect.pivot = new Vector2(onRight ? 1f : 0f, 0.5f);
            foldRect.anchoredPosition = Vector2.Zero;
            foldRect.sizeDelta = new Vector2(MathF.Min(rect.sizeDelta.X, 12f + (70f * (1f - open))), 0f);
            fold.color = new Color(0.2f, 0.16f, 0.3f, 0.15f + (0.4f * (1f - open)));
        }
        turningPage.gameObject.SetActive(true);
    }

    private void SetPage(Image? picture, Text? caption, int index)
    {
        if (picture != null)
        {
            var sprite = index >= 0 && index < pages.Count ? pages[index] : null;
            picture.sprite = sprite;
            picture.enabled = sprite != null;
        }
        if (caption != null)
        {
            var words = index >= 0 && index < captions.Count ? captions[index] : "";
            if (caption.text != words)
            {
                caption.text = words;
            }
            caption.enabled = words.Length > 0;
        }
    }
}
