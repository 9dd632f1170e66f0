namespace Garage.Game.Items;

/// <summary>
/// One row of the display table: the selection keys read, the class's refresh flag (none: every
/// frame; per object: the display's own), how long after first seeing a raise the flag is lowered,
/// what happens when no key is 1, and the reset dialog's label requests of the paint-shop categories.
/// </summary>
public sealed record VariantDisplayKind(
    string KeyPrefix,
    RefreshFlag? Flag,
    float Delay,
    bool HideAllWhenNone = false,
    DisplayExtra Extra = DisplayExtra.None,
    Action? NoneRequest = null,
    Action? FoundRequest = null,
    bool PerObjectFlag = false)
{
    public bool HasFlag => Flag != null || PerObjectFlag;
}
