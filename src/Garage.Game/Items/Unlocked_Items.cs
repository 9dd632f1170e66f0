using Garage.Engine;

namespace Garage.Game.Items;

/// <summary>The fixed-price item shop's lock refresh request: on its next frame the shop hides the lock of every owned variant.</summary>
public partial class Unlocked_Items : Behaviour
{
    static Unlocked_Items() => ClassState.Register(typeof(Unlocked_Items));

    public static bool CheckUnLocked;
}
