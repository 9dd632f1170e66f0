/*
 * Fills the intro root with the two figures, the walk-in clip, the talk and the skip buttons, and
 * hands each to the intro or entry script that shows it later. The nine lines become hidden
 * labels, split between two bubbles by index. Apart from the figures, what is made here starts
 * hidden or disabled, so nothing plays until a script turns it on. Figure and Bubble make the
 * repeated pieces.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Game.Common;
using Garage.Game.Repair.Build;

namespace Garage.Game.Assembly.Build;

/// <summary>The intro: the owner walking in, the customer, the two speech bubbles with their nine lines and the intro's skip buttons.</summary>
internal sealed partial class AssemblyEntryBuilder
{
    /// <summary>
    /// The intro root is 1920 wide, so its left edge is at -960. At -1150 a figure 260 wide ends at
    /// -1020, wholly out of view.
    /// </summary>
    public static readonly Vector2 OwnerStart = new(-1150, -190);
    public static readonly Vector2 OwnerPlace = new(-420, -190);

    /// <summary>The talk, lines 0 to 5 the owner's, 6 to 8 the customer's.</summary>
    public static readonly string[] Lines =
    [
        "Hello! Welcome to my garage.",
        "A brand new car? We can build one!",
        "Which car would you like?",
        "Great choice!",
        "We build it in six steps.",
        "Look in my task book!",
        "Hi! I need a new car.",
        "Wow, six steps!",
        "Let's build it together!",
    ];

    private const int OwnerLines = 6;

    private void BuildIntro()
    {
        var owner = Figure("Owner", "entry.owner", OwnerStart);
        var customer = Figure("Customer", "customer1", new Vector2(430, -190));
        _intro.Owner = owner;
        _intro.Customer = customer;
        // The owner walks in from the left between 8 s and 12.8 s.
        var walk = _introRoot.AddComponent<Animator>();
        // The path "Owner" is looked up below the intro root, so it must match the name given to
        // Figure above. The first two keys are equal, which holds the owner still for 8 seconds;
        // then he covers 730 units in 4.8 seconds.
        walk.clip = new AnimationClip("OwnerWalkIn", 12.8f).LocalPosition("Owner",
            (0f, new Vector3(OwnerStart, 0f)), (8f, new Vector3(OwnerStart, 0f)), (12.8f, new Vector3(OwnerPlace, 0f)));
        // Left enabled, the walk's clock would start with the scene; this way it waits until the
        // Animator is switched on.
        walk.enabled = false;
        _intro.CarAssemblyAnim = _introRoot;

        // The dialogue root lies inside the intro, so steps still due after a skip draw nothing.
        var dialogue = UiKit.Box("CarAssemblyDialoge", _introRoot, Vector2.Zero, new Vector2(1920, 1080), active: false);
        // Both scripts hold the same dialogue root, so either can show or hide the whole talk at
        // once.
        _intro.CarAssemblyDialoge = dialogue;
        _entry.CarAssemblyDialoge = dialogue;
        var ownerBubble = Bubble(dialogue, "OwnerBubble", "entry.bubble.left", new Vector2(-60, 210));
        var customerBubble = Bubble(dialogue, "CustomerBubble", "entry.bubble.right", new Vector2(120, 210));
        _intro.Dialoge = [ownerBubble, customerBubble];
        // The labels of one bubble lie on the same spot, so they start hidden and are meant to
        // show one at a time. The index in _intro.Text equals the index in Lines.
        for (var i = 0; i < Lines.Length; i++)
        {
            var line = ArtKit.Label("Line" + i, i < OwnerLines ? ownerBubble : customerBubble, "<b>" + Lines[i] + "</b>", 52, new Vector2(0, 26), new Vector2(660, 190));
            line.gameObject.SetActive(false);
            _intro.Text.Add(line.gameObject);
        }

        var skip = UiKit.Box("Skip_Assembly_Pannel", _introRoot, new Vector2(760, 440), new Vector2(320, 150), active: false);
        ArtKit.Button("IntroSkip", skip, "Skip", Vector2.Zero, new Vector2(300, 140), "blue", _entry.Skip_First, icon: "arrow.right");
        _entry.Skip_Assembly_Pannel = skip;
        _intro.Skip_2nd_Time = ArtKit.Button("SkipAgain", _introRoot, "Skip", new Vector2(760, -430), new Vector2(300, 140), "purple", _entry.Skip_First, active: false, icon: "arrow.right").gameObject;
        Action[] goOn = [_entry.Car1_Next, _entry.Car2_Next, _entry.Car3_Next];
        // One button per car index, stacked on the same spot as SkipAgain and hidden, each bound
        // to that car's own Next action.
        for (var car = 0; car < goOn.Length; car++)
        {
            _intro.Skip_Buttons.Add(ArtKit.Button("GoOn" + car, _introRoot, "Skip", new Vector2(760, -430), new Vector2(300, 140), "orange", goOn[car], active: false, icon: "arrow.right").gameObject);
        }
    }

    /// <summary>
    /// The picture must be called "Body", because the repair clips are built for that child path.
    /// The clips are only added here; with automatic play off, a script has to start one by name.
    /// </summary>
    private GameObject Figure(string name, string art, Vector2 at)
    {
        var figure = UiKit.Box(name, _introRoot, at, new Vector2(260, 455));
        ArtKit.Picture("Body", figure, art, Vector2.Zero, new Vector2(260, 455));
        var clips = figure.AddComponent<Engine.Animation.Animation>();
        clips.playAutomatically = false;
        foreach (var clip in RepairClips.Figure("Body"))
        {
            clips.AddClip(clip);
        }
        return figure;
    }

    /// <summary>
    /// The bubble starts hidden and takes no pointer hits, so it cannot block a button lying under
    /// it.
    /// </summary>
    private static GameObject Bubble(GameObject dialogue, string name, string art, Vector2 at)
    {
        var bubble = ArtKit.Panel(name, dialogue, at, new Vector2(760, 330), art, active: false);
        bubble.raycastTarget = false;
        return bubble.gameObject;
    }
}
