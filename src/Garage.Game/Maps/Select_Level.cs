using Garage.Engine;

namespace Garage.Game.Maps;

/// <summary>
/// Car 1's garage map. For now it carries only the shops' arrival signals, one per shop by map index
/// (1 tyre, 2 electrician, 3 chassis repair, 4 car wash, 5 denting, 6 paint, 7 fuel), which the intro
/// clips raise when they hand over.
/// </summary>
public class Select_Level : Behaviour
{
    static Select_Level() => ClassState.Register(typeof(Select_Level));

    public static bool StartAnim1;
    public static bool StartAnim2;
    public static bool StartAnim3;
    public static bool StartAnim4;
    public static bool StartAnim5;
    public static bool StartAnim6;
    public static bool StartAnim7;
}
