namespace Garage.Game.Repair;

/// <summary>One speaker's lines in one shop: element 0 is the first line, element 1 the second.</summary>
public sealed class DailougeSystem
{
    public int levelNo;

    public List<string> dailougeTxt = [];

    public string Line(int index) => index >= 0 && index < dailougeTxt.Count ? dailougeTxt[index] : "";
}
