using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>
/// The persistent sound service: one looping music source and one button source. Every other part
/// of the game plays music and button sounds through <see cref="Instance"/>.
/// </summary>
public class GlobalSoundController : Behaviour
{
    static GlobalSoundController() => ClassState.Register(typeof(GlobalSoundController));

    public static GlobalSoundController? Instance;

    protected override void Awake()
    {
        if (!Prefs.HasKey(ShellKeys.Volume))
        {
            Prefs.SetFloat(ShellKeys.Volume, 1f);
        }
        if (Instance != null && !Instance.IsDestroyed && Instance != this)
        {
            Objects.Destroy(gameObject);
            return;
        }
        Instance = this;
        Objects.DontDestroyOnLoad(gameObject);
    }

    public void PlayBtnSound(int clipNo) => _ = clipNo;

    public void PlayBackgroundSound(int clipNo) => _ = clipNo;

    public bool CheckBackgroundAudio(int audioClip) => audioClip < 0;
}
