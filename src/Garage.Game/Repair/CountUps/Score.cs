/*
 * Polls CoinPurse.Balance on each Update, so the text follows payments without any event from the
 * panels that make them; with no text assigned it does nothing.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair.CountUps;

/// <summary>Keeps a text showing the saved coins.</summary>
public class Score : Behaviour
{
    public Text? Score_Check;

    protected override void Update()
    {
        if (Score_Check != null)
        {
            Score_Check.text = CoinPurse.Balance.ToString(CultureInfo.InvariantCulture);
        }
    }
}
