namespace Garage.Engine.Tweens;

/// <summary>Tween-wide operations of the current engine.</summary>
public static class DOTween
{
    /// <summary>Kills every tween; with complete, each jumps to its end and completes first. Returns how many.</summary>
    public static int KillAll(bool complete = false) => GameEngine.Current.Tweens.KillAll(complete);

    /// <summary>Kills the tweens of one target (a transform, a UI rectangle, a colour or text target).</summary>
    public static int Kill(object target, bool complete = false) => GameEngine.Current.Tweens.Kill(target, complete);
}
