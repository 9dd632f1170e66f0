/*
 * Runs two independent counts, coins and leaderboard points, each from the start value that
 * CountTaskPanel.Start derives up to and including its total. With a reward of 1000 and an offset
 * of 50, 51 frames show 950 to 1000 and the 52nd schedules the payment.
 */
namespace Garage.Game.Repair.CountUps;

/// <summary>A reward panel that counts its totals up one per frame before paying them.</summary>
public abstract class CountUpPanel : CountTaskPanel
{
    protected override void Update()
    {
        if (win1)
        {
            // Counts up to the total; a start above the total pays at once.
            if (Score <= Remote_Score)
            {
                if (!MusicOff)
                {
                    SetCountingSound(true);
                }
                SetText(WinText, Score);
                Score++;
            }
            else
            {
                // Score_C1 reads this field when it fires 1.05 s later, so it must be set by then;
                // lowering win1 keeps the payment from being scheduled twice.
                Remote_Score_Display = Remote_Score;
                SetPlusText(Show_Coins, Remote_Score);
                Show_Coins_Score?.SetActive(true);
                Invoke(nameof(Score_C1), PayDelay);
                win1 = false;
            }
        }
        if (LBwin1)
        {
            if (LBScore <= Remote_LeaderBoard_Score)
            {
                if (!MusicOff)
                {
                    SetCountingSound(true);
                }
                SetText(LBWinText, LBScore);
                LBScore++;
            }
            else
            {
                LBRemote_Score_Display = Remote_LeaderBoard_Score;
                SetPlusText(LBScore_Display, Remote_LeaderBoard_Score);
                LB_Score_C?.SetActive(true);
                Invoke(nameof(LB_Score_C1), PayDelay);
                // Only the end of the points count silences the sound.
                if (!MusicOff)
                {
                    SetCountingSound(false);
                }
                LBwin1 = false;
            }
        }
    }
}
