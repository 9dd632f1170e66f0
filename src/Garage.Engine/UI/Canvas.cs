using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>
/// A UI layer over the world. Every canvas covers the 1920×1080 design screen (origin bottom-left,
/// y up); canvases draw and take the pointer in <see cref="sortingOrder"/> (higher on top, ties by
/// creation order), and inside a canvas later siblings are on top. A canvas inside another canvas is
/// drawn with the outer one. Create it on a UI object: <c>new GameObject("Canvas", typeof(RectTransform), typeof(Canvas))</c>.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>The canvas rectangle in its own space: the design screen with the pivot at its centre.</summary>
    internal static readonly Rect ScreenRectLocal = new(-Camera.ScreenWidth / 2f, -Camera.ScreenHeight / 2f, Camera.ScreenWidth, Camera.ScreenHeight);

    private int _sortingOrder;

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
            {
                return;
            }
            _sortingOrder = value;
            if (isActiveAndEnabled)
            {
                GameEngine.Current.Ui.CanvasOrderChanged();
            }
        }
    }

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>True when no enabled canvas above it in the hierarchy contains it.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform.parent; t != null; t = t.parent)
            {
                if (t.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true })
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Brings every layout group up to date now (before reading positions the layout sets).</summary>
    public static void ForceUpdateCanvases() => GameEngine.Current.Ui.UpdateLayout();

    internal override void EngineEnable()
    {
        if (transform is not RectTransform)
        {
            GameEngine.Current.Log.Error($"Canvas '{name}' needs a RectTransform: create it with new GameObject(name, typeof(RectTransform), typeof(Canvas)).");
        }
        if (isRootCanvas && transform is RectTransform rect)
        {
            rect.anchorMin = new Vector2(0.5f, 0.5f);
            rect.anchorMax = new Vector2(0.5f, 0.5f);
            rect.pivot = new Vector2(0.5f, 0.5f);
            rect.sizeDelta = new Vector2(Camera.ScreenWidth, Camera.ScreenHeight);
            rect.localScale = Vector3.One;
            rect.localEulerAngles = Vector3.Zero;
            rect.position = new Vector3(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f, 0f);
        }
        GameEngine.Current.Ui.AddCanvas(this);
    }

    internal override void EngineDisable() => GameEngine.Current.Ui.RemoveCanvas(this);
}
