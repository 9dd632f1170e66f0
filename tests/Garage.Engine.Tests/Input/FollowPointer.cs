using Garage.Engine.Rendering;
using GameInput = Garage.Engine.Input.Input;

namespace Garage.Engine.Tests.Input;

/// <summary>A drag tool in its simplest form: while pressed, its object follows the pointer.</summary>
public sealed class FollowPointer : Behaviour
{
    protected internal override void OnMouseDrag()
    {
        var world = Camera.main!.ScreenToWorldPoint(GameInput.mousePosition);
        transform.position = world with { Z = 0f };
    }
}
