using Garage.Engine;
using Garage.Platform;

namespace Garage.Game.Shell;

/// <summary>
/// Times how long an ad curtain (or the rewarded wait flag) has stood with no ad card on screen, in
/// real time since the ad flow last moved on. Past <see cref="LimitSeconds"/> its owner lowers it as a close would: nothing may
/// cover the game for good when the ad it waits for never comes.
/// </summary>
public sealed class CurtainWatch
{
    /// <summary>Longer than any wait of the ad flow: the rewarded load wait is 7 s, a close's settling 3.51 s.</summary>
    public const float LimitSeconds = 10f;

    private float _standing;

    /// <summary>True while a full-screen ad card is up (the player's close ends it, not this watch).</summary>
    public static bool AdCardShowing => PlatformServices.Current.Ads.Card != null;

    /// <summary>The ad flow moved on (a request, a close, a failure): its own waits start from here.</summary>
    public void Restart() => _standing = 0f;

    /// <summary>Call once a frame with whether the curtain is up; answers true on the frame its time runs out.</summary>
    public bool Expired(bool up)
    {
        if (!up || AdCardShowing)
        {
            _standing = 0f;
            return false;
        }
        _standing += Time.unscaledDeltaTime;
        if (_standing + 1e-4f < LimitSeconds)
        {
            return false;
        }
        _standing = 0f;
        return true;
    }

    public static void Report(string what) =>
        Debug.LogWarning($"The {what} stood {LimitSeconds:0} s with no ad on screen; lowered it as if the ad had closed.");
}
