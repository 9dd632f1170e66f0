/*
 * Carries out the script steps that look for objects on screen and feed taps or the back key into
 * the host's input queue. Advance calls Gesture once per pass and moves to the next step only when
 * it returns true. A step that needs a pause sets the shared _waiting, which Advance counts down
 * before it asks again.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Raylib;

namespace Garage.Desktop;

/// <summary>The script's taps on named objects, the back key and the wait for ad cards to pass.</summary>
internal sealed partial class WindowScript
{
    private const int TapAllGap = 30;
    private const int AdCloseGap = 30;
    private const string CurtainContent = "AdContent";

    /// <summary>
    /// Kept between passes because Settled sees one frame per call; it is back at 0 when a settle
    /// step ends, so the next starts afresh.
    /// </summary>
    private int _quietFrames;

    /// <summary>Runs one gesture step; false while the step must wait (it is asked again next pass).</summary>
    private bool Gesture(ScriptStep step, WindowHost host, GameEngine engine)
    {
        switch (step.Verb)
        {
            case "tap":
                // ParseStep joined the names with single spaces. Their order in the script decides
                // which is tapped when several are shown.
                if (FirstShown(engine, step.Argument.Split(' ')) is not { } target)
                {
                    return false;
                }
                Click(host, target);
                return true;
            case "tap-if":
                if (FirstShown(engine, [step.Argument]) is { } maybe)
                {
                    Click(host, maybe);
                }
                return true;
            case "tap-all":
                // The object no longer being shown is what ends this step, so one that was never
                // there passes at once.
                if (FirstShown(engine, [step.Argument]) is not { } again)
                {
                    return true;
                }
                Click(host, again);
                // Returning false keeps this step current, and Advance skips 30 passes before the
                // object is looked for again.
                _waiting = TapAllGap;
                return false;
            case "back":
                host.Input.Enqueue(new PointerSample(Vector2.Zero, false, true));
                return true;
            default:
                return Settled(step.Count, host, engine);
        }
    }

    /// <summary>Counts quiet frames; a full-screen ad card that comes up is closed and the count starts again.</summary>
    private bool Settled(int frames, WindowHost host, GameEngine engine)
    {
        var card = engine.AllObjects().FirstOrDefault(o => o.name == "AdCard" && o.activeInHierarchy);
        if (card != null)
        {
            _quietFrames = 0;
            var close = card.GetComponentsInChildren<Transform>().Select(t => t.gameObject).FirstOrDefault(o => o.name == "Close" && o.activeInHierarchy);
            // Without a usable close button the step just looks again on the next pass.
            if (close != null && CentreOf(close) is { } at)
            {
                Click(host, at);
                _waiting = AdCloseGap;
            }
            return false;
        }
        if (engine.AllObjects().Any(o => o.name == CurtainContent && o.activeInHierarchy))
        {
            // The game's "an ad is coming" curtain: its ad card follows.
            _quietFrames = 0;
            return false;
        }
        // With "settle 3" the first two quiet passes return false and the third returns true.
        if (++_quietFrames < frames)
        {
            return false;
        }
        _quietFrames = 0;
        return true;
    }

    private static Vector2? FirstShown(GameEngine engine, IReadOnlyList<string> names)
    {
        foreach (var name in names)
        {
            if (Middle(engine, name) is { } at)
            {
                return at;
            }
        }
        return null;
    }

    /// <summary>
    /// Takes the object itself, not a name as Middle does, so the button tapped is the one inside
    /// the card found.
    /// </summary>
    private static Vector2? CentreOf(GameObject target) =>
        target.transform.TryGetScreenRect(out var rect) ? rect.Center : null;

    private static void Click(WindowHost host, Vector2 at)
    {
        // The release comes last and at the same point, so the pointer goes down and up without
        // moving.
        host.Input.Enqueue(new PointerSample(at, true, false));
        host.Input.Enqueue(new PointerSample(at, true, false));
        host.Input.Enqueue(new PointerSample(at, false, false));
    }
}
