using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Engine.UI;

/// <summary>What a UI branch inherits from above while a canvas is walked.</summary>
internal struct UiWalkState
{
    public Matrix3x2 ToScreen;
    public Rect Rect;
    public Vector2 Scale;
    public float Rotation;
    public float Alpha;
    public bool BlocksRaycasts;
    public bool HasClip;
    public ScreenRect Clip;

    /// <summary>The viewport of a scroll view above, which clips what lies below it.</summary>
    public Transform? Viewport;

    public int SortingOrder;
}
