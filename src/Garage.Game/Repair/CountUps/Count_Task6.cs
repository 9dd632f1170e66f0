/*
 * Draws row offsets below DivideNumber - 2: a DivideNumber of 6 gives 0 to 3, and 2 or less gives
 * no offset.
 */
namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 6 rows, counted up.</summary>
public class Count_Task6 : CountUpPanel
{
    public Count_Task6()
    {
        Score = 50;
        LBScore = 100;
    }

    protected override int Rows => 6;

    protected override int OffsetBound(int mean) => DivideNumber - 2;
}
