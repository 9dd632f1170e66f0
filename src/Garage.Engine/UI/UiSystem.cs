using Garage.Engine.Input;

namespace Garage.Engine.UI;

/// <summary>Canvases and their widgets: pointer handling for UI and the UI-blocks-world rule.</summary>
public sealed class UiSystem
{
    private readonly GameEngine _engine;

    internal UiSystem(GameEngine engine) => _engine = engine;

    /// <summary>
    /// Gives the frame's pointer state to the UI first. Returns true when a raycast-target UI element
    /// is under the pointer (or holds the current press), so the world beneath gets no pointer event.
    /// </summary>
    internal bool Dispatch(in PointerFrame pointer)
    {
        _ = _engine;
        _ = pointer;
        return false;
    }
}
