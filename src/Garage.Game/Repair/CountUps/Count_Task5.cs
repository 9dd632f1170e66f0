/*
 * Draws row offsets below DivideNumber - 1: a DivideNumber of 5 gives 0 to 3, and 1 or less gives
 * no offset.
 */
namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 5 rows, counted up.</summary>
public class Count_Task5 : CountUpPanel
{
    public Count_Task5()
    {
        Score = 50;
        LBScore = 100;
    }

    protected override int Rows => 5;

    protected override int OffsetBound(int mean) => DivideNumber - 1;
}
