namespace Garage.Game.Maps;

/// <summary>The arrival signals of both garage maps, read and raised by map index 1..7.</summary>
public static class ArrivalSignals
{
    /// <summary>Raises the signal of this map index on car 1's and car 2's map; other numbers do nothing.</summary>
    public static void Raise(int mapIndex)
    {
        switch (mapIndex)
        {
            case 1:
                Select_Level.StartAnim1 = LevelSelectionCar2.StartAnim1 = true;
                break;
            case 2:
                Select_Level.StartAnim2 = LevelSelectionCar2.StartAnim2 = true;
                break;
            case 3:
                Select_Level.StartAnim3 = LevelSelectionCar2.StartAnim3 = true;
                break;
            case 4:
                Select_Level.StartAnim4 = LevelSelectionCar2.StartAnim4 = true;
                break;
            case 5:
                Select_Level.StartAnim5 = LevelSelectionCar2.StartAnim5 = true;
                break;
            case 6:
                Select_Level.StartAnim6 = LevelSelectionCar2.StartAnim6 = true;
                break;
            case 7:
                Select_Level.StartAnim7 = LevelSelectionCar2.StartAnim7 = true;
                break;
        }
    }

    /// <summary>The signals of car 1's map, index 0 for map index 1.</summary>
    public static bool[] Car1() =>
        [Select_Level.StartAnim1, Select_Level.StartAnim2, Select_Level.StartAnim3, Select_Level.StartAnim4, Select_Level.StartAnim5, Select_Level.StartAnim6, Select_Level.StartAnim7];

    /// <summary>The signals of car 2's map, index 0 for map index 1.</summary>
    public static bool[] Car2() =>
        [LevelSelectionCar2.StartAnim1, LevelSelectionCar2.StartAnim2, LevelSelectionCar2.StartAnim3, LevelSelectionCar2.StartAnim4, LevelSelectionCar2.StartAnim5, LevelSelectionCar2.StartAnim6, LevelSelectionCar2.StartAnim7];
}
