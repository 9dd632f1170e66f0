using System.Numerics;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Assembly;

/// <summary>Where a part waits in the tray, how a held part follows the pointer, and how taking a part ends its drag.</summary>
internal static class PartRest
{
    public static readonly Vector3 Position = new(DragToolKinds.Side.X, DragToolKinds.Side.Y, 0f);

    /// <summary>Moves the object to the point at the distance along the camera's ray through the pointer, with z 0.</summary>
    public static void FollowPointer(Transform target, Camera? camera, float distance)
    {
        camera ??= Camera.main;
        if (camera == null)
        {
            return;
        }
        var ray = camera.ScreenPointToRay(Input.mousePosition);
        var point = ray.origin + (ray.direction * distance);
        target.position = new Vector3(point.X, point.Y, 0f);
    }

    public static void PlaceAtRest(Transform target)
    {
        target.localPosition = Position;
        target.localEulerAngles = Vector3.Zero;
    }

    /// <summary>
    /// A taken part is hidden, so it never hears its release: lower the class-wide drag flags it
    /// raised, or the next part would follow the pointer unpressed.
    /// </summary>
    public static void EndDragOf(GameObject part)
    {
        if (part.GetComponent<DragTransform>() != null)
        {
            DragTransform.dragging = false;
        }
        if (part.GetComponent<FrameDragTransform>() != null)
        {
            FrameDragTransform.dragging = false;
        }
    }
}
