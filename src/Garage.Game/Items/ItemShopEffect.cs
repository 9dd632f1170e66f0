namespace Garage.Game.Items;

/// <summary>
/// One show, hide or play of the item shop on a named scene object (or array element); with
/// <see cref="Variant"/> set it applies only to purchases of that variant.
/// </summary>
public sealed record ItemShopEffect(ItemShopEffectKind Kind, string Name, int Index = 0, string? Clip = null, int Variant = 0)
{
    public static ItemShopEffect Show(string name) => new(ItemShopEffectKind.Show, name);

    public static ItemShopEffect Hide(string name) => new(ItemShopEffectKind.Hide, name);

    public static ItemShopEffect ShowAt(string array, int index) => new(ItemShopEffectKind.ShowElement, array, index);

    public static ItemShopEffect HideAt(string array, int index) => new(ItemShopEffectKind.HideElement, array, index);

    public static ItemShopEffect Only(string array) => new(ItemShopEffectKind.OnlyVariant, array);

    public static ItemShopEffect AllBut(string array) => new(ItemShopEffectKind.AllButVariant, array);

    public static ItemShopEffect Renderer(string name) => new(ItemShopEffectKind.EnableRenderer, name);

    public static ItemShopEffect Collider(string name) => new(ItemShopEffectKind.EnableCollider, name);

    public static ItemShopEffect Fill(string name) => new(ItemShopEffectKind.FillFull, name);

    public static ItemShopEffect Play(string name, string clip) => new(ItemShopEffectKind.PlayClip, name, Clip: clip);
}
