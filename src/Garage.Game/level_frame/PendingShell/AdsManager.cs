// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
using Garage.Engine;

namespace Garage.Game.Shell;

public class AdsManager : Behaviour
{
    public static AdsManager? Instance;

    public bool actionwait;

    public void HideLargeAdmobBanner()
    {
    }
}
