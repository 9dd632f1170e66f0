using System.Numerics;

namespace Garage.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, and its place among its
/// siblings. Rotation is kept as Euler angles in degrees; the world transform composes the z rotation
/// (the game is drawn in the x/y plane).
/// </summary>
public class Transform : Component
{
    internal readonly List<Transform> ChildList = [];
    private Transform? _parent;

    /// <summary>Position relative to the parent (UI objects derive it from their anchors).</summary>
    public virtual Vector3 localPosition { get; set; }

    public Vector3 localEulerAngles { get; set; }

    public Vector3 localScale { get; set; } = Vector3.One;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public int childCount => ChildList.Count;

    public Transform root => _parent == null ? this : _parent.root;

    public Transform GetChild(int index) => ChildList[index];

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>World position: the parent chain applied to the local position.</summary>
    public Vector3 position
    {
        get
        {
            if (_parent == null)
            {
                return localPosition;
            }
            return _parent.TransformPoint(localPosition);
        }
        set
        {
            localPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
        }
    }

    /// <summary>World z rotation in degrees.</summary>
    public float WorldRotationZ => (_parent?.WorldRotationZ ?? 0f) + localEulerAngles.Z;

    public Vector3 eulerAngles
    {
        get => new(localEulerAngles.X, localEulerAngles.Y, WorldRotationZ);
        set => localEulerAngles = new Vector3(value.X, value.Y, value.Z - (_parent?.WorldRotationZ ?? 0f));
    }

    /// <summary>Product of the scales up the parent chain.</summary>
    public Vector3 lossyScale => _parent == null ? localScale : _parent.lossyScale * localScale;

    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * localScale;
        var (sin, cos) = MathF.SinCos(localEulerAngles.Z * (MathF.PI / 180f));
        var rotated = new Vector3((scaled.X * cos) - (scaled.Y * sin), (scaled.X * sin) + (scaled.Y * cos), scaled.Z);
        var mine = rotated + localPosition;
        return _parent == null ? mine : _parent.TransformPoint(mine);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = _parent == null ? world : _parent.InverseTransformPoint(world);
        var offset = inParent - localPosition;
        var (sin, cos) = MathF.SinCos(-localEulerAngles.Z * (MathF.PI / 180f));
        var rotated = new Vector3((offset.X * cos) - (offset.Y * sin), (offset.X * sin) + (offset.Y * cos), offset.Z);
        return new Vector3(
            localScale.X == 0 ? 0 : rotated.X / localScale.X,
            localScale.Y == 0 ? 0 : rotated.Y / localScale.Y,
            localScale.Z == 0 ? 0 : rotated.Z / localScale.Z);
    }

    public void Translate(Vector3 delta) => position += delta;

    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == _parent)
        {
            return;
        }
        for (var t = newParent; t != null; t = t._parent)
        {
            if (t == this)
            {
                throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant.");
            }
        }
        var world = position;
        var wasActive = gameObject.activeInHierarchy;
        if (_parent != null)
        {
            _parent.ChildList.Remove(this);
        }
        else
        {
            gameObject.OwningScene?.RemoveRoot(gameObject);
        }
        _parent = newParent;
        if (newParent != null)
        {
            newParent.ChildList.Add(this);
            gameObject.MoveToScene(newParent.gameObject.OwningScene);
        }
        else
        {
            gameObject.OwningScene?.AddRoot(gameObject);
        }
        if (worldPositionStays)
        {
            position = world;
        }
        gameObject.OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>Links into a parent without lifecycle callbacks (used while copying templates).</summary>
    internal void SetParentSilently(Transform newParent)
    {
        _parent = newParent;
        newParent.ChildList.Add(this);
    }

    public int GetSiblingIndex()
    {
        if (_parent != null)
        {
            return _parent.ChildList.IndexOf(this);
        }
        return gameObject.OwningScene?.RootList.IndexOf(gameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        var list = _parent?.ChildList;
        if (list == null)
        {
            gameObject.OwningScene?.SetRootIndex(gameObject, index);
            return;
        }
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a slash-separated path of names ("Panel/Button").</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.ChildList)
            {
                if (child.gameObject.name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A UI element's rectangle on the design screen; plain transforms have none.</summary>
    public virtual bool TryGetScreenRect(out Rendering.ScreenRect rect)
    {
        rect = default;
        return false;
    }

    /// <summary>The path from the scene root, names joined by '/'.</summary>
    public string Path => _parent == null ? gameObject.name : _parent.Path + "/" + gameObject.name;
}
