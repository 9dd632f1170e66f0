namespace Garage.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public class ToggleGroup : Behaviour
{
    private List<Toggle> _toggles = [];

    /// <summary>True lets the player switch the last toggle off, leaving none on.</summary>
    public bool allowSwitchOff { get; set; }

    public void RegisterToggle(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    public void UnregisterToggle(Toggle toggle) => _toggles.Remove(toggle);

    /// <summary>Turns every other toggle of the group off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        foreach (var other in _toggles.ToArray())
        {
            if (other != toggle && other.isOn)
            {
                if (sendCallback)
                {
                    other.ForceOff();
                }
                else
                {
                    other.ForceOffWithoutNotify();
                }
            }
        }
    }

    public bool AnyTogglesOn() => _toggles.Exists(toggle => toggle.isOn);

    public IEnumerable<Toggle> ActiveToggles() => _toggles.FindAll(toggle => toggle.isOn);

    public Toggle? GetFirstActiveToggle() => _toggles.Find(toggle => toggle.isOn);

    /// <summary>Turns every toggle off, even when the group does not allow none.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        foreach (var toggle in _toggles.ToArray())
        {
            if (sendCallback)
            {
                toggle.ForceOff();
            }
            else
            {
                toggle.ForceOffWithoutNotify();
            }
        }
    }

    /// <summary>With switching off not allowed: the first toggle on if none is, only the first kept if several are.</summary>
    public void EnsureValidState()
    {
        if (_toggles.Count == 0)
        {
            return;
        }
        var first = GetFirstActiveToggle();
        if (first == null)
        {
            if (!allowSwitchOff)
            {
                _toggles[0].isOn = true;
            }
            return;
        }
        NotifyToggleOn(first);
    }

    internal bool AnyOtherToggleOn(Toggle toggle) => _toggles.Exists(other => other != toggle && other.isOn);

    internal override void CopiedFrom(Component template) => _toggles = [];
}
