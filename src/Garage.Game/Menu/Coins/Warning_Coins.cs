using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Menu.Coins;

/// <summary>
/// The low-coin warning: shows once when the coins are 100 or fewer, then waits until they have
/// reached 100 again or the app is restarted.
/// </summary>
public class Warning_Coins : Behaviour
{
    static Warning_Coins() => ClassState.Register(typeof(Warning_Coins));

    public const int Threshold = 100;

    public static bool Check_Coins;

    public GameObject? Warning;

    protected override void Start() => Check_Coins = true;

    protected override void Update()
    {
        var coins = CoinPurse.Balance;
        if (Prefs.GetInt(ShellKeys.Warning) != 1 && coins <= Threshold && Check_Coins)
        {
            Warning?.SetActive(true);
            Check_Coins = false;
            Prefs.SetInt(ShellKeys.Warning, 1);
        }
        if (coins >= Threshold && Prefs.GetInt(ShellKeys.Warning) != 0)
        {
            Prefs.SetInt(ShellKeys.Warning, 0);
        }
    }
}
