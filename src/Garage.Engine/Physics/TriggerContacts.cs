namespace Garage.Engine.Physics;

/// <summary>
/// The contact bookkeeping shared by the 2D and 3D worlds. Each step the world lists the overlapping
/// pairs; comparing them with the last step's contacts gives exits (sent first), then enters and stays
/// in pair order (by the creation order of the colliders). A collider that is switched off, hidden or
/// destroyed ends its contacts at once, with an exit to both sides. Everything is kept in reused lists.
/// </summary>
internal abstract class TriggerContacts<TCollider>(GameEngine engine)
    where TCollider : Behaviour
{
    private readonly List<TriggerContact<TCollider>> _exits = [];
    private List<TriggerContact<TCollider>> _contacts = [];
    private List<TriggerContact<TCollider>> _next = [];

    /// <summary>Colliders enabled on active objects, in the world's own (broad-phase) order.</summary>
    protected List<TCollider> Colliders { get; } = [];

    /// <summary>Overlapping pairs found this step, filled by <see cref="FindOverlaps"/>.</summary>
    protected List<TriggerContact<TCollider>> Found { get; } = [];

    public IReadOnlyList<TCollider> Registered => Colliders;

    public int ContactCount
    {
        get
        {
            var count = 0;
            foreach (var contact in _contacts)
            {
                count += contact.Ended ? 0 : 1;
            }
            return count;
        }
    }

    /// <summary>Fills <see cref="Found"/> with every overlapping pair in which at least one is a trigger.</summary>
    protected abstract void FindOverlaps();

    protected abstract void Send(TriggerEvent kind, Behaviour receiver, TCollider other);

    public void Add(TCollider collider) => Colliders.Add(collider);

    public void Remove(TCollider collider)
    {
        Colliders.Remove(collider);
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            if (contact.Ended || !contact.Involves(collider))
            {
                continue;
            }
            contact.Ended = true;
            _contacts[i] = contact;
            if (contact.FirstEntered)
            {
                SendToObject(TriggerEvent.Exit, contact.First, contact.Second);
            }
            if (contact.SecondEntered)
            {
                SendToObject(TriggerEvent.Exit, contact.Second, contact.First);
            }
        }
    }

    public bool AreTouching(TCollider a, TCollider b)
    {
        foreach (var contact in _contacts)
        {
            if (!contact.Ended && contact.Involves(a) && contact.Involves(b))
            {
                return true;
            }
        }
        return false;
    }

    public void Step()
    {
        Found.Clear();
        FindOverlaps();
        if (Found.Count > 1)
        {
            Found.Sort(PairOrder.Comparison);
        }
        Merge();
        for (var i = 0; i < _exits.Count; i++)
        {
            var exit = _exits[i];
            if (exit.FirstEntered)
            {
                SendToObject(TriggerEvent.Exit, exit.First, exit.Second);
            }
            if (exit.SecondEntered)
            {
                SendToObject(TriggerEvent.Exit, exit.Second, exit.First);
            }
        }
        _exits.Clear();
        // Callbacks may end contacts (flagged, never removed), but never add any until the next step.
        var count = _contacts.Count;
        for (var i = 0; i < count; i++)
        {
            var contact = _contacts[i];
            if (contact.Ended)
            {
                continue;
            }
            var kind = contact.IsNew ? TriggerEvent.Enter : TriggerEvent.Stay;
            contact.FirstEntered = true;
            _contacts[i] = contact;
            SendToObject(kind, contact.First, contact.Second);
            contact = _contacts[i];
            if (contact.Ended)
            {
                continue;
            }
            contact.SecondEntered = true;
            _contacts[i] = contact;
            SendToObject(kind, contact.Second, contact.First);
        }
    }

    /// <summary>Builds the new contact list from the last one and the pairs found now; ended pairs become exits.</summary>
    private void Merge()
    {
        _next.Clear();
        var old = 0;
        var found = 0;
        while (old < _contacts.Count || found < Found.Count)
        {
            if (old < _contacts.Count && _contacts[old].Ended)
            {
                old++;
                continue;
            }
            var order = old == _contacts.Count ? 1
                : found == Found.Count ? -1
                : PairOrder.Instance.Compare(_contacts[old], Found[found]);
            if (order == 0)
            {
                _next.Add(_contacts[old]);
                old++;
                found++;
            }
            else if (order < 0)
            {
                _exits.Add(_contacts[old]);
                old++;
            }
            else
            {
                _next.Add(Found[found]);
                found++;
            }
        }
        (_contacts, _next) = (_next, _contacts);
        _next.Clear();
    }

    /// <summary>Tells every behaviour on the collider's object, switched on or off.</summary>
    private void SendToObject(TriggerEvent kind, TCollider self, TCollider other)
    {
        if (self.gameObject.IsDestroyed)
        {
            return;
        }
        var components = self.gameObject.ComponentList;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed)
            {
                continue;
            }
            try
            {
                Send(kind, behaviour, other);
            }
            catch (Exception error)
            {
                engine.Log.CallbackFailed(behaviour, CallbackName(kind), error);
            }
        }
    }

    protected abstract string CallbackName(TriggerEvent kind);

    private sealed class PairOrder : IComparer<TriggerContact<TCollider>>
    {
        public static readonly PairOrder Instance = new();

        /// <summary>Cached, so sorting allocates no delegate.</summary>
        public static readonly Comparison<TriggerContact<TCollider>> Comparison = Instance.Compare;

        public int Compare(TriggerContact<TCollider> x, TriggerContact<TCollider> y)
        {
            var first = x.First.Sequence.CompareTo(y.First.Sequence);
            return first != 0 ? first : x.Second.Sequence.CompareTo(y.Second.Sequence);
        }
    }
}
