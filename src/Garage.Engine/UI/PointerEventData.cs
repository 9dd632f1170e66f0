using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>The pointer as UI handlers see it during one press. Positions in design pixels (y up).</summary>
public sealed class PointerEventData
{
    /// <summary>0 for the one pointer (mouse or first touch).</summary>
    public int pointerId { get; internal set; }

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta { get; internal set; }

    public Vector2 pressPosition { get; internal set; }

    /// <summary>What is under the pointer now.</summary>
    public RaycastResult pointerCurrentRaycast { get; internal set; }

    /// <summary>What was under the pointer at the press.</summary>
    public RaycastResult pointerPressRaycast { get; internal set; }

    /// <summary>The object that took the press (its press or click handler).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object hit at the press, whether or not it handles it.</summary>
    public GameObject? rawPointerPress { get; internal set; }

    /// <summary>The object that takes a drag of this press.</summary>
    public GameObject? pointerDrag { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Still a click if released over <see cref="pointerPress"/>; a drag clears it.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>A handler clears this in OnInitializePotentialDrag to start dragging at once (sliders).</summary>
    public bool useDragThreshold { get; set; } = true;

    public int clickCount { get; internal set; }

    /// <summary>Real time of the last click, in seconds.</summary>
    public float clickTime { get; internal set; }

    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset() => used = false;
}
