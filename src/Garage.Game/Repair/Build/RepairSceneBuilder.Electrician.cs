/*
 * Builds the electrician's stage in one pass and links its pieces so that the job can run step by
 * step. BuildElectricianStage lays the car front, tools and screw zones in one offset frame, puts
 * the wiring panel on the stage itself and the bulb buttons in the shop's UI. Later steps are
 * created at once but start hidden, or with their collider or script off, and earlier steps hold
 * references to them. BuildWiringPanel must run before the scan spot is wired, and the covers,
 * screw heads and bulb button must exist before BuildScrews. The controller finally receives the
 * pieces it looks up by string key.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Content.Sound;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Electrician;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The electrician's stage: the car's front with its two dark lamps, covers and four screws, the
/// scanner and its spot, the wiring panel with three wires, their terminals and the wrong terminals
/// that shock, the manual screwdriver, the two bulb displays and the bulb buttons.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>The scanner and screwdriver rest and work at fixed places of this frame, laid over the car front.</summary>
    private static readonly Vector3 ElectricFrameOffset = new(-4.09f, -0.16f, 0f);

    /// <summary>
    /// Also the base of the shake clip's keys, which are absolute positions; sharing this value
    /// keeps the panel from jumping elsewhere when it shakes.
    /// </summary>
    private static readonly Vector3 WiringPanelAt = new(-1.2f, -0.3f, 0f);
    /// <summary>
    /// Left end of the wires, in the panel's own coordinates. A loose wire runs from here to
    /// WireRestX, 0.9 long; a connected one runs on to TerminalX.
    /// </summary>
    private const float WireEdgeX = -3.7f;
    private const float WireRestX = -2.8f;
    private const float TerminalX = 2.8f;
    /// <summary>
    /// Side of the square zones on a terminal. Terminals sit 1.5 apart in height (-1.4, 0.1, 1.6),
    /// so 0.8 leaves a gap of 0.7 and a plug's centre cannot be in two terminals' zones at once.
    /// </summary>
    private const float WireZone = 0.8f;

    /// <summary>Where each wire rests and where its terminal sits on the panel, top to bottom crossing over.</summary>
    private static readonly (WireColour Colour, string Name, string Tag, float RestY, float TerminalY)[] PanelWires =
    [
        (WireColour.Green, "Green", ElectricianRows.GreenTag, 1.6f, -1.4f),
        (WireColour.Red, "Red", ElectricianRows.RedTag, 0.1f, 1.6f),
        (WireColour.Purple, "Purple", ElectricianRows.PurpleTag, -1.4f, 0.1f),
    ];

    /// <summary>The four lamp-cover screws in the frame: two on the right lamp, two on the left.</summary>
    private static readonly Vector2[] ScrewSpots = [new(4.469f, -1.973f), new(5.535f, -2.588f), new(0.320f, -1.990f), new(1.386f, -2.610f)];

    /// <summary>
    /// Each lamp centre is the midpoint of its two screws: (4.469 + 5.535) / 2 is about 5.0 and
    /// (-1.973 - 2.588) / 2 about -2.28. Move the lamp and its pair in ScrewSpots together.
    /// </summary>
    private static readonly Vector2 RightLamp = new(5.0f, -2.28f);
    private static readonly Vector2 LeftLamp = new(0.853f, -2.30f);

    private Car2_Task? _electrician;

    /// <summary>
    /// Expects the stage to have a child named "Car" already and the hub to hold the electrician's
    /// UI, since both are used without a null check. The conversation is given the car, the front
    /// view and the scanner.
    /// </summary>
    private void BuildElectricianStage(GameObject stage, CustomerScript conversation)
    {
        if (_electrician is not { } controller)
        {
            // Without a controller nothing of this stage is built, and the conversation's
            // references stay as they were.
            return;
        }
        var frame = new GameObject("ElectricFrame");
        frame.transform.SetParent(stage.transform);
        frame.transform.localPosition = ElectricFrameOffset;

        // Hiding this object hides the lamps, covers, screw heads, scan arrow and scan spot with
        // it. The tools and screw zones hang on the frame instead, so they do not follow its
        // visibility.
        var front = RepairUi.Hidden(new GameObject("CarFrontView"));
        front.transform.SetParent(frame.transform);
        // Centred between the lamps at x = (5.0 + 0.853) / 2 = 2.9265 in the frame. The scan arrow
        // and scan spot reuse this x, so they stay in line if the lamps move.
        var carFront = Sprite("CarFrontPicture", front.transform, new Vector3((RightLamp.X + LeftLamp.X) / 2f, -1.72f, 0f), "elec.carfront", 2, 1f);
        foreach (var (name, at) in (ReadOnlySpan<(string, Vector2)>)[("OldBulbRight", RightLamp), ("OldBulbLeft", LeftLamp)])
        {
            Sprite(name, front.transform, new Vector3(at, 0f), "elec.bulb.old", 3, 0.8f);
        }
        // The new bulbs' pictures start hidden, so the old bulbs show through. Layers rise from
        // old bulb (3) through new bulb (4), cover (5) and screw (6) to beam (7); keep that order
        // or a cover would no longer hide its bulb.
        BulbDisplay<Bulb_PlayerPref1>(front.transform, "NewBulbRight", RightLamp);
        BulbDisplay<Bulb_PlayerPref2>(front.transform, "NewBulbLeft", LeftLamp);
        var coverRight = Sprite("LampCoverRight", front.transform, new Vector3(RightLamp, 0f), "elec.cover", 5, 0.85f);
        var coverLeft = Sprite("LampCoverLeft", front.transform, new Vector3(LeftLamp, 0f), "elec.cover", 5, 0.85f);
        var screwHeads = new List<SpriteRenderer?>();
        for (var i = 0; i < ScrewSpots.Length; i++)
        {
            // Index i here is the screw at ScrewSpots[i], the same index the zones use. The list
            // goes both to the controller and to the last screw that comes out.
            screwHeads.Add(Sprite($"ScrewHead{i + 1}", front.transform, new Vector3(ScrewSpots[i], 0f), "elec.screw", 6, 0.6f).GetComponent<SpriteRenderer>());
        }
        var beams = RepairUi.Hidden(new GameObject("LampBeams"));
        beams.transform.SetParent(front.transform);
        Sprite("BeamRight", beams.transform, new Vector3(RightLamp + new Vector2(1.4f, 0f), 0f), "elec.beam", 7, 1f);
        // The negative x scale mirrors the beam picture so that it points left, away from the
        // car's middle.
        Sprite("BeamLeft", beams.transform, new Vector3(LeftLamp - new Vector2(1.4f, 0f), 0f), "elec.beam", 7, 1f).transform.localScale = new Vector3(-1f, 1f, 1f);
        var stars = RepairUi.Hidden(new GameObject("ElectricStars"));
        stars.transform.SetParent(stage.transform);
        for (var i = 0; i < 5; i++)
        {
            // Five stars, 1.6 apart, alternating between two heights: star 0 is at (-4.4, 1.4),
            // star 3 at (0.4, 2.0).
            Sprite($"Star{i}", stars.transform, new Vector3(-4.4f + (i * 1.6f), 1.4f + ((i % 2) * 0.6f), 0f), "star", 9, 0.6f);
        }

        var scanner = ElectricTool<DragTransform>(frame.transform, "Scanner", "elec.scanner", ElectricianRows.ScannerTag);
        // A child of the scanner, so the hint moves along with the tool.
        var scannerHand = RepairUi.Hidden(HintHand(scanner.transform, "ScannerHand", new Vector3(0.5f, -0.7f, 0f)));
        scanner.GetComponent<DragTransform>()!.Hand = scannerHand;
        var screwdriver = Tool<ScrewTransform, MannualScrewPlayerPref>(frame.transform, "ManualScrew", "Screw_Small", ElectricianRows.ScrewTag);
        screwdriver.transform.localScale = new Vector3(ToolScale);
        // The pop-in clip is made from the current scale, so the scale must be set on the line
        // before; otherwise the clip would be built for the wrong size.
        screwdriver.GetComponent<Engine.Animation.Animation>()!.AddClip(PopIn(screwdriver.transform.localScale));

        var wiring = BuildWiringPanel(stage.transform);
        var scanPicture = RepairUi.Hidden(Sprite("ScanPicture", stage.transform, new Vector3(-1.2f, 1.6f, 0f), "elec.scan", 9, 0.9f));
        var scanArrow = Sprite("ScanArrow", front.transform, new Vector3(carFront.transform.localPosition.X, 0.3f, 0f), "arrow.down", 10, 0.7f);
        // The keys are absolute local positions read from the arrow itself, so the bob has to be
        // added after the arrow is placed.
        ArrivalClips.Add(scanArrow, new AnimationClip("bob", 0.8f, WrapMode.Loop).LocalPosition("",
            (0f, scanArrow.transform.localPosition), (0.4f, scanArrow.transform.localPosition + new Vector3(0f, 0.2f, 0f)), (0.8f, scanArrow.transform.localPosition)), on: true);
        var scanSpot = new GameObject("ScanSpot");
        scanSpot.transform.SetParent(front.transform);
        scanSpot.transform.localPosition = new Vector3(carFront.transform.localPosition.X, -1.4f, 0f);
        scanSpot.AddComponent<BoxCollider2D>().size = new Vector2(2.4f, 1.6f);
        var scan = scanSpot.AddComponent<Scanner1>();
        scan.uIManagerObj = _hub;
        scan.Scanner_Transform = scanner;
        scan.Scanner1_P = scanPicture;
        scan.Scanner1_Arrow = scanArrow;
        scan.Electrical_Connnection_1 = wiring;
        var secondScan = RepairUi.Hidden(new GameObject("ScanSpot2"));
        secondScan.transform.SetParent(front.transform);
        // The panel is still hidden here, so the search must include inactive objects. The purple
        // wire's terminal carries this component; the panel always has one because PanelWires has
        // a purple row.
        var finish = wiring.GetComponentInChildren<ElectricalPoint3_1>(includeInactive: true)!;
        finish.ScannerObject = scanner.transform;
        finish.ScannerCollider1 = scanSpot;
        finish.ScannerCollider2 = secondScan;
        finish.Electric_Wire_Connection1 = wiring;

        var shopUi = _hub.levelsUI[RepairStations.Electrician]!.transform;
        var buttonRight = BulbButton(shopUi, "BulbButtonR", 140f, controller.Bulb_B1);
        var buttonLeft = BulbButton(shopUi, "BulbButtonL", -140f, controller.Bulb_B2);
        // Each hand sits 120 to the right of its button: 140 + 120 = 260 and -140 + 120 = -20.
        var handRight = RepairUi.Hidden(Hint(shopUi, "BulbHand1", 260f));
        var handLeft = RepairUi.Hidden(Hint(shopUi, "BulbHand2", -20f));

        // Only the right-hand bulb's hint and button go into the screw chain, for the last screw
        // out. The left pair is given to the controller alone.
        var zones = BuildScrews(frame.transform, screwdriver, screwHeads, coverRight, coverLeft, handRight, buttonRight, stars, beams);
        conversation.Car_2 = stage.transform.Find("Car")!.gameObject;
        conversation.Car_Front = front;
        conversation.Scanner_Transform = scanner;

        controller.screwSprites = screwHeads;
        // The first screw going back in. Its collider starts disabled, so the controller is handed
        // the means to arm it.
        controller.CarFront1Nut = zones.Back[0].GetComponent<PolygonCollider2D>();
        controller.objects["Screw"] = screwdriver;
        controller.objects["Scanner"] = scanner;
        // The keys must match the names the controller looks up. "ScrewArrow" is the first screw
        // coming out, while "Arrow1" is the first one going back in.
        controller.objects["ScrewArrow"] = zones.Out[0].Arrow1;
        controller.objects["Arrow1"] = zones.Back[0].Arrow1;
        controller.objects["CarFront1"] = coverRight;
        controller.objects["CarFront2"] = coverLeft;
        controller.objects["Hand1"] = handRight;
        controller.objects["Button_R"] = buttonRight;
        controller.objects["Hand2"] = handLeft;
        controller.objects["Button_L"] = buttonLeft;
    }

    /// <summary>
    /// The same index in both lists is the same screw: Out[i] and Back[i] stand at ScrewSpots[i].
    /// </summary>
    private sealed record ScrewChain(List<ScrewZone> Out, List<ScrewZone> Back);

    /// <summary>The screws coming out (live in order from the first) and going back in (armed after the bulbs).</summary>
    private ScrewChain BuildScrews(Transform frame, GameObject screwdriver, List<SpriteRenderer?> heads, GameObject coverRight, GameObject coverLeft,
        GameObject bulbHand, GameObject bulbButton, GameObject stars, GameObject beams)
    {
        // Makes one screw step: a touch zone, a hint arrow, a turning blade and the script T that
        // runs it. The zone for taking a screw out and the one for putting it back lie on the same
        // spot, so their colliders should not be live together.
        ScrewZone Zone<T>(string name, int screw, bool live)
            where T : ScrewZone, new()
        {
            var zone = new GameObject(name);
            zone.transform.SetParent(frame);
            zone.transform.localPosition = new Vector3(ScrewSpots[screw], 0f);
            var polygon = zone.AddComponent<PolygonCollider2D>();
            // A hexagon of radius 0.35: corner 0 is (0.35, 0), corner 1 about (0.175, 0.303),
            // corner 3 (-0.35, 0). Screws of a pair are about 1.23 apart, so neighbouring zones do
            // not overlap.
            polygon.points = [.. Enumerable.Range(0, 6).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 3f), MathF.Sin(i * MathF.PI / 3f)) * 0.35f)];
            polygon.enabled = live;
            var arrow = RepairUi.Hidden(Sprite("Arrow", zone.transform, new Vector3(0f, 0.75f, 0f), "arrow.down", 10, 0.45f));
            ArrivalClips.Add(arrow, new AnimationClip("bob", 0.8f, WrapMode.Loop).LocalPosition("",
                (0f, new Vector3(0f, 0.75f, 0f)), (0.4f, new Vector3(0f, 0.95f, 0f)), (0.8f, new Vector3(0f, 0.75f, 0f))), on: true);
            var turning = new GameObject("Turning");
            turning.transform.SetParent(zone.transform);
            turning.transform.localPosition = new Vector3(0.35f, 0.35f, 0f);
            var blade = RepairUi.Hidden(Sprite("Blade", turning.transform, Vector3.Zero, Content.Art.Art.ToolName("Screw_Small", 1), 9, 0.45f));
            // The builder never plays the drill itself. The sound sits on the hidden blade with
            // playOnAwake, leaving it to the moment the turn clip switches the blade on.
            blade.AddComponent<AudioSource>().clip = Sounds.Get("drill");
            blade.GetComponent<AudioSource>()!.playOnAwake = true;
            var turn = turning.AddComponent<Animator>();
            // The blade is switched off 0.05 seconds before the clip ends. The swing keys run to a
            // fixed 1.5 seconds, so review them if ScrewSeconds changes.
            turn.clip = new AnimationClip("turn", ElectricianRows.ScrewSeconds).Active("Blade", (0f, true), (ElectricianRows.ScrewSeconds - 0.05f, false))
                .LocalRotation("Blade", (0f, new Vector3(0f, 0f, 20f)), (0.4f, new Vector3(0f, 0f, -20f)), (0.8f, new Vector3(0f, 0f, 20f)), (1.2f, new Vector3(0f, 0f, -20f)), (1.5f, Vector3.Zero));
            // Off until the screw is worked; left on, the clip would show the blade and swing it
            // as soon as the zone ran.
            turn.enabled = false;
            var spot = zone.AddComponent<T>();
            spot.uIManagerObj = _hub;
            spot.Screw_Object = screwdriver.transform;
            spot.Screw_Transform = screwdriver;
            spot.Screw_Anim = turning;
            spot.Arrow1 = arrow;
            spot.Arrow4 = arrow;
            return spot;
        }
        // Only the first screw out starts with a live collider; the other seven zones wait to be
        // armed.
        List<ScrewZone> outs = [Zone<Screw1>("Screw1", 0, true), Zone<Screw2>("Screw2", 1, false), Zone<Screw3>("Screw3", 2, false), Zone<Screw4>("Screw4", 3, false)];
        List<ScrewZone> backs = [Zone<Screw1End>("Screw1End", 0, false), Zone<Screw2End>("Screw2End", 1, false), Zone<Screw3End>("Screw3End", 2, false),
            Zone<Screw4End>("Screw4End", 3, false)];
        foreach (var chain in (ReadOnlySpan<List<ScrewZone>>)[outs, backs])
        {
            // Links each zone to the collider and arrow of the next, so finishing one can open the
            // following one. With four zones i runs 0 to 2, because the last has no successor.
            for (var i = 0; i + 1 < chain.Count; i++)
            {
                chain[i].Screw_P_Collider2D = chain[i + 1].GetComponent<PolygonCollider2D>();
                chain[i].Arrow2 = chain[i + 1].Arrow1;
            }
        }
        // The later screws going in have their script off as well as their collider, so both must
        // be switched on. The first has only its collider off.
        for (var i = 1; i < backs.Count; i++)
        {
            backs[i].enabled = false;
        }
        // Slot names do not match the zone they hold: the second zone's Screw2End_Script is the
        // third screw, and the third zone reaches the fourth through Screw4End_Script.
        backs[0].Screw2End_Script = backs[1].gameObject;
        backs[1].Screw2End_Script = backs[2].gameObject;
        backs[2].Screw4End_Script = backs[3].gameObject;
        // The last screw out leads from unscrewing to the bulbs, so it alone among the screws gets
        // the covers, the screw heads and the bulb's hint and button.
        var last = outs[^1];
        last.Screw4End_Script = backs[3].gameObject;
        last.Hand_R = bulbHand;
        last.Button_R_Button = bulbButton;
        last.screwSprites = heads;
        last.ScrewCover1 = coverRight;
        last.ScrewCover2 = coverLeft;
        // The last screw in ends the job, so it holds the closing pictures. Its Character slot
        // takes the lamp beams, not a person.
        var end = backs[^1];
        end.Stars = stars;
        end.Character = beams;
        end.CharacterEnd = _endCharacters;
        return new ScrewChain(outs, backs);
    }

    /// <summary>The wiring panel: the board, the three wires with their plugs and hints, the terminals and the wrong terminals.</summary>
    private GameObject BuildWiringPanel(Transform stage)
    {
        // The board is on layer 11 and its parts use 12 to 17: loose wires and sockets, connected
        // wires, plugs, sparks, the shock picture, then the hint hands. A new part needs a layer
        // in that range to show over the board.
        var panel = RepairUi.Hidden(Sprite("WiringPanel", stage, WiringPanelAt, "elec.board", 11, 1f));
        var shake = panel.AddComponent<Engine.Animation.Animation>();
        shake.playAutomatically = false;
        // Starts and ends at WiringPanelAt, so the panel returns to its place after the shake.
        shake.AddClip(new AnimationClip("ElectricShark1", 0.4f).LocalPosition("", (0f, WiringPanelAt), (0.05f, WiringPanelAt + new Vector3(0.12f, 0.04f, 0f)),
            (0.1f, WiringPanelAt - new Vector3(0.12f, 0.02f, 0f)), (0.15f, WiringPanelAt + new Vector3(0.1f, -0.04f, 0f)), (0.2f, WiringPanelAt - new Vector3(0.08f, 0f, 0f)),
            (0.3f, WiringPanelAt + new Vector3(0.04f, 0.02f, 0f)), (0.4f, WiringPanelAt)));
        var shock = RepairUi.Hidden(Sprite("ShockPanel", panel.transform, new Vector3(0f, 0.2f, 0f), "elec.shock", 16, 1f));
        var zap = shock.AddComponent<AudioSource>();
        zap.clip = Sounds.Get("spark");
        zap.playOnAwake = true;

        var plugs = new Dictionary<WireColour, GameObject>();
        var loose = new Dictionary<WireColour, GameObject>();
        var hands = new GameObject[PanelWires.Length];
        // Wires, plugs and hands are all made before the first terminal, because every terminal
        // refers to those of all three colours. Merging the two loops would fail on a colour not
        // yet in the dictionaries.
        for (var w = 0; w < PanelWires.Length; w++)
        {
            var (colour, name, tag, restY, _) = PanelWires[w];
            // Art is picked by position, so ElectricianArt.Wires must list its colours in the
            // order of PanelWires, with at least as many entries.
            var art = Content.Art.ElectricianArt.Wires[w].Name;
            loose[colour] = WirePiece($"{name}Loose", panel.transform, new Vector2(WireEdgeX, restY), new Vector2(WireRestX, restY), $"elec.wire.{art}", 12);
            plugs[colour] = WirePlug(panel.transform, $"Wire{name}", $"elec.plug.{art}", tag, new Vector2(WireRestX, restY), colour);
            hands[w] = HintHand(panel.transform, $"WireHand{w + 1}", new Vector3(WireRestX + 0.3f, restY - 0.6f, 0f));
            // Only the first row's hand, green, shows at the start.
            hands[w].SetActive(w == 0);
        }
        for (var w = 0; w < PanelWires.Length; w++)
        {
            var (colour, name, _, restY, terminalY) = PanelWires[w];
            var art = Content.Art.ElectricianArt.Wires[w].Name;
            var terminal = new GameObject($"Terminal{name}");
            terminal.transform.SetParent(panel.transform);
            terminal.transform.localPosition = new Vector3(TerminalX, terminalY, 0f);
            Sprite("Socket", terminal.transform, Vector3.Zero, "elec.terminal", 12, 0.8f);
            terminal.AddComponent<CapsuleCollider2D>().size = new Vector2(WireZone, WireZone);
            // Each colour's terminal has its own script type; the last case stands for purple, and
            // the stage builder later looks that type up to attach the scanner.
            ElectricalPoint point = colour switch
            {
                WireColour.Green => terminal.AddComponent<ElectricalPoint1>(),
                WireColour.Red => terminal.AddComponent<ElectricalPoint2>(),
                _ => terminal.AddComponent<ElectricalPoint3_1>(),
            };
            var idle = Sprite("IdleSpark", terminal.transform, new Vector3(0.45f, 0.35f, 0f), "elec.spark", 14, 0.25f);
            ArrivalClips.Add(idle, new AnimationClip("flicker", 0.6f, WrapMode.Loop).LocalScale("", (0f, new Vector3(0.2f)), (0.3f, new Vector3(0.32f)), (0.6f, new Vector3(0.2f))), on: true);
            var spark = RepairUi.Hidden(Sprite("Spark", terminal.transform, Vector3.Zero, "elec.spark", 15, 0.8f));
            var crackle = spark.AddComponent<AudioSource>();
            crackle.clip = Sounds.Get("spark");
            crackle.playOnAwake = true;
            var from = new Vector2(WireEdgeX, restY);
            var to = new Vector2(TerminalX, terminalY);
            // The lit wire for the moment of connecting; the plain wire with its plug below is the
            // finished state. Both run from the board's edge, for green from (-3.7, 1.6) to (2.8,
            // -1.4).
            var connecting = RepairUi.Hidden(WirePiece($"{name}Connecting", panel.transform, from, to, $"elec.wire.{art}.lit", 13));
            var connected = RepairUi.Hidden(new GameObject($"{name}Connected"));
            connected.transform.SetParent(panel.transform);
            connected.transform.localPosition = Vector3.Zero;
            WirePiece("Wire", connected.transform, from, to, $"elec.wire.{art}", 13);
            Sprite("Plug", connected.transform, new Vector3(to, 0f), $"elec.plug.{art}", 14, 0.8f);
            point.uIManagerObj = _hub;
            point.Green = loose[WireColour.Green];
            point.Red = loose[WireColour.Red];
            point.Purple = loose[WireColour.Purple];
            point.GreenTransform = plugs[WireColour.Green];
            point.RedTransform = plugs[WireColour.Red];
            point.PurpleTransform = plugs[WireColour.Purple];
            // The terminal knows all three plugs, but this one is the plug that belongs here.
            point.Object = plugs[colour].transform;
            point.Spark2 = idle;
            point.Spark = spark;
            SetWirePictures(point, colour, connecting, connected);
            point.Hand1 = hands[0];
            point.Hand2 = hands[1];
            point.Hand3 = hands[2];
            point.WireValue = PanelWires.Length;

            // The two wrong wires shock on this terminal.
            foreach (var (other, otherName, otherTag, _, _) in PanelWires)
            {
                if (other == colour)
                {
                    continue;
                }
                var wrong = new GameObject($"Shock{otherName}On{name}");
                wrong.transform.SetParent(terminal.transform);
                // As large as the terminal's own zone and parented to it, so a plug meets both;
                // the tag tells a right wire from a wrong one.
                wrong.AddComponent<BoxCollider2D>().size = new Vector2(WireZone, WireZone);
                // The type follows the wire that arrives, not the terminal. Its colour word is no
                // guide: red uses Shot_Wires_Pink and purple Shot_Wires_Red.
                ShortCircuitZone zone = other switch
                {
                    WireColour.Green => wrong.AddComponent<Shot_Wires_Green>(),
                    WireColour.Red => wrong.AddComponent<Shot_Wires_Pink>(),
                    _ => wrong.AddComponent<Shot_Wires_Red>(),
                };
                zone.Tag = otherTag;
                // The hint hand of the wrong wire, found by its row: red gives hands[1]. The
                // search cannot miss, since the colour comes from the same table.
                zone.Hand = hands[Array.FindIndex(PanelWires, p => p.Colour == other)];
                zone.Short_Pannel = shock;
                zone.Green_Transform = plugs[WireColour.Green];
                zone.Red_Transform = plugs[WireColour.Red];
                zone.Purple_Transform = plugs[WireColour.Purple];
                zone.ElectricalShark = panel;
            }
        }
        return panel;
    }

    /// <summary>
    /// Fills only the pair of slots of the terminal's own colour; the other two pairs are left
    /// untouched.
    /// </summary>
    private static void SetWirePictures(ElectricalPoint point, WireColour colour, GameObject connecting, GameObject connected)
    {
        switch (colour)
        {
            case WireColour.Green:
                point.G_Connected_Wire = connecting;
                point.G_Connected = connected;
                break;
            case WireColour.Red:
                point.R_Connected_Wire = connecting;
                point.R_Connected = connected;
                break;
            default:
                point.P_Connected_Wire = connecting;
                point.P_Connected = connected;
                break;
        }
    }

    /// <summary>A wire drawn from one point to another: the wire picture stretched and turned.</summary>
    private static GameObject WirePiece(string name, Transform parent, Vector2 from, Vector2 to, string art, int order)
    {
        var piece = Sprite(name, parent, new Vector3((from + to) / 2f, 0f), art, order, 1f);
        var along = to - from;
        // The length becomes the x scale, so the art must be one unit wide to reach both ends.
        // Green's connected wire spans (6.5, -3), giving a length of about 7.16, a turn of about
        // -24.8 degrees and a centre at (-0.45, 0.1).
        piece.transform.localScale = new Vector3(along.Length(), 1f, 1f);
        piece.transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(along.Y, along.X) * 180f / MathF.PI);
        return piece;
    }

    /// <summary>A wire's plug, the drag tool of its colour, resting at the end of its loose wire.</summary>
    private static GameObject WirePlug(Transform panel, string name, string art, string tag, Vector2 rest, WireColour colour)
    {
        // The tag is how the shock zones name this wire, so it must be the one from the same
        // PanelWires row.
        var plug = new GameObject(name) { tag = tag };
        plug.transform.SetParent(panel);
        plug.transform.localPosition = new Vector3(rest, 0f);
        Sprite("Picture", plug.transform, Vector3.Zero, art, 14, 0.8f);
        var lit = RepairUi.Hidden(Sprite("Lit", plug.transform, new Vector3(0.45f, 0.1f, 0f), "elec.spark", 15, 0.3f));
        plug.AddComponent<BoxCollider2D>().size = new Vector2(0.7f, 0.6f);
        DragTool drag = colour switch
        {
            WireColour.Green => plug.AddComponent<Drag_TransformElectricWires>(),
            WireColour.Red => plug.AddComponent<Drag_TransformElectricWires2>(),
            _ => plug.AddComponent<Drag_TransformElectricWires3>(),
        };
        drag.a = rest.X;
        drag.b = rest.Y;
        drag.On_Off = lit;
        drag.Object = plug.transform;
        return plug;
    }

    /// <summary>A hint hand in the world, bobbing.</summary>
    private static GameObject HintHand(Transform parent, string name, Vector3 at)
    {
        // Returned visible; the callers decide, hiding the scanner's hand and switching the wire
        // hands by row.
        var holder = new GameObject(name);
        holder.transform.SetParent(parent);
        holder.transform.localPosition = at;
        Sprite("Picture", holder.transform, Vector3.Zero, "hand.point", 17, 0.6f);
        ArrivalClips.Add(holder, ArrivalClips.HandBob(), on: true);
        return holder;
    }

    /// <summary>A one-picture drag tool (the scanner) resting at the side slot of its frame.</summary>
    private static GameObject ElectricTool<TTool>(Transform frame, string name, string art, string tag)
        where TTool : DragTool, new()
    {
        // Borrows the small screwdriver's family to get a complete drag tool, then turns off its
        // variant pictures and adds its own. Every "Variant" child up to ItemFamily.Variants must
        // exist, or the lookup throws.
        var tool = Tool<TTool>(frame, name, "Screw_Small", tag);
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            tool.transform.Find($"Variant{n}")!.gameObject.SetActive(false);
        }
        Sprite("Picture", tool.transform, Vector3.Zero, art, 8, 1f);
        tool.transform.localScale = new Vector3(ToolScale * 1.3f);
        tool.GetComponent<Engine.Animation.Animation>()!.AddClip(PopIn(tool.transform.localScale));
        return tool;
    }

    /// <summary>A lamp's new bulb: six variant pictures, shown by its display when a bulb is picked.</summary>
    private static void BulbDisplay<TDisplay>(Transform parent, string name, Vector2 at)
        where TDisplay : VariantDisplay, new()
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(parent);
        holder.transform.localPosition = new Vector3(at, 0f);
        var display = holder.AddComponent<TDisplay>();
        for (var n = 1; n <= ItemFamily.Variants; n++)
        {
            // Variant n lands at index n - 1. The pictures share one spot, so only one should be
            // shown at a time.
            display.variants.Add(RepairUi.Hidden(Sprite($"Variant{n}", holder.transform, new Vector3(0f, -0.25f, 0f), Content.Art.Art.ToolName("Bulb", n), 4, 0.6f)));
        }
    }

    /// <summary>
    /// Starts hidden, with the first bulb variant as its icon; the press action comes from the
    /// controller.
    /// </summary>
    private static GameObject BulbButton(Transform parent, string name, float x, Action press)
    {
        var button = RepairUi.Button(name, parent, x, -800f, 220f, 220f, "", Palette.ButtonBlue, press, "button.round.blue");
        RepairUi.Box("Icon", button.transform, 0f, 0f, 160f, 160f, Color.white, Content.Art.Art.ToolName("Bulb", 1), blocks: false);
        return RepairUi.Hidden(button.gameObject);
    }
}
