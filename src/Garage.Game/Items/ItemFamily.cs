namespace Garage.Game.Items;

/// <summary>
/// One upgradeable tool or car part with six variants: the prefix of its ownership keys (the variant
/// number follows it), the prefix of its one-hot selection keys, and the prefix of the selection copy
/// the fuel station's car reads (paint, stickers, glass, spoiler; none for the others).
/// </summary>
public sealed record ItemFamily(string Name, string OwnershipPrefix, string SelectionPrefix, string? CopyPrefix = null)
{
    public const int Variants = 6;

    public string Owned(int variant) => ItemKeys.Numbered(OwnershipPrefix, variant);

    public string Selected(int variant) => ItemKeys.Numbered(SelectionPrefix, variant);

    public string? Copy(int variant) => CopyPrefix == null ? null : ItemKeys.Numbered(CopyPrefix, variant);
}
