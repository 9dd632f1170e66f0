using static Garage.Game.Items.ItemShopEffect;

namespace Garage.Game.Items;

/// <summary>
/// The close and chain operations of the item shop. Most close a panel the common way (hide the
/// sparkle, the shop's object and the panel); the brush's and the paint chain's steps are written out.
/// </summary>
public static class ItemShopSteps
{
    private static readonly ItemShopStep[] Special =
    [
        new("Brush_Pannel", [Show("Brush_Arrow1"), Hide("SP_Anim"), Hide("Clickable3"), Hide("BrushPannel")]),
        new("Paint_Design_Pannel", [Show("RimsPannel"), Show("Rims_W"), Hide("Paint_Design"), Hide("Clickable")]),
        new("Rims_Pannel1", [Play("Show_Object", "C3_6Anim"), Hide("RimsPannel"), Hide("Clickable6"), Hide("SP_Anim")], "Rims_Pannel2", ItemShopStep.ChainDelay),
        new("Rims_Pannel2", [Show("Rims_Grey_P"), Show("Rims_Green"), Hide("Stickers_Grey_P"), Show("Stickers_White"), Show("StickersPannel")]),
        new("Stickers_Pannel1", [Hide("StickersPannel"), Hide("Clickable6"), Hide("SP_Anim")], "Stickers_Pannel2", ItemShopStep.ChainDelay),
        new("Stickers_Pannel2", [Show("Clickable"), Show("Stickers_Grey_Pf"), Show("Stickers_Green"), Show("Glass_White"), Hide("Glass_Grey_Pf"), Show("GlassPannel")]),
        new("Glass_Pannel1", [Hide("GlassPannel"), Hide("Clickable6"), Hide("SP_Anim")], "Glass_Pannel2", ItemShopStep.ChainDelay),
        new("Glass_Pannel2", [Show("Clickable"), Show("SpoilerPannel"), Hide("Spoiler_Grey_P"), Show("Spoiler_White"), Show("Glass_Grey_Pf"), Show("Glass_Green")]),
        new("Spoiler_Pannel1", [Hide("SpoilerPannel"), Hide("Clickable6"), Hide("SP_Anim")], "Spoiler_Pannel2", ItemShopStep.ChainDelay),
        new("Spoiler_Pannel2", [Hide("Spoiler_Grey_Pf"), Show("Spoiler_Green"), Show("Agree_Pannel")]),
    ];

    /// <summary>Every close and chain operation by its method name.</summary>
    public static readonly IReadOnlyDictionary<string, ItemShopStep> ByName = Build();

    private static Dictionary<string, ItemShopStep> Build()
    {
        var steps = new Dictionary<string, ItemShopStep>();
        foreach (var family in ItemShopFamilies.All)
        {
            steps[family.Close] = new ItemShopStep(family.Close, [Hide("SP_Anim"), Hide(family.Clickable), Hide(family.Panel)]);
        }
        foreach (var step in Special)
        {
            steps[step.Name] = step;
        }
        return steps;
    }
}
