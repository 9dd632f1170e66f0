namespace Garage.Engine.Rendering;

/// <summary>Collects what is visible into the frame's draw list: world sprites, then canvases.</summary>
public sealed class DrawListBuilder
{
    private readonly GameEngine _engine;
    private readonly DrawList _list = new();

    internal DrawListBuilder(GameEngine engine) => _engine = engine;

    internal DrawList Build()
    {
        _ = _engine;
        _list.Clear();
        return _list;
    }
}
