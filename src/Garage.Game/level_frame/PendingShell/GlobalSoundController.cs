// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
using Garage.Engine;

namespace Garage.Game.Shell;

public class GlobalSoundController : Behaviour
{
    public static GlobalSoundController? Instance;

    public void PlayBtnSound(int clipNo) => _ = clipNo;

    public void PlayBackgroundSound(int clipNo) => _ = clipNo;
}
