namespace Garage.Engine.Scenes;

/// <summary>
/// The build list: scene names by position, each with the builder code that makes its objects.
/// </summary>
public sealed class SceneBuildList
{
    private readonly List<string> _positions = [];
    private readonly Dictionary<string, Action<Scene>> _builders = [];

    public int Count => _positions.Count;

    /// <summary>Adds a scene at the next build position.</summary>
    public SceneBuildList Add(string name, Action<Scene> builder)
    {
        _positions.Add(name);
        _builders[name] = builder;
        return this;
    }

    /// <summary>Adds a scene reachable by name only.</summary>
    public SceneBuildList AddByName(string name, Action<Scene> builder)
    {
        _builders[name] = builder;
        return this;
    }

    public string? NameAt(int position) => position >= 0 && position < _positions.Count ? _positions[position] : null;

    public int PositionOf(string name) => _positions.IndexOf(name);

    public bool Contains(string name) => _builders.ContainsKey(name);

    internal Action<Scene>? BuilderOf(string name) => _builders.GetValueOrDefault(name);
}
