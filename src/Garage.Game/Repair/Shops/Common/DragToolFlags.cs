using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// The class-wide state of one drag-tool class, shared by all its objects: held, put-back pending and
/// the one-hot rest-position flags (flag 0 = the start position).
/// </summary>
public sealed class DragToolFlags
{
    private readonly bool[] _rest;

    public DragToolFlags(int restFlags)
    {
        _rest = new bool[restFlags];
        ClassState.Register(() =>
        {
            dragging = false;
            checkPos = false;
            Array.Clear(_rest);
        });
    }

    public bool dragging;
    public bool checkPos;

    public int RestFlagCount => _rest.Length;

    public bool Rest(int k) => k >= 0 && k < _rest.Length && _rest[k];

    public void SetRest(int k, bool value)
    {
        if (k >= 0 && k < _rest.Length)
        {
            _rest[k] = value;
        }
    }

    /// <summary>Raises rest flag <paramref name="k"/> and clears the others, in one step.</summary>
    public void RaiseRest(int k)
    {
        for (var i = 0; i < _rest.Length; i++)
        {
            _rest[i] = i == k;
        }
    }

    public void ClearRest() => Array.Clear(_rest);

    /// <summary>The highest raised rest flag, or -1 when none is raised.</summary>
    public int HighestRest()
    {
        for (var k = _rest.Length - 1; k >= 0; k--)
        {
            if (_rest[k])
            {
                return k;
            }
        }
        return -1;
    }
}
