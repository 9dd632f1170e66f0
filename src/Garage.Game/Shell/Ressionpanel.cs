using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>The returning-session curtain shown while the boot's returning-session interstitial loads.</summary>
public class Ressionpanel : Behaviour
{
    static Ressionpanel() => ClassState.Register(typeof(Ressionpanel));

    public static Ressionpanel? instance;

    public GameObject? resessionCanvas;

    protected override void Awake()
    {
        KeptService.Claim(ref instance, this);
    }

    public static void SetCurtain(bool on) => instance?.resessionCanvas?.SetActive(on);
}
