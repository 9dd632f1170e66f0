namespace Garage.Engine.Physics;

/// <summary>
/// 2D trigger contacts. Broad phase: colliders kept sorted by the left edge of their world box (an
/// insertion sort, nearly free when little moved) and swept along x over a packed copy of their boxes;
/// only pairs whose boxes meet get the exact shape test. Two colliders on one object never touch.
/// </summary>
internal sealed class TriggerWorld2D(GameEngine engine) : TriggerContacts<Collider2D>(engine)
{
    private SweepEntry[] _entries = new SweepEntry[64];

    protected override void FindOverlaps()
    {
        var colliders = Colliders;
        var count = colliders.Count;
        if (_entries.Length < count)
        {
            _entries = new SweepEntry[Math.Max(count, _entries.Length * 2)];
        }
        var entries = _entries.AsSpan(0, count);
        for (var i = 0; i < count; i++)
        {
            var collider = colliders[i];
            var shape = collider.RefreshShape();
            var entry = new SweepEntry(collider, shape.Min.X, shape.Max.X + ShapeMath2D.Slack, shape.Min.Y, shape.Max.Y + ShapeMath2D.Slack, collider.isTrigger);
            var j = i - 1;
            while (j >= 0 && entries[j].MinX > entry.MinX)
            {
                entries[j + 1] = entries[j];
                colliders[j + 1] = colliders[j];
                j--;
            }
            entries[j + 1] = entry;
            colliders[j + 1] = collider;
        }
        for (var i = 0; i < count; i++)
        {
            ref readonly var a = ref entries[i];
            for (var j = i + 1; j < count; j++)
            {
                ref readonly var b = ref entries[j];
                if (b.MinX > a.MaxX)
                {
                    break;
                }
                if (b.MinY > a.MaxY || a.MinY > b.MaxY || (!a.IsTrigger && !b.IsTrigger))
                {
                    continue;
                }
                var first = a.Collider;
                var second = b.Collider;
                if (ReferenceEquals(first.gameObject, second.gameObject) || !ShapeMath2D.Overlaps(first.Shape, second.Shape))
                {
                    continue;
                }
                Found.Add(first.Sequence < second.Sequence ? new TriggerContact<Collider2D>(first, second) : new TriggerContact<Collider2D>(second, first));
            }
        }
        entries.Clear();
    }

    protected override void Send(TriggerEvent kind, Behaviour receiver, Collider2D other)
    {
        switch (kind)
        {
            case TriggerEvent.Enter:
                receiver.OnTriggerEnter2D(other);
                break;
            case TriggerEvent.Stay:
                receiver.OnTriggerStay2D(other);
                break;
            default:
                receiver.OnTriggerExit2D(other);
                break;
        }
    }

    protected override string CallbackName(TriggerEvent kind) => kind switch
    {
        TriggerEvent.Enter => nameof(Behaviour.OnTriggerEnter2D),
        TriggerEvent.Stay => nameof(Behaviour.OnTriggerStay2D),
        _ => nameof(Behaviour.OnTriggerExit2D),
    };

    /// <summary>A collider's world box, packed for the sweep (right and top edges include the slack).</summary>
    private readonly record struct SweepEntry(Collider2D Collider, float MinX, float MaxX, float MinY, float MaxY, bool IsTrigger);
}
