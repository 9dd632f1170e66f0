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
            if (isActiveAndEnabled)
            {
                GameEngine.Current.Rendering.SortingChanged();
            }
        }
    }

    internal override void EngineEnable() => GameEngine.Current.Rendering.AddRenderer(this);

    internal override void EngineDisable() => GameEngine.Current.Rendering.RemoveRenderer(this);
}
