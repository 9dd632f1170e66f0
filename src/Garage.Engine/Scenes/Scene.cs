/*
 * Holds the ordered root objects of one scene. SceneSystem creates it, clears isLoaded on closing
 * and walks RootList for searches; the order here is therefore the search order.
 */
namespace Garage.Engine.Scenes;

/// <summary>A loaded scene: its name, build position and root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> RootList = [];

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => RootList;

    internal void AddRoot(GameObject gameObject)
    {
        // Adding a root twice keeps its first position.
        if (!RootList.Contains(gameObject))
        {
            RootList.Add(gameObject);
        }
    }

    internal void RemoveRoot(GameObject gameObject) => RootList.Remove(gameObject);

    internal void SetRootIndex(GameObject gameObject, int index)
    {
        RootList.Remove(gameObject);
        // Clamped after the removal: with three roots, index 5 becomes 2, the last place.
        RootList.Insert(Math.Clamp(index, 0, RootList.Count), gameObject);
    }

    public override string ToString() => name;
}
