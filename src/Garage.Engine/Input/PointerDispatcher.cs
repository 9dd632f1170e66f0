using System.Numerics;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;

namespace Garage.Engine.Input;

/// <summary>
/// Sends the frame's pointer to the UI first, then to world colliders. A press the UI does not take
/// hits the topmost collider under the pointer whose object handles pointer events (2D colliders at
/// the camera's world point, 3D boxes along the camera ray): highest sprite sorting order on the
/// object or its parents, then nearest to the camera, then the latest created. That object gets
/// OnMouseDown, OnMouseDrag on every later frame the pointer stays down, and OnMouseUp on release,
/// on all its behaviours whether switched on or off, and even if its collider was switched off
/// meanwhile. A hidden object gets no drag or release; a destroyed one ends the press.
/// </summary>
public sealed class PointerDispatcher
{
    private readonly GameEngine _engine;
    private GameObject? _pressed;

    internal PointerDispatcher(GameEngine engine) => _engine = engine;

    /// <summary>The object holding the current press, if any.</summary>
    public GameObject? Pressed => _pressed;

    /// <summary>Off in tests that play pointer frames straight into the UI.</summary>
    internal bool Enabled { get; set; } = true;

    internal void Dispatch()
    {
        if (!Enabled)
        {
            return;
        }
        var pointer = _engine.Input.Pointer;
        var uiTookIt = _engine.Ui.Dispatch(pointer);
        if (pointer.Pressed)
        {
            _pressed = uiTookIt ? null : HitTest(pointer.Position);
            if (_pressed != null)
            {
                Send(_pressed, PointerCallback.Down);
            }
        }
        else if (pointer.Held && _pressed != null)
        {
            Send(_pressed, PointerCallback.Drag);
        }
        if (pointer.Released && _pressed != null)
        {
            var released = _pressed;
            _pressed = null;
            Send(released, PointerCallback.Up);
        }
    }

    /// <summary>The object a press at this design-pixel point would reach (UI aside), or null.</summary>
    public GameObject? HitTest(Vector2 screenPoint)
    {
        var camera = Camera.main;
        if (camera == null)
        {
            return null;
        }
        var best = default(Candidate);
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var worldPoint = new Vector2(world.X, world.Y);
        var colliders2D = _engine.Physics.Colliders2D;
        for (var i = 0; i < colliders2D.Count; i++)
        {
            var collider = colliders2D[i];
            if (PointerHandlers.Handles(collider.gameObject) && collider.OverlapPoint(worldPoint))
            {
                best = Candidate.Better(best, new Candidate(collider.gameObject, SortingOrderOf(collider.gameObject), collider.transform.position.Z, collider.Sequence));
            }
        }
        var ray = camera.ScreenPointToRay(new Vector3(screenPoint, 0f));
        var colliders3D = _engine.Physics.Colliders3D;
        for (var i = 0; i < colliders3D.Count; i++)
        {
            var collider = colliders3D[i];
            if (PointerHandlers.Handles(collider.gameObject) && RayBox.Hit(ray, collider.bounds, out var distance))
            {
                var z = ray.origin.Z + (ray.direction.Z * distance);
                best = Candidate.Better(best, new Candidate(collider.gameObject, SortingOrderOf(collider.gameObject), z, collider.Sequence));
            }
        }
        return best.Target;
    }

    private static int SortingOrderOf(GameObject gameObject) => gameObject.GetComponentInParent<SpriteRenderer>()?.sortingOrder ?? 0;

    private void Send(GameObject target, PointerCallback callback)
    {
        if (target.IsDestroyed || (callback != PointerCallback.Down && !target.activeInHierarchy))
        {
            return;
        }
        var components = target.ComponentList;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed)
            {
                continue;
            }
            try
            {
                switch (callback)
                {
                    case PointerCallback.Down:
                        behaviour.OnMouseDown();
                        break;
                    case PointerCallback.Drag:
                        behaviour.OnMouseDrag();
                        break;
                    default:
                        behaviour.OnMouseUp();
                        break;
                }
            }
            catch (Exception error)
            {
                _engine.Log.CallbackFailed(behaviour, "OnMouse" + callback, error);
            }
        }
    }

    private enum PointerCallback
    {
        Down,
        Drag,
        Up,
    }

    private readonly record struct Candidate(GameObject? Target, int SortingOrder, float Z, long Sequence)
    {
        public static Candidate Better(Candidate best, Candidate next)
        {
            if (best.Target == null || next.SortingOrder > best.SortingOrder)
            {
                return next;
            }
            if (next.SortingOrder < best.SortingOrder)
            {
                return best;
            }
            if (next.Z != best.Z)
            {
                return next.Z < best.Z ? next : best;
            }
            return next.Sequence > best.Sequence ? next : best;
        }
    }
}
