using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Menu.Daily;

/// <summary>
/// Remembers the first menu start and wakes the daily calendar once 12 hours or more have passed
/// since then, while the menu runs.
/// </summary>
public class CheckBonusClaim : Behaviour
{
    public static readonly TimeSpan Dormancy = TimeSpan.FromHours(12);

    public GameObject? DailyReward;

    protected override void Start()
    {
        // A first start saved as unreadable text is stored afresh, so the calendar still wakes.
        if (Prefs.GetInt(DailyBonusKeys.FirstStartStored) != 1 || !DateText.TryReadKey(DailyBonusKeys.FirstStart, out _))
        {
            DateText.WriteKey(DailyBonusKeys.FirstStart, GameClock.Now);
            Prefs.SetInt(DailyBonusKeys.FirstStartStored, 1);
        }
    }

    protected override void Update()
    {
        if (Prefs.GetInt(DailyBonusKeys.Woken) == 1 || !DateText.TryReadKey(DailyBonusKeys.FirstStart, out var firstStart))
        {
            return;
        }
        if (GameClock.Now - firstStart >= Dormancy)
        {
            DailyReward?.SetActive(true);
            Prefs.SetInt(DailyBonusKeys.Woken, 1);
        }
    }
}
