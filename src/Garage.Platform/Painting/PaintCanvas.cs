using System.Numerics;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Platform.Painting;

/// <summary>
/// The painting canvas: a page of pixels in memory shown through a sprite with changing pixels,
/// painted with the pointer in four modes (free brush, straight line, stamp, flood fill) over an
/// outline page that paint never covers. Clear and undo (ten steps) and page arrows. The game
/// adds its sounds through the protected hooks. The newest canvas is <see cref="Active"/>.
/// </summary>
public class PaintCanvas : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const int UndoDepth = 10;

    private static PaintCanvas? active;

    private readonly List<byte[]> _undo = [];
    private readonly List<byte[]> _spareSnapshots = [];
    private PixelPainter? _painter;
    private bool[] _locked = [];
    private byte[]? _lineBase;
    private bool _pressed;
    private bool _hasLast;
    private Vector2 _last;
    private Vector2 _lineStart;

    static PaintCanvas() => ClassState.Register(typeof(PaintCanvas));

    /// <summary>The canvas controls read when they start (the newest canvas that woke).</summary>
    public static PaintCanvas? Active => active;

    public int pageWidth = 1040;
    public int pageHeight = 720;

    /// <summary>Brush radius in page pixels for each of the three sizes.</summary>
    public float[] brushSizes = [8f, 18f, 34f];

    public int brushSizeIndex = 1;

    public bool connectBrushStrokes = true;

    public bool undoEnabled = true;

    public List<OutlinePage> pages = [];

    public List<CustomBrush> customBrushes = [];

    public int pageIndex { get; private set; }

    public PaintMode drawMode { get; private set; } = PaintMode.FreeBrush;

    public Rgba32 paintColor { get; private set; } = new(242, 67, 59);

    public PixelImage? pixels { get; private set; }

    public Sprite? sprite { get; private set; }

    // The chosen stamp as the canvas reads it in: its index, pixels, size, half width and how far it may go.
    public int selectedBrush { get; private set; }
    public byte[] customBrushBytes { get; private set; } = [];
    public int customBrushWidth { get; private set; }
    public int customBrushHeight { get; private set; }
    public int customBrushWidthHalf { get; private set; }
    public int texWidthMinusBrushWidth { get; private set; }
    public int texHeightMinusBrushHeight { get; private set; }

    public int UndoCount => _undo.Count;

    public float BrushRadius => brushSizes[Math.Clamp(brushSizeIndex, 0, brushSizes.Length - 1)];

    /// <summary>True while the pointer that pressed on the page is still down.</summary>
    public bool IsPainting => _pressed;

    protected override void Awake()
    {
        pixels = new PixelImage(pageWidth, pageHeight);
        _locked = new bool[pageWidth * pageHeight];
        _painter = new PixelPainter(pixels, _locked);
        sprite = Sprite.FromPixels(name + " page", pixels, pageWidth, pageHeight);
        if (GetComponent<Image>() is { } image)
        {
            image.sprite = sprite;
            image.color = Color.white;
        }
        ShowPage(0);
        active = this;
    }

    protected override void OnDestroy()
    {
        if (active == this)
        {
            active = null;
        }
    }

    public void SetPaintColor(Rgba32 colour) => paintColor = colour;

    public void SetDrawMode(PaintMode mode) => drawMode = mode;

    public void SetBrushSize(int index) => brushSizeIndex = Math.Clamp(index, 0, brushSizes.Length - 1);

    public void NextPage() => ShowPage(pageIndex + 1);

    public void PreviousPage() => ShowPage(pageIndex - 1);

    /// <summary>Shows a clean page (wrapping round the list); paint and undo steps go.</summary>
    public void ShowPage(int index)
    {
        if (pixels == null)
        {
            return;
        }
        pageIndex = pages.Count == 0 ? 0 : ((index % pages.Count) + pages.Count) % pages.Count;
        DropUndo();
        Whiten();
        if (pages.Count > 0)
        {
            OutlineRasterizer.Draw(pages[pageIndex], pixels, _locked);
        }
        pixels.MarkChanged();
    }

    /// <summary>Reads stamp <paramref name="index"/> in as the brush of the stamp mode (an index outside the list is ignored).</summary>
    public void SelectCustomBrush(int index)
    {
        if (index < 0 || index >= customBrushes.Count)
        {
            return;
        }
        var brush = customBrushes[index];
        selectedBrush = index;
        customBrushBytes = brush.Rgba;
        customBrushWidth = brush.Width;
        customBrushHeight = brush.Height;
        customBrushWidthHalf = brush.Width / 2;
        texWidthMinusBrushWidth = pageWidth - brush.Width;
        texHeightMinusBrushHeight = pageHeight - brush.Height;
    }

    /// <summary>Paint goes, the outlines stay; the clear is an undo step.</summary>
    public virtual void ClearImage()
    {
        if (pixels == null)
        {
            return;
        }
        PushUndo();
        Whiten();
        for (var i = 0; i < _locked.Length; i++)
        {
            if (_locked[i])
            {
                pixels.Set(i % pageWidth, i / pageWidth, OutlineRasterizer.Ink);
            }
        }
        pixels.MarkChanged();
    }

    /// <summary>Brings back the newest undo step and drops it; with none left nothing happens.</summary>
    public virtual void Undo()
    {
        if (!undoEnabled || _undo.Count == 0 || pixels == null)
        {
            return;
        }
        var snapshot = _undo[^1];
        _undo.RemoveAt(_undo.Count - 1);
        Buffer.BlockCopy(snapshot, 0, pixels.Rgba, 0, snapshot.Length);
        _spareSnapshots.Add(snapshot);
        pixels.MarkChanged();
    }

    public void OnPointerDown(PointerEventData eventData) => _pressed = true;

    public void OnPointerUp(PointerEventData eventData) => _pressed = false;

    /// <summary>A frame of a connected free-brush stroke is about to be drawn.</summary>
    protected virtual void OnBrushStrokeContinues()
    {
    }

    /// <summary>A frame without a continuing connected stroke (strokes of the other modes do not call it).</summary>
    protected virtual void OnNoStrokeContinues()
    {
    }

    protected override void Update()
    {
        if (pixels == null || _painter == null)
        {
            return;
        }
        var held = _pressed && Input.GetMouseButton(0);
        if (!held)
        {
            // A line's last preview stays as the painted line.
            _lineBase = null;
            _pressed = false;
            _hasLast = false;
            OnNoStrokeContinues();
            return;
        }
        var point = ToPage(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        var continuing = _hasLast && connectBrushStrokes;
        switch (drawMode)
        {
            case PaintMode.FreeBrush:
                PaintBrush(point, continuing);
                break;
            case PaintMode.StraightLine:
                PaintLine(point);
                break;
            case PaintMode.CustomBrush:
                point = PaintStamp(point);
                break;
            case PaintMode.FloodFill:
                if (!_hasLast)
                {
                    FillAt(point);
                }
                break;
        }
        _hasLast = true;
        _last = point;
    }

    private void PaintBrush(Vector2 point, bool continuing)
    {
        if (!_hasLast)
        {
            PushUndo();
        }
        if (continuing)
        {
            OnBrushStrokeContinues();
            _painter!.Segment(_last, point, BrushRadius, paintColor.Packed);
        }
        else
        {
            OnNoStrokeContinues();
            _painter!.Dot(point.X, point.Y, BrushRadius, paintColor.Packed);
        }
        pixels!.MarkChanged();
    }

    private void PaintLine(Vector2 point)
    {
        if (!_hasLast)
        {
            PushUndo();
            _lineStart = point;
            _lineBase = _undo[^1];
        }
        if (_lineBase == null)
        {
            return;
        }
        // The preview: the page as it was at the press, with the line to the pointer on top.
        Buffer.BlockCopy(_lineBase, 0, pixels!.Rgba, 0, _lineBase.Length);
        _painter!.Segment(_lineStart, point, BrushRadius, paintColor.Packed);
        pixels.MarkChanged();
    }

    /// <summary>Prints the stamp when the pointer has moved a stamp's width on; returns where the last print is.</summary>
    private Vector2 PaintStamp(Vector2 point)
    {
        if (customBrushes.Count == 0)
        {
            return point;
        }
        if (customBrushBytes.Length == 0)
        {
            SelectCustomBrush(0);
        }
        var spacing = customBrushWidth * 0.9f;
        if (_hasLast && Vector2.Distance(_last, point) < spacing)
        {
            return _last;
        }
        if (!_hasLast)
        {
            PushUndo();
        }
        _painter!.Stamp(customBrushes[selectedBrush], (int)point.X, (int)point.Y);
        pixels!.MarkChanged();
        return point;
    }

    private void FillAt(Vector2 point)
    {
        var x = (int)point.X;
        var y = (int)point.Y;
        if (!pixels!.Contains(x, y) || _locked[(y * pageWidth) + x] || pixels.Get(x, y) == paintColor.Packed)
        {
            return;
        }
        PushUndo();
        _painter!.Fill(x, y, paintColor.Packed);
        pixels.MarkChanged();
    }

    /// <summary>Where a design-screen point falls on the page, in page pixels (row 0 at the top).</summary>
    public Vector2 ToPage(Vector2 screen)
    {
        if (!transform.TryGetScreenRect(out var rect) || rect.Width <= 0f || rect.Height <= 0f)
        {
            return Vector2.Zero;
        }
        return new Vector2((screen.X - rect.X) / rect.Width * pageWidth, (rect.YMax - screen.Y) / rect.Height * pageHeight);
    }

    private void PushUndo()
    {
        if (!undoEnabled || pixels == null)
        {
            return;
        }
        byte[] snapshot;
        if (_undo.Count == UndoDepth)
        {
            snapshot = _undo[0];
            _undo.RemoveAt(0);
        }
        else if (_spareSnapshots.Count > 0)
        {
            snapshot = _spareSnapshots[^1];
            _spareSnapshots.RemoveAt(_spareSnapshots.Count - 1);
        }
        else
        {
            snapshot = new byte[pixels.Rgba.Length];
        }
        Buffer.BlockCopy(pixels.Rgba, 0, snapshot, 0, snapshot.Length);
        _undo.Add(snapshot);
    }

    private void DropUndo()
    {
        _spareSnapshots.AddRange(_undo);
        _undo.Clear();
    }

    private void Whiten() => Array.Fill(pixels!.Rgba, (byte)255);
}
