/*
 * Runs layout in two passes over groups sorted by hierarchy depth: Fit from the deepest up, so a
 * nested group is fitted before its ancestors, then LayoutIfChanged from the top down. Groups stay
 * listed after Update until Remove is called, and both passes share one scratch list of children.
 */
namespace Garage.Engine.UI;

/// <summary>The layout groups waiting to place their children: deepest fitters first, then groups top-down.</summary>
internal sealed class UiLayoutQueue
{
    private readonly List<LayoutGroup> _layoutGroups = [];
    private readonly List<RectTransform> _layoutChildren = [];
    private int[] _layoutDepths = new int[16];

    public void Add(LayoutGroup group)
    {
        if (!_layoutGroups.Contains(group))
        {
            _layoutGroups.Add(group);
        }
    }

    public void Remove(LayoutGroup group) => _layoutGroups.Remove(group);

    /// <summary>Places the children of every layout group that changed.</summary>
    public void Update()
    {
        var count = _layoutGroups.Count;
        if (count == 0)
        {
            return;
        }
        SortLayoutGroupsByDepth();
        // The second bound keeps the index valid if a Fit call shortens the list.
        for (var i = count - 1; i >= 0 && i < _layoutGroups.Count; i--)
        {
            _layoutGroups[i].Fit(_layoutChildren);
        }
        for (var i = 0; i < _layoutGroups.Count; i++)
        {
            _layoutGroups[i].LayoutIfChanged(_layoutChildren);
        }
        // Emptied so the scratch list does not hold on to transforms between updates.
        _layoutChildren.Clear();
    }

    private void SortLayoutGroupsByDepth()
    {
        var count = _layoutGroups.Count;
        if (_layoutDepths.Length < count)
        {
            _layoutDepths = new int[Math.Max(count, _layoutDepths.Length * 2)];
        }
        for (var i = 0; i < count; i++)
        {
            var depth = 0;
            for (var t = _layoutGroups[i].transform.parent; t != null; t = t.parent)
            {
                depth++;
            }
            _layoutDepths[i] = depth;
        }
        // Stable insertion sort that moves groups and depths together: depths 2, 0, 1 become 0, 1,
        // 2, and equal depths keep their order. The list stays sorted for the next call, which
        // then has little to move.
        for (var i = 1; i < count; i++)
        {
            var group = _layoutGroups[i];
            var depth = _layoutDepths[i];
            var j = i - 1;
            while (j >= 0 && _layoutDepths[j] > depth)
            {
                _layoutGroups[j + 1] = _layoutGroups[j];
                _layoutDepths[j + 1] = _layoutDepths[j];
                j--;
            }
            _layoutGroups[j + 1] = group;
            _layoutDepths[j + 1] = depth;
        }
    }
}
