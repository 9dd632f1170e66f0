/*
 * Binds mechanic 4's prices and labels to the shared OutfitShop logic.
 */
using Garage.Engine.UI;

namespace Garage.Game.Mechanic;

/// <summary>Mechanic 4's outfits: looks 10, 11 and 12.</summary>
public class PlayerPrefs_Characters4 : OutfitShop
{
    public int Character4_OutFit2;
    public int Character4_OutFit3;
    public List<Text> T_Character4_OutFit2 = [];
    public List<Text> T_Character4_OutFit3 = [];

    protected override int Mechanic => 4;

    public void Next10() => ChooseLook(1);

    public void Next11() => ChooseLook(2);

    public void Next12() => ChooseLook(3);

    protected override int PriceOf(int outfit) => outfit == 2 ? Character4_OutFit2 : Character4_OutFit3;

    /// <summary>
    /// The base class writes the matching price into these labels once, in Start, so they must be
    /// registered before then.
    /// </summary>
    protected override List<Text> LabelsOf(int outfit) => outfit == 2 ? T_Character4_OutFit2 : T_Character4_OutFit3;
}
