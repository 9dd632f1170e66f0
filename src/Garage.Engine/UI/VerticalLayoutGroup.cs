namespace Garage.Engine.UI;

/// <summary>Places its active children in a column, top to bottom in sibling order.</summary>
public class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    internal override int MainAxis => 1;
}
