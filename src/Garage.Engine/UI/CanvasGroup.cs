namespace Garage.Engine.UI;

/// <summary>
/// Fades and switches a whole UI branch: its alpha multiplies every graphic below it, and it can
/// make the branch non-interactable or let the pointer pass through it.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes buttons, toggles and sliders below ignore the pointer (they still block it).</summary>
    public bool interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through the graphics below to what is under them.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>True stops the groups above from affecting this branch.</summary>
    public bool ignoreParentGroups { get; set; }
}
