using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Settings;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair.CountUps;

/// <summary>
/// Shows a count up to its display limit during its first second, then pays coins one per frame up
/// to its pay limit.
/// </summary>
public abstract class FixedCoinCounter : Behaviour
{
    public bool win;
    public bool win1;
    public bool C_win;
    public bool C_win2;
    public Text? WinText;
    public int Score;
    public int CountScore;

    /// <summary>The count is shown while it is below this.</summary>
    protected abstract int DisplayLimit { get; }

    /// <summary>Coins are paid while the paid count is below this.</summary>
    protected abstract int PayLimit { get; }

    protected override void Start()
    {
        win = win1 = C_win = true;
        C_win2 = false;
    }

    protected override void Update()
    {
        if (win1)
        {
            if (Score < DisplayLimit)
            {
                if (WinText != null)
                {
                    WinText.text = Score.ToString(System.Globalization.CultureInfo.InvariantCulture);
                }
                Score++;
                SetSound(true);
            }
            else
            {
                SetSound(false);
            }
        }
        if (C_win2)
        {
            if (CountScore < PayLimit)
            {
                CoinPurse.Add(1);
                CountScore++;
                SetSound(true);
            }
            else
            {
                SetSound(false);
            }
        }
        Invoke(nameof(t1), 1f);
    }

    public void t1()
    {
        win1 = false;
        C_win2 = true;
    }

    private void SetSound(bool on)
    {
        if (GetComponent<AudioSource>() is { } source)
        {
            source.enabled = on;
        }
    }
}
