using Garage.Engine;

namespace Garage.Game.Items;

/// <summary>
/// The paint-shop reset dialogs' label requests that the paint-shop displays raise: "select" when no
/// variant of the category is chosen, "not" when one is. The dialogs themselves come with the item shop.
/// </summary>
public class CarPaintResetCode : Behaviour
{
    static CarPaintResetCode() => ClassState.Register(typeof(CarPaintResetCode));

    public static bool Check_Select_Paint;
    public static bool Check_Not_Paint;
    public static bool Check_Select_Rims;
    public static bool Check_Not_Rims;
    public static bool Check_Select_Stickers;
    public static bool Check_Not_Stickers;
    public static bool Check_Select_Glass;
    public static bool Check_Not_Glass;
    public static bool Check_Select_Spoilers;
    public static bool Check_Not_Spoilers;
}
