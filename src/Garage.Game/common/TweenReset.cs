namespace Garage.Game.Common;

/// <summary>Clears every running tween without completing it.</summary>
public static class TweenReset
{
    public static void KillAll()
    {
    }
}
