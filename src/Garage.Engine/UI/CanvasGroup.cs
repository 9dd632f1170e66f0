namespace Garage.Engine.UI;

/// <summary>
/// Fades and switches a whole UI branch: its alpha multiplies every graphic below it, and it can
/// make the branch non-interactable or let the pointer pass through it.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;
    private bool _interactable = true;
    private bool _ignoreParentGroups;

    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes buttons, toggles and sliders below ignore the pointer (they still block it).</summary>
    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable != value)
            {
                _interactable = value;
                Changed();
            }
        }
    }

    /// <summary>False lets the pointer pass through the graphics below to what is under them.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>True stops the groups above from affecting this branch.</summary>
    public bool ignoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            if (_ignoreParentGroups != value)
            {
                _ignoreParentGroups = value;
                Changed();
            }
        }
    }

    internal override void EngineEnable() => Changed();

    internal override void EngineDisable() => Changed();

    /// <summary>Controls below re-check their interactable look.</summary>
    private static void Changed()
    {
        if (GameEngine.HasCurrent)
        {
            GameEngine.Current.Ui.InteractionChanged();
        }
    }
}
