/*
 * Binds mechanic 3's prices and labels to the shared OutfitShop logic.
 */
using Garage.Engine.UI;

namespace Garage.Game.Mechanic;

/// <summary>Mechanic 3's outfits: looks 7, 8 and 9.</summary>
public class PlayerPrefs_Characters3 : OutfitShop
{
    public int Character3_OutFit2;
    public int Character3_OutFit3;
    public List<Text> T_Character3_OutFit2 = [];
    public List<Text> T_Character3_OutFit3 = [];

    /// <summary>
    /// Selects which saved ownership flags and looks the base class works on, so it must differ
    /// between the shop types.
    /// </summary>
    protected override int Mechanic => 3;

    public void Next7() => ChooseLook(1);

    public void Next8() => ChooseLook(2);

    public void Next9() => ChooseLook(3);

    protected override int PriceOf(int outfit) => outfit == 2 ? Character3_OutFit2 : Character3_OutFit3;

    protected override List<Text> LabelsOf(int outfit) => outfit == 2 ? T_Character3_OutFit2 : T_Character3_OutFit3;
}
