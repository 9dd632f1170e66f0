using System.Globalization;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair.CountUps;

/// <summary>
/// An end-of-level reward panel: splits the coin reward R over its rows (mean R / DivideNumber with
/// random offsets, the last row taking the rest), shows three leaderboard points per coin, and pays
/// both into "Diamond" and "LB_Score" 1.05 s after its count ends. Count-up members count one per
/// frame; multiplier members pay at once and again after every rewarded video.
/// </summary>
public abstract class CountTaskPanel : Behaviour
{
    public const float PayDelay = 1.05f;

    public int Remote_Score;
    public int DivideNumber;
    public int total_Check;
    public int[] y = [];
    public int[] z = [];
    public int Check;
    public int Rem;
    public int Balance;
    public List<Text?> Display = [];

    /// <summary>The leaderboard rows (three times the coin rows).</summary>
    public int[] ScoreCalculate = [];
    public List<Text?> LBDisplay = [];
    public int Remote_LeaderBoard_Score;
    public int Score;
    public int LBScore;
    public Text? WinText;
    public Text? LBWinText;
    public int Remote_Score_Display;
    public int LBRemote_Score_Display;
    public Text? Show_Coins;
    public Text? LBScore_Display;
    public GameObject? Show_Coins_Score;
    public GameObject? LB_Score_C;
    public GameObject? Ok;
    public bool win;
    public bool win1;
    public bool LBwin;
    public bool LBwin1;

    /// <summary>Number of rows n.</summary>
    protected abstract int Rows { get; }

    /// <summary>The exclusive bound of the random offsets, from the mean row m.</summary>
    protected abstract int OffsetBound(int mean);

    protected static bool MusicOff => Prefs.GetInt(ShellKeys.MusicOff) == 1;

    protected override void Start()
    {
        Score = SaturatingInt.Add(Remote_Score, -Score);
        win = win1 = LBwin = LBwin1 = true;
        SplitRows();
        LBScore = SaturatingInt.Add(Remote_LeaderBoard_Score, -LBScore);
    }

    private void SplitRows()
    {
        var rows = Rows;
        total_Check = DivideNumber == 0 ? 0 : Remote_Score / DivideNumber;
        y = new int[(rows + 1) / 2];
        var bound = OffsetBound(total_Check);
        for (var k = 0; k < y.Length; k++)
        {
            y[k] = bound > 0 ? Rng.Range(0, bound) : 0;
        }
        z = new int[rows];
        long sum = 0;
        for (var row = 0; row < rows - 1; row++)
        {
            var offset = y[row / 2];
            z[row] = row % 2 == 0 ? SaturatingInt.Add(total_Check, -offset) : SaturatingInt.Add(total_Check, offset);
            sum += z[row];
        }
        Check = SaturatingInt.Clamp(sum);
        Rem = SaturatingInt.Clamp(Remote_Score - sum);
        if (rows > 0)
        {
            Balance = Rem;
            z[rows - 1] = Balance;
        }
        ScoreCalculate = new int[rows];
        long points = 0;
        for (var row = 0; row < rows; row++)
        {
            ScoreCalculate[row] = SaturatingInt.Multiply(z[row], 3);
            points += ScoreCalculate[row];
            SetText(Slots.At(Display, row), z[row]);
            SetText(Slots.At(LBDisplay, row), ScoreCalculate[row]);
        }
        Remote_LeaderBoard_Score = SaturatingInt.Clamp(points);
    }

    /// <summary>The coin payment.</summary>
    public void Score_C1() => CoinPurse.Add(Remote_Score_Display);

    /// <summary>The leaderboard payment; the OK button (and any multiplier buttons) come up with it.</summary>
    public void LB_Score_C1()
    {
        ShowButtons();
        Ok?.SetActive(true);
        Prefs.SetInt(RepairKeys.LeaderboardScore, SaturatingInt.Add(Prefs.GetInt(RepairKeys.LeaderboardScore), LBRemote_Score_Display));
    }

    protected virtual void ShowButtons()
    {
    }

    protected void SetCountingSound(bool on)
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            source.enabled = on;
        }
    }

    protected static void SetText(Text? text, int value)
    {
        if (text != null)
        {
            text.text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected static void SetPlusText(Text? text, int value)
    {
        if (text != null)
        {
            text.text = "+" + value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
