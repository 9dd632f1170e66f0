namespace Garage.Engine.UI;

/// <summary>Places its active children in a row, left to right in sibling order.</summary>
public class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override int MainAxis => 0;
}
