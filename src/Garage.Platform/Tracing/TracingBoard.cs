using System.Numerics;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Platform.Painting;

namespace Garage.Platform.Tracing;

/// <summary>
/// The tracing screen: shows the chosen shape's strokes as wide tracks on a board of pixels, a start
/// dot and an arrow at the next stroke. The child drags from the dot along the stroke and the traced
/// part fills in; straying off the track stops the progress until the child presses at the dot again.
/// The last stroke completes the shape: the timer stops, the game's hook runs, then the win dialog
/// shows its stars by time. The game adds its glue through the protected hooks.
/// </summary>
public class TracingBoard : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>How far from the track, in board pixels, the finger may be and still trace.</summary>
    public const float Tolerance = 70f;

    /// <summary>How far a press may be from the dot to start tracing.</summary>
    public const float StartRadius = 80f;

    private const float MaxStep = 120f;
    private const float TrackRadius = 42f;
    private const float InkRadius = 30f;

    private static readonly uint TrackColour = new Rgba32(228, 224, 245).Packed;
    private static readonly uint GuideColour = new Rgba32(190, 184, 222).Packed;
    private static readonly uint InkColour = new Rgba32(255, 154, 31).Packed;
    private static readonly uint DoneColour = new Rgba32(76, 201, 91).Packed;

    private readonly List<StrokePath> _paths = [];
    private PixelPainter? _painter;
    private bool _tracing;

    public int boardWidth = 1000;
    public int boardHeight = 740;

    /// <summary>The shapes of the chosen album (found at wake-up).</summary>
    public IReadOnlyList<TracingShape> shapes = [];

    /// <summary>The albums the chooser picks from.</summary>
    public IReadOnlyList<TracingAlbum> albums = [];

    /// <summary>The chosen shape's number, counted from 1 (found at wake-up).</summary>
    public int shapeNumber = 1;

    public RectTransform? startDot;
    public RectTransform? arrow;
    public GameObject? winDialog;
    public GameObject[] stars = [];

    public PixelImage? pixels { get; private set; }

    /// <summary>The shape on the board (shape 1 when the chosen number is outside the list).</summary>
    public TracingShape? shape { get; private set; }

    public int shapeIndex { get; private set; }

    public int strokeIndex { get; private set; }

    /// <summary>How far along the current stroke the child has traced, in board pixels.</summary>
    public float progress { get; private set; }

    public bool completed { get; private set; }

    public bool timerRunning { get; private set; }

    /// <summary>Game seconds since the shape was created or reset, stopped at completion.</summary>
    public float elapsed { get; private set; }

    public int starsEarned { get; private set; }

    public bool IsTracing => _tracing;

    public int StrokeCount => _paths.Count;

    /// <summary>Where stroke <paramref name="stroke"/> passes at <paramref name="distance"/>, on the design screen.</summary>
    public Vector2 ScreenPointOf(int stroke, float distance) => BoardToScreen(_paths[stroke].PointAt(distance));

    public float StrokeLength(int stroke) => _paths[stroke].Length;

    protected override void Awake()
    {
        pixels = new PixelImage(boardWidth, boardHeight);
        _painter = new PixelPainter(pixels, new bool[boardWidth * boardHeight]);
        if (GetComponent<Image>() is { } image)
        {
            image.sprite = Sprite.FromPixels(name + " board", pixels, boardWidth, boardHeight);
            image.color = Color.white;
        }
    }

    /// <summary>Every time the screen opens: finds the chosen album and shape, then makes the shape.</summary>
    protected override void OnEnable()
    {
        var album = TracingSelection.album;
        shapes = album >= 0 && album < albums.Count ? albums[album].Shapes : [];
        shapeNumber = TracingSelection.shapeNumber;
        OnWake();
        CreateShape();
    }

    /// <summary>The shape list and the chosen number are known; the shape is not made yet.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnShapeCreated()
    {
    }

    protected virtual void OnShapeReset()
    {
    }

    /// <summary>The whole shape is traced and the timer has stopped; the win dialog follows.</summary>
    protected virtual void OnShapeCompleted()
    {
    }

    /// <summary>The chosen shape's list entry, or null when the number is outside the list.</summary>
    public TracingShape? ChosenEntry() => shapeNumber >= 1 && shapeNumber <= shapes.Count ? shapes[shapeNumber - 1] : null;

    public void CreateShape()
    {
        shapeIndex = shapeNumber >= 1 && shapeNumber <= shapes.Count ? shapeNumber - 1 : 0;
        Lay();
        OnShapeCreated();
    }

    /// <summary>Starts the same shape again (the reset button and Again).</summary>
    public void ResetShape()
    {
        Lay();
        OnShapeReset();
    }

    public void NextShape()
    {
        shapeNumber = shapes.Count == 0 ? 1 : ((shapeIndex + 1) % shapes.Count) + 1;
        TracingSelection.shapeNumber = shapeNumber;
        // The next shape opens as the screen does, so its picture comes with it.
        OnWake();
        CreateShape();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (completed || _paths.Count == 0)
        {
            return;
        }
        var point = ScreenToBoard(eventData.position);
        _tracing = Vector2.Distance(point, _paths[strokeIndex].PointAt(progress)) <= StartRadius;
    }

    public void OnPointerUp(PointerEventData eventData) => _tracing = false;

    protected override void Update()
    {
        if (timerRunning)
        {
            elapsed += Time.deltaTime;
        }
        if (!_tracing || completed || !Input.GetMouseButton(0))
        {
            _tracing = false;
            return;
        }
        var path = _paths[strokeIndex];
        var point = ScreenToBoard(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        var reached = path.Nearest(point, progress, MathF.Min(path.Length, progress + MaxStep), out var gap);
        if (gap > Tolerance)
        {
            // Off the track: the child has to come back to the dot.
            _tracing = false;
            return;
        }
        if (reached > progress)
        {
            Ink(path, progress, reached, InkColour);
            progress = reached;
        }
        if (progress >= path.Length - 10f)
        {
            FinishStroke();
        }
        PlaceMarkers();
    }

    private void FinishStroke()
    {
        Ink(_paths[strokeIndex], 0f, _paths[strokeIndex].Length, DoneColour);
        _tracing = false;
        if (strokeIndex + 1 < _paths.Count)
        {
            strokeIndex++;
            progress = 0f;
            return;
        }
        completed = true;
        timerRunning = false;
        OnShapeCompleted();
        starsEarned = StarsFor(elapsed, _paths.Count);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(i < starsEarned);
        }
        winDialog?.SetActive(true);
    }

    /// <summary>Three stars for a quick trace, two for a steady one, one for finishing at all.</summary>
    public static int StarsFor(float seconds, int strokes) =>
        seconds <= 4f + (3f * strokes) ? 3 : seconds <= 8f + (6f * strokes) ? 2 : 1;

    private void Lay()
    {
        shape = shapeIndex < shapes.Count ? shapes[shapeIndex] : null;
        strokeIndex = 0;
        progress = 0f;
        completed = false;
        _tracing = false;
        elapsed = 0f;
        timerRunning = true;
        starsEarned = 0;
        winDialog?.SetActive(false);
        LayOut();
        Redraw();
        PlaceMarkers();
    }

    private void LayOut()
    {
        _paths.Clear();
        if (shape == null || shape.Strokes.Count == 0)
        {
            return;
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var stroke in shape.Strokes)
        {
            foreach (var p in stroke)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        var size = Vector2.Max(max - min, new Vector2(1f));
        var room = new Vector2(boardWidth, boardHeight) - new Vector2(TrackRadius * 4f);
        var scale = MathF.Min(MathF.Min(room.X / size.X, room.Y / size.Y), 4.2f);
        var centre = (min + max) / 2f;
        foreach (var stroke in shape.Strokes)
        {
            var points = new Vector2[stroke.Length];
            for (var i = 0; i < stroke.Length; i++)
            {
                var p = (stroke[i] - centre) * scale;
                points[i] = new Vector2((boardWidth / 2f) + p.X, (boardHeight / 2f) - p.Y);
            }
            _paths.Add(new StrokePath(points));
        }
    }

    private void Redraw()
    {
        if (pixels == null || _painter == null)
        {
            return;
        }
        Array.Fill(pixels.Rgba, (byte)255);
        foreach (var path in _paths)
        {
            Ink(path, 0f, path.Length, TrackColour, TrackRadius);
        }
        foreach (var path in _paths)
        {
            Ink(path, 0f, path.Length, GuideColour, 4f);
        }
        pixels.MarkChanged();
    }

    private void Ink(StrokePath path, float from, float to, uint colour, float radius = InkRadius)
    {
        if (_painter == null || pixels == null)
        {
            return;
        }
        if (path.Points.Length == 1)
        {
            _painter.Dot(path.Points[0].X, path.Points[0].Y, radius, colour);
        }
        var last = path.PointAt(from);
        for (var d = from + 8f; ; d += 8f)
        {
            var next = path.PointAt(MathF.Min(d, to));
            _painter.Segment(last, next, radius, colour);
            last = next;
            if (d >= to)
            {
                break;
            }
        }
        pixels.MarkChanged();
    }

    private void PlaceMarkers()
    {
        var show = !completed && _paths.Count > 0;
        startDot?.gameObject.SetActive(show);
        arrow?.gameObject.SetActive(show && progress <= 0f);
        if (!show)
        {
            return;
        }
        var path = _paths[strokeIndex];
        if (startDot != null)
        {
            startDot.anchoredPosition = BoardToLocal(path.PointAt(progress));
        }
        if (arrow != null)
        {
            var direction = path.DirectionAt(0f);
            arrow.anchoredPosition = BoardToLocal(path.PointAt(0f)) + (new Vector2(direction.X, -direction.Y) * 90f) + (new Vector2(-direction.Y, -direction.X) * 70f);
            arrow.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(-direction.Y, direction.X) * 180f / MathF.PI);
        }
    }

    private Vector2 BoardToLocal(Vector2 board) => new(board.X - (boardWidth / 2f), (boardHeight / 2f) - board.Y);

    private Vector2 BoardToScreen(Vector2 board)
    {
        if (!transform.TryGetScreenRect(out var rect))
        {
            return board;
        }
        return new Vector2(rect.X + (board.X / boardWidth * rect.Width), rect.YMax - (board.Y / boardHeight * rect.Height));
    }

    private Vector2 ScreenToBoard(Vector2 screen)
    {
        if (!transform.TryGetScreenRect(out var rect) || rect.Width <= 0f || rect.Height <= 0f)
        {
            return screen;
        }
        return new Vector2((screen.X - rect.X) / rect.Width * boardWidth, (rect.YMax - screen.Y) / rect.Height * boardHeight);
    }
}
