namespace Garage.Game.Repair.CountUps;

/// <summary>Reward panel with 3 rows, counted up.</summary>
public class Count_Task3 : CountUpPanel
{
    public Count_Task3()
    {
        Score = 50;
        LBScore = 100;
    }

    protected override int Rows => 3;

    protected override int OffsetBound(int mean) => DivideNumber;
}
