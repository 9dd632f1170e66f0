using Garage.Engine;

namespace Garage.Game.Repair;

/// <summary>Base of the station controllers: splits a level's score over its tasks.</summary>
public class ScoreCalculator : Behaviour
{
    /// <summary>
    /// Splits <paramref name="score"/> over <paramref name="noOfTasks"/> tasks: with mean = score / n and
    /// half = mean / 2 (truncated), even tasks get mean - half and odd ones mean + half; the remainder
    /// is dropped. No tasks give an empty list.
    /// </summary>
    public static List<int> DistributeScoreBetweenTasks(int noOfTasks, int score)
    {
        var scores = new List<int>();
        if (noOfTasks < 1)
        {
            return scores;
        }
        var mean = score / noOfTasks;
        var half = mean / 2;
        for (var task = 0; task < noOfTasks; task++)
        {
            scores.Add(task % 2 == 0 ? mean - half : mean + half);
        }
        return scores;
    }
}
