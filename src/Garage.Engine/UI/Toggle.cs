namespace Garage.Engine.UI;

/// <summary>
/// An on/off control: a click flips <see cref="isOn"/> (inside a group, turning one on turns the
/// others off, and the last one on stays on unless the group allows none). Its check mark
/// <see cref="graphic"/> is shown only while it is on.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public UiEvent<bool> onValueChanged { get; private set; } = new();

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The check mark, shown while on.</summary>
    public Graphic? graphic
    {
        get => _graphic;
        set
        {
            if (_graphic != null)
            {
                _graphic.HiddenByToggle = false;
            }
            _graphic = value;
            ShowState();
        }
    }

    public ToggleGroup? group
    {
        get => _group;
        set
        {
            if (_group == value)
            {
                return;
            }
            if (isActiveAndEnabled)
            {
                _group?.UnregisterToggle(this);
            }
            _group = value;
            if (isActiveAndEnabled && value != null)
            {
                value.RegisterToggle(this);
                if (_isOn)
                {
                    value.NotifyToggleOn(this);
                }
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            isOn = !isOn;
        }
    }

    internal override void EngineEnable()
    {
        base.EngineEnable();
        if (_group != null)
        {
            _group.RegisterToggle(this);
            if (_isOn)
            {
                _group.NotifyToggleOn(this);
            }
        }
        ShowState();
    }

    internal override void EngineDisable()
    {
        base.EngineDisable();
        _group?.UnregisterToggle(this);
    }

    protected internal override void Start() => _group?.EnsureValidState();

    /// <summary>Switched off by its group, whatever the group's switch-off rule.</summary>
    internal void ForceOff() => Set(false, notify: true, force: true);

    internal void ForceOffWithoutNotify() => Set(false, notify: false, force: true);

    private void Set(bool value, bool notify, bool force = false)
    {
        if (_isOn == value)
        {
            return;
        }
        var inLiveGroup = _group is { isActiveAndEnabled: true } && isActiveAndEnabled;
        if (!force && !value && inLiveGroup && !_group!.allowSwitchOff && !_group.AnyOtherToggleOn(this))
        {
            return;
        }
        _isOn = value;
        if (value && inLiveGroup)
        {
            _group!.NotifyToggleOn(this, notify);
        }
        ShowState();
        if (notify)
        {
            onValueChanged.Invoke(value);
        }
    }

    private void ShowState()
    {
        if (_graphic != null)
        {
            _graphic.HiddenByToggle = !_isOn;
        }
    }
}
