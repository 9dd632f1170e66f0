/*
 * Accepts sound requests and plays nothing; Instance starts null and this class never assigns it.
 */
using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>Stand-in for the sound service until it lands.</summary>
public class GlobalSoundController : Behaviour
{
    static GlobalSoundController() => ClassState.Register(typeof(GlobalSoundController));

    public static GlobalSoundController? Instance;

    public void PlayBtnSound(int clipNo) => _ = clipNo;

    public void PlayBackgroundSound(int clipNo) => _ = clipNo;

    /// <summary>
    /// True for negative numbers alone, whatever was requested before.
    /// </summary>
    public bool CheckBackgroundAudio(int audioClip) => audioClip < 0;
}
