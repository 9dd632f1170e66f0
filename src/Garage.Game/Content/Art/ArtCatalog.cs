/*
 * Keeps a recipe per sprite name: Add stores it, and the first TryGet for that name runs it and
 * keeps the Sprite for later calls. A separate list holds the names in the order they were added.
 */
using System.Numerics;
using Garage.Engine.Rendering;

namespace Garage.Game.Content.Art;

/// <summary>Named sprites, each made the first time it is asked for (start-up stays light).</summary>
internal sealed class ArtCatalog
{
    private readonly Dictionary<string, Lazy<Sprite>> _sprites = new(StringComparer.Ordinal);
    private readonly List<string> _names = [];

    public IReadOnlyList<string> Names => _names;

    public void Add(string name, Func<Drawing> draw, Vector4 border = default, Vector2? pivot = null)
    {
        if (_sprites.ContainsKey(name))
        {
            throw new InvalidOperationException($"The art catalogue already has a sprite named '{name}'.");
        }
        _names.Add(name);
        // Lazy also remembers a failure: if draw throws, later requests for this name throw the
        // same exception again.
        _sprites[name] = new Lazy<Sprite>(() =>
        {
            var drawing = draw();
            return new Sprite(name, drawing.Width, drawing.Height, drawing)
            {
                Border = border,
                Pivot = pivot ?? new Vector2(0.5f, 0.5f),
            };
        });
    }

    public bool TryGet(string name, out Sprite sprite)
    {
        if (_sprites.TryGetValue(name, out var lazy))
        {
            sprite = lazy.Value;
            return true;
        }
        // Holds null despite its type, so callers must check the result first.
        sprite = null!;
        return false;
    }
}
