using Garage.Engine;

namespace Garage.Game.Items;

/// <summary>
/// On a reset popup's window: remembers which paint-shop panels were open when its reset button was
/// pressed, and brings them back when the window's closing clip ends.
/// </summary>
public class PaintPanelReturn : Behaviour
{
    public List<GameObject?> panels = [];

    private readonly List<GameObject> _cameFrom = [];

    /// <summary>Bound to the reset button, before the popup opens.</summary>
    public void Remember()
    {
        _cameFrom.Clear();
        foreach (var panel in panels)
        {
            if (panel is { activeSelf: true })
            {
                _cameFrom.Add(panel);
            }
        }
    }

    /// <summary>The closing clip's last event.</summary>
    public void PanelBack()
    {
        foreach (var panel in _cameFrom)
        {
            if (!panel.IsDestroyed)
            {
                panel.SetActive(true);
            }
        }
        _cameFrom.Clear();
    }
}
