/*
 * Holds a curtain that other code raises and lowers through the static SetCurtain, while Update
 * lowers it once its watch expires, so a load that never finishes cannot keep the screen covered.
 */
using Garage.Engine;
using Garage.Game.Common;

namespace Garage.Game.Shell;

/// <summary>The returning-session curtain shown while the boot's returning-session interstitial loads.</summary>
public class Ressionpanel : Behaviour
{
    static Ressionpanel() => ClassState.Register(typeof(Ressionpanel));

    public static Ressionpanel? instance;

    public GameObject? resessionCanvas;

    private readonly CurtainWatch _watch = new();

    protected override void Awake()
    {
        KeptService.Claim(ref instance, this);
    }

    protected override void Update()
    {
        // The watch is told the curtain's state every frame; a missing canvas counts as down.
        if (_watch.Expired(resessionCanvas is { activeSelf: true }))
        {
            CurtainWatch.Report("returning-session curtain");
            SetCurtain(false);
        }
    }

    public static void SetCurtain(bool on) => instance?.resessionCanvas?.SetActive(on);
}
