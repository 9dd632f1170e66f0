namespace Garage.Engine.Physics;

/// <summary>
/// 2D trigger contacts. Broad phase: colliders kept sorted by the left edge of their world box (an
/// insertion sort, nearly free when little moved) and swept along x; only pairs whose boxes meet get
/// the exact shape test. Two colliders on one object never touch each other.
/// </summary>
internal sealed class TriggerWorld2D(GameEngine engine) : TriggerContacts<Collider2D>(engine)
{
    protected override void FindOverlaps()
    {
        var colliders = Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            colliders[i].RefreshShape();
        }
        for (var i = 1; i < colliders.Count; i++)
        {
            var item = colliders[i];
            var left = item.Shape.Min.X;
            var j = i - 1;
            while (j >= 0 && colliders[j].Shape.Min.X > left)
            {
                colliders[j + 1] = colliders[j];
                j--;
            }
            colliders[j + 1] = item;
        }
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var right = a.Shape.Max.X + ShapeMath2D.Slack;
            for (var j = i + 1; j < colliders.Count && colliders[j].Shape.Min.X <= right; j++)
            {
                var b = colliders[j];
                if ((!a.isTrigger && !b.isTrigger) || ReferenceEquals(a.gameObject, b.gameObject) || !ShapeMath2D.Overlaps(a.Shape, b.Shape))
                {
                    continue;
                }
                Found.Add(a.Sequence < b.Sequence ? new TriggerContact<Collider2D>(a, b) : new TriggerContact<Collider2D>(b, a));
            }
        }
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
}
