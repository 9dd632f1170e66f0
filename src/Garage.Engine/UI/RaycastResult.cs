using System.Numerics;

namespace Garage.Engine.UI;

/// <summary>The UI element found under the pointer.</summary>
public readonly record struct RaycastResult(GameObject? gameObject, Vector2 screenPosition, int sortingOrder, int depth)
{
    public bool isValid => gameObject != null;
}
