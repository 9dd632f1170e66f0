namespace Garage.Platform;

/// <summary>
/// Work handed over in one frame and done in a later one: each item carries the frame it came in,
/// and once that frame has passed it is taken out, in the order items came. Taking allocates
/// nothing, so the stand-ins' once-a-frame checks cost no garbage while nothing is due.
/// </summary>
internal sealed class FrameStampedList<T>
{
    private readonly List<(long Frame, T Item)> _items = [];

    public int Count => _items.Count;

    public void Add(long frame, T item) => _items.Add((frame, item));

    /// <summary>Moves every item that came in before <paramref name="frame"/> into <paramref name="due"/> (emptied first).</summary>
    public void TakeDue(long frame, List<T> due)
    {
        due.Clear();
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var entry = _items[i];
            if (entry.Frame < frame)
            {
                due.Add(entry.Item);
            }
            else
            {
                _items[kept++] = entry;
            }
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }
}
