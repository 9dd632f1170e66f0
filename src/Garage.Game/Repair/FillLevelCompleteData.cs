/*
 * Fills one result row from a single SetObjInfo call, using FillContainerObj for the picture and
 * keeping the raw numbers in fields beside the displayed text.
 */
using System.Globalization;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Game.Repair;

/// <summary>One level-complete row: the task's picture, its coins and its leaderboard points.</summary>
public class FillLevelCompleteData : Behaviour
{
    public Image? objImg;
    public Image? tickImg;
    public Text? taskScore;
    public Text? taskExpScore;
    public int userScore;
    public int userLBScore;
    public Vector2 imgSize;

    public void SetObjInfo(Sprite? dp, int playerScore, int leaderboardScore)
    {
        FillContainerObj.FitPicture(objImg, dp, ref imgSize);
        userScore = playerScore;
        userLBScore = leaderboardScore;
        // Either text may be missing from a row; the scores above are stored regardless. The
        // invariant culture keeps the number format independent of the device's language.
        if (taskScore != null)
        {
            taskScore.text = playerScore.ToString(CultureInfo.InvariantCulture);
        }
        if (taskExpScore != null)
        {
            taskExpScore.text = leaderboardScore.ToString(CultureInfo.InvariantCulture);
        }
    }
}
