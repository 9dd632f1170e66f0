using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.UI;
using Garage.Platform.Painting;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>
/// A drawing-mode toggle of the colouring screen's toggle group: every change of its value clicks,
/// and switching it on sets its draw mode on the canvas. The three toggles differ only by their mode.
/// </summary>
public abstract class DrawModeToggle : Behaviour
{
    public AudioClip? Click;
    public PaintCanvas? paintCanvas;

    /// <summary>This toggle's row of <see cref="DrawModeToggles"/>.</summary>
    public abstract DrawModeRow Row { get; }

    protected override void Start()
    {
        paintCanvas = PaintCanvas.Active;
        if (paintCanvas == null)
        {
            Debug.LogError("No painting canvas found for " + name);
        }
        var toggle = GetComponent<Toggle>();
        if (toggle == null)
        {
            if (Row.ReportsMissingToggle)
            {
                Debug.LogError("No toggle component founded at " + name);
            }
            return;
        }
        toggle.onValueChanged.AddListener(SetMode);
    }

    public void SetMode(bool on)
    {
        EffectSound.PlayAt(Click, transform);
        if (on)
        {
            paintCanvas?.SetDrawMode(Row.Mode);
        }
    }
}
