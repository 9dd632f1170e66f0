using Garage.Game.Items;

namespace Garage.Game.Assembly;

/// <summary>
/// One of the car's four wheel slots: its selection keys, its display's row (keys, refresh flag,
/// 1 s clear, raised when the display starts) and the chooser's close step after a choice.
/// </summary>
public sealed record WheelSlot(int Number, string KeyPrefix, string CloseStep)
{
    public const float ClearDelay = 1f;

    public VariantDisplayKind Display { get; } = new(KeyPrefix, new RefreshFlag(), ClearDelay, Extra: DisplayExtra.RaiseOnStart);

    /// <summary>The chooser's operation for style 1..6 of this slot: "Wheel3" for slot 1, "Wheel_2_3" for the others.</summary>
    public string ChooserButton(int style) =>
        Number == 1 ? ItemKeys.Numbered("Wheel", style) : ItemKeys.Numbered($"Wheel_{Number}_", style);

    /// <summary>The selection key of style 1..6.</summary>
    public string Key(int style) => ItemKeys.Numbered(KeyPrefix, style);
}
