using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Shell;
using Garage.Testing;

namespace Garage.Game.Tests.Reliability;

/// <summary>
/// What must hold after every frame of random play: no error logged, no negative coins, and no ad
/// curtain (or the rewarded wait) standing longer than its bound while no ad card is up.
/// </summary>
internal sealed class ScreenGuard(GameDriver game)
{
    /// <summary>
    /// How long a curtain may stand with no card before it counts as stuck: an ad flow may wait its
    /// whole limit for an answer, then settle 3.51 s after a failure or close.
    /// </summary>
    public const float CurtainBoundSeconds = CurtainWatch.LimitSeconds + 4f;

    private int _logSeen;
    private float _curtainSeconds;
    private int? _savedCoins;

    /// <summary>What went wrong in the frame just run, or null.</summary>
    public string? Check()
    {
        for (; _logSeen < game.Log.Count; _logSeen++)
        {
            if (game.Log[_logSeen].Level == LogLevel.Error)
            {
                return $"an error was logged: {game.Log[_logSeen].Message}";
            }
        }
        // A hostile save may hold a negative balance (it reads as none); the game must never write one.
        var coins = game.Store.GetInt(MenuKeys.Diamond);
        _savedCoins ??= coins;
        if (coins < 0 && coins != _savedCoins)
        {
            return $"\"Diamond\" became {coins}";
        }
        _curtainSeconds = CurtainUp() && game.AdNetwork.Card == null ? _curtainSeconds + Time.unscaledDeltaTime : 0f;
        return _curtainSeconds > CurtainBoundSeconds ? $"an ad curtain has stood {_curtainSeconds:0.0} s with no ad on screen" : null;
    }

    private static bool CurtainUp() =>
        RewardedAdController.instance?.rewardedCanvas is { activeSelf: true }
        || InterstitialPanel.instance?.interstitialCanvas is { activeSelf: true }
        || Ressionpanel.instance?.resessionCanvas is { activeSelf: true }
        || AdsManager.Instance is { actionwait: true };
}
