using System.Globalization;
using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair.CountUps;

/// <summary>Counts the last 50 of a one-time bonus up with a click per frame, then pays the whole bonus once.</summary>
public class BonusScoreCounter : Behaviour
{
    public const int CountedPart = 50;

    public bool bonus;
    public int Remote_Score;
    public int Remote_Score2;
    public Text? ScoreText;

    protected override void Start()
    {
        bonus = true;
        Remote_Score2 = SaturatingInt.Add(Remote_Score, -CountedPart);
    }

    protected override void Update()
    {
        if (!bonus)
        {
            return;
        }
        if (Remote_Score2 >= Remote_Score)
        {
            Score_C1();
            return;
        }
        Services.ButtonSound(ButtonSound.Click);
        if (ScoreText != null)
        {
            ScoreText.text = Remote_Score2.ToString(CultureInfo.InvariantCulture);
        }
        Remote_Score2++;
    }

    /// <summary>Pays the bonus (once).</summary>
    public void Score_C1()
    {
        if (!bonus)
        {
            return;
        }
        CoinPurse.Add(Remote_Score);
        bonus = false;
    }
}
