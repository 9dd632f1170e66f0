using Garage.Engine;

namespace Garage.Game.Items;

/// <summary>
/// A variant display class's refresh flag. Every raise is counted, also one made while the flag is
/// still up, so a display's clear can tell whether the newest raise was applied before it lowers it.
/// </summary>
public sealed class RefreshFlag
{
    private bool _raised;

    public RefreshFlag() => ClassState.Register(() =>
    {
        _raised = false;
        Raises = 0;
    });

    public bool Raised
    {
        get => _raised;
        set
        {
            if (value)
            {
                Raises++;
            }
            _raised = value;
        }
    }

    /// <summary>How many times the flag was raised since launch.</summary>
    public int Raises { get; private set; }
}
