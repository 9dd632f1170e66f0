/*
 * Finds touching pairs of 3D colliders and forwards trigger events to behaviours. FindOverlaps
 * stores each box, sorts the Colliders list in place by left edge, then sweeps it and adds to
 * Found the pairs that include at least one trigger. Send and CallbackName map a TriggerEvent to
 * its callback, treating anything but Enter and Stay as Exit.
 */
namespace Garage.Engine.Physics;

/// <summary>3D trigger contacts between world boxes, with the same sweep along x as the 2D world.</summary>
internal sealed class TriggerWorld3D(GameEngine engine) : TriggerContacts<Collider>(engine)
{
    protected override void FindOverlaps()
    {
        var colliders = Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            // Read once per pass, so the sort and the sweep compare the same values.
            colliders[i].StepBounds = colliders[i].bounds;
        }
        for (var i = 1; i < colliders.Count; i++)
        {
            var item = colliders[i];
            var left = item.StepBounds.min.X;
            var j = i - 1;
            while (j >= 0 && colliders[j].StepBounds.min.X > left)
            {
                colliders[j + 1] = colliders[j];
                j--;
            }
            colliders[j + 1] = item;
        }
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var right = a.StepBounds.max.X;
            // Left edges ascend, so the first one past the right edge ends the scan: if a spans x
            // 0 to 2, a box starting at 3 rules out those after it.
            for (var j = i + 1; j < colliders.Count && colliders[j].StepBounds.min.X <= right; j++)
            {
                var b = colliders[j];
                if ((!a.isTrigger && !b.isTrigger) || ReferenceEquals(a.gameObject, b.gameObject) || !a.StepBounds.Intersects(b.StepBounds))
                {
                    continue;
                }
                // The lower Sequence goes first, so a pair yields the same contact whichever
                // collider is further left.
                Found.Add(a.Sequence < b.Sequence ? new TriggerContact<Collider>(a, b) : new TriggerContact<Collider>(b, a));
            }
        }
    }

    protected override void Send(TriggerEvent kind, Behaviour receiver, Collider other)
    {
        switch (kind)
        {
            case TriggerEvent.Enter:
                receiver.OnTriggerEnter(other);
                break;
            case TriggerEvent.Stay:
                receiver.OnTriggerStay(other);
                break;
            default:
                receiver.OnTriggerExit(other);
                break;
        }
    }

    protected override string CallbackName(TriggerEvent kind) => kind switch
    {
        TriggerEvent.Enter => nameof(Behaviour.OnTriggerEnter),
        TriggerEvent.Stay => nameof(Behaviour.OnTriggerStay),
        _ => nameof(Behaviour.OnTriggerExit),
    };
}
