/*
 * Shows a sprite in the world and reports the box it covers there. Enabling the component
 * registers it with the current engine's rendering and disabling removes it, so only enabled
 * renderers need to announce a changed sorting order. The box is worked out from the transform and
 * sprite on each read, so it is never stale.
 */
namespace Garage.Engine.Rendering;

/// <summary>Draws a sprite in the world at its object's transform.</summary>
public class SpriteRenderer : Behaviour, IColorTarget
{
    private int _sortingOrder;

    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    public bool flipY { get; set; }

    /// <summary>Higher draws on top (and is hit first by the pointer); ties keep scene order.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
            {
                return;
            }
            _sortingOrder = value;
            // A disabled renderer just stores the value.
            if (isActiveAndEnabled)
            {
                GameEngine.Current.Rendering.SortingChanged();
            }
        }
    }

    /// <summary>The box the sprite covers in the world, axis-aligned (z size 0: sprites are flat).</summary>
    public Physics.Bounds bounds
    {
        get
        {
            if (sprite == null)
            {
                return new Physics.Bounds(transform.position, System.Numerics.Vector3.Zero);
            }
            var scale = transform.lossyScale;
            var size = sprite.WorldSize;
            var width = size.X * MathF.Abs(scale.X);
            var height = size.Y * MathF.Abs(scale.Y);
            var (sin, cos) = MathF.SinCos(transform.WorldRotationZ * (MathF.PI / 180f));
            // The vector from pivot to sprite centre keeps the sign of the scale, so a mirrored
            // object extends to the other side of its pivot. For a 1 x 1 sprite with pivot (0, 0)
            // it is (0.5, 0.5), and a 90 degree turn makes it (-0.5, 0.5).
            var offset = new System.Numerics.Vector2((0.5f - sprite.Pivot.X) * size.X * scale.X, (0.5f - sprite.Pivot.Y) * size.Y * scale.Y);
            var position = transform.position;
            var centre = new System.Numerics.Vector3(position.X + (offset.X * cos) - (offset.Y * sin), position.Y + (offset.X * sin) + (offset.Y * cos), position.Z);
            // The turned box's axis-aligned extent: 2 x 1 turned by 90 degrees becomes 1 x 2.
            var extentX = (MathF.Abs(cos) * width) + (MathF.Abs(sin) * height);
            var extentY = (MathF.Abs(sin) * width) + (MathF.Abs(cos) * height);
            return new Physics.Bounds(centre, new System.Numerics.Vector3(extentX, extentY, 0f));
        }
    }

    internal override void EngineEnable() => GameEngine.Current.Rendering.AddRenderer(this);

    internal override void EngineDisable() => GameEngine.Current.Rendering.RemoveRenderer(this);
}
