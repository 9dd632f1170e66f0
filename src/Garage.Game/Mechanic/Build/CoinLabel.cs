/*
 * Polls the coin balance each update and rewrites the label only when the number has changed.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Mechanic.Build;

/// <summary>A label that always shows the coins.</summary>
public class CoinLabel : Behaviour
{
    public Text? label;

    /// <summary>
    /// Starts at int.MinValue so that even a balance of 0 is written the first time.
    /// </summary>
    private int shown = int.MinValue;

    protected override void Update()
    {
        var coins = CoinPurse.Balance;
        if (coins != shown && label != null)
        {
            shown = coins;
            label.text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }
}
