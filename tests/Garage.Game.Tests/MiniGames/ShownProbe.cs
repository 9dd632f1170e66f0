using Garage.Engine;

namespace Garage.Game.Tests.MiniGames;

/// <summary>Notes what a check says at the moment its object is shown.</summary>
public class ShownProbe : Behaviour
{
    public Func<bool>? check;
    public bool? seen;

    protected override void OnEnable() => seen ??= check?.Invoke();
}
