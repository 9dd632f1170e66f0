/*
 * Draws row offsets below DivideNumber - 4: a DivideNumber of 8 gives 0 to 3, and 4 or less gives
 * no offset.
 */
namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 8 rows, counted up.</summary>
public class Count_Task8_1 : CountUpPanel
{
    public Count_Task8_1()
    {
        Score = 50;
        LBScore = 100;
    }

    protected override int Rows => 8;

    protected override int OffsetBound(int mean) => DivideNumber - 4;
}
