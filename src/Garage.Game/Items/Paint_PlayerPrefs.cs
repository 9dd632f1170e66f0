namespace Garage.Game.Items;

/// <summary>Variant display of the paint colour layer.</summary>
public class Paint_PlayerPrefs : VariantDisplay
{
    public static bool Paint_Check
    {
        get => VariantDisplays.Paint.Flag!.Raised;
        set => VariantDisplays.Paint.Flag!.Raised = value;
    }

    public override VariantDisplayKind Kind => VariantDisplays.Paint;
}
