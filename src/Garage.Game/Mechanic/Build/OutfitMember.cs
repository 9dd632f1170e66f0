/*
 * Hides the differences between the four outfit shop types from the panel builder. Add attaches
 * the right component, sets its two prices and returns it with its label lists and look actions
 * under common names. The label lists are the component's own, so what the builder adds through
 * Labels is what the shop's Start later fills in.
 */
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Mechanic.Build;

/// <summary>One mechanic's outfit shop component with its price labels and its three look operations.</summary>
internal sealed record OutfitMember(OutfitShop Shop, List<Text> Outfit2Labels, List<Text> Outfit3Labels, Action[] Looks)
{
    /// <summary>
    /// The mechanic must be 1 to 4; any other number fails at the price lookup, before a component
    /// is added.
    /// </summary>
    public static OutfitMember Add(GameObject panel, int mechanic)
    {
        var (outfit2, outfit3) = MechanicShopConfig.OutfitPrices[mechanic - 1];
        switch (mechanic)
        {
            case 1:
                var first = panel.AddComponent<PlayerPrefs_Characters1>();
                first.Character1_OutFit2 = outfit2;
                first.Character1_OutFit3 = outfit3;
                // The look actions are in outfit order, so index 0 chooses outfit 1. The later
                // cases keep that order although their method names count on from 4, 7 and 10.
                return new(first, first.T_Character1_OutFit2, first.T_Character1_OutFit3, [first.Next1, first.Next2, first.Next3]);
            case 2:
                var second = panel.AddComponent<PlayerPrefs_Characters2>();
                second.Character2_OutFit2 = outfit2;
                second.Character2_OutFit3 = outfit3;
                return new(second, second.T_Character2_OutFit2, second.T_Character2_OutFit3, [second.Next4, second.Next5, second.Next6]);
            case 3:
                var third = panel.AddComponent<PlayerPrefs_Characters3>();
                third.Character3_OutFit2 = outfit2;
                third.Character3_OutFit3 = outfit3;
                return new(third, third.T_Character3_OutFit2, third.T_Character3_OutFit3, [third.Next7, third.Next8, third.Next9]);
            default:
                var fourth = panel.AddComponent<PlayerPrefs_Characters4>();
                fourth.Character4_OutFit2 = outfit2;
                fourth.Character4_OutFit3 = outfit3;
                return new(fourth, fourth.T_Character4_OutFit2, fourth.T_Character4_OutFit3, [fourth.Next10, fourth.Next11, fourth.Next12]);
        }
    }

    /// <summary>
    /// Meant for outfits 2 and 3 only: outfit 1 has no price, and passing it would return outfit
    /// 3's list.
    /// </summary>
    public List<Text> Labels(int outfit) => outfit == 2 ? Outfit2Labels : Outfit3Labels;
}
