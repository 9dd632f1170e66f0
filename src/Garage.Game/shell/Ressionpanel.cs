/*
 * Keeps one curtain object alive across scenes and lets any caller switch its canvas through the
 * static SetCurtain.
 */
using Garage.Engine;

namespace Garage.Game.Shell;

/// <summary>The returning-session curtain shown while the boot's returning-session interstitial loads.</summary>
public class Ressionpanel : Behaviour
{
    static Ressionpanel() => ClassState.Register(typeof(Ressionpanel));

    public static Ressionpanel? instance;

    public GameObject? resessionCanvas;

    protected override void Awake()
    {
        // A second live copy removes itself and leaves the first in charge.
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            Objects.Destroy(gameObject);
            return;
        }
        instance = this;
        Objects.DontDestroyOnLoad(gameObject);
    }

    /// <summary>
    /// Does nothing while no instance or no canvas is set.
    /// </summary>
    public static void SetCurtain(bool on) => instance?.resessionCanvas?.SetActive(on);
}
