namespace Garage.Engine.UI;

/// <summary>
/// Base of the controls the player presses (buttons, toggles, sliders, scroll bars): interactable
/// state, the pressed look on its target graphic, and the CanvasGroup rule that a non-interactable
/// group switches the control off.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? _targetGraphic;
    private (int Version, bool Interactable, bool Pressed, SelectableTransition Transition, ColorBlock Colors, Graphic? Target) _shown;

    public bool interactable { get; set; } = true;

    /// <summary>The graphic that shows the pressed and disabled tints (by default the one on this object).</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphic ?? gameObject.GetComponent<Graphic>();
        set
        {
            if (_targetGraphic != null && _targetGraphic != value)
            {
                _targetGraphic.StateTint = Color.white;
            }
            _targetGraphic = value;
        }
    }

    public SelectableTransition transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>True while a press that started on this control is held.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and not inside a CanvasGroup that switches interaction off.</summary>
    public bool IsInteractable()
    {
        if (!interactable)
        {
            return false;
        }
        for (var t = transform; t != null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is { isActiveAndEnabled: true })
            {
                if (!group.interactable)
                {
                    return false;
                }
                if (group.ignoreParentGroups)
                {
                    break;
                }
            }
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsPressed = true;
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        RefreshTint();
    }

    internal override void EngineEnable()
    {
        _shown = default;
        GameEngine.Current.Ui.AddSelectable(this);
        RefreshTint();
    }

    internal override void EngineDisable()
    {
        IsPressed = false;
        GameEngine.Current.Ui.RemoveSelectable(this);
        if (targetGraphic is { } graphic)
        {
            graphic.StateTint = Color.white;
        }
    }

    /// <summary>Refreshes the look when something it depends on changed since the last time.</summary>
    internal void RefreshTintIfChanged(int interactionVersion)
    {
        var state = (interactionVersion, interactable, IsPressed, transition, colors, targetGraphic);
        if (state == _shown)
        {
            return;
        }
        _shown = state;
        RefreshTint();
    }

    internal void RefreshTint()
    {
        var graphic = targetGraphic;
        if (graphic == null)
        {
            return;
        }
        if (transition != SelectableTransition.ColorTint)
        {
            graphic.StateTint = Color.white;
            return;
        }
        var block = colors;
        graphic.StateTint = !IsInteractable() ? block.disabledColor : IsPressed ? block.pressedColor : block.normalColor;
    }
}
