using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;
using Garage.Game.Content.Art;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The seven intro clips, each a small stage of its own on the clip canvas: sky, hills and road,
/// the customer's car, the customer who walks in from the right and talks in a bubble; the
/// electrician's clip adds the officer with a bubble of his own, the paint and fuel clips the
/// mechanic, and the paint clip's car drives in while the game runs in slow motion.
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    private static readonly Vector3 WalkFrom = new(1180f, -250f, 0f);
    private static readonly Vector3 WalkTo = new(560f, -250f, 0f);
    private static readonly Vector3 CarSpot = new(-260f, -330f, 0f);

    /// <summary>Seconds of each clip's walk, by task-panel index: from its "Walk" step to its first line.</summary>
    private static readonly float[] WalkSeconds = [3f, 3f, 3f, 2f, 1.8f, 4f, 1.5f];

    private void BuildIntroClips()
    {
        var canvas = RepairUi.Canvas("ClipCanvas", 15);
        for (var panel = 0; panel < RepairContent.Shops.Length; panel++)
        {
            _hub.levelTasksClips.Add(BuildIntroClip(canvas, panel));
        }
    }

    private GameObject BuildIntroClip(Transform canvas, int panel)
    {
        var shop = RepairContent.Shops[panel];
        var root = RepairUi.Fill($"IntroClip{panel}", canvas);
        RepairUi.Hidden(root.gameObject);
        RepairUi.Box("Sky", root, 0f, 0f, 1920f, 1080f, Color.white, "backdrop.sky", blocks: false).preserveAspect = false;
        RepairUi.Box("Sun", root, -720f, 360f, 220f, 220f, Color.white, "scenery.sun", blocks: false);
        RepairUi.Box("Cloud", root, 300f, 380f, 320f, 160f, Color.white, "scenery.cloud", blocks: false);
        RepairUi.Box("Hills", root, 0f, -260f, 1920f, 400f, Color.white, "scenery.hills", blocks: false).preserveAspect = false;
        RepairUi.Box("Road", root, 0f, -440f, 1920f, 256f, Color.white, "scenery.road", blocks: false).preserveAspect = false;

        var car = ClipCar(root, panel == RepairStations.All[RepairStations.Paint].TaskPanel);
        var customer = ClipFigure("Customer", root, WalkFrom, shop.CustomerArt);
        customer.GetComponent<Animation>()!.AddClip(IntroClipClips.WalkIn(WalkFrom, WalkTo, WalkSeconds[panel]));
        var clip = AddIntroClip(root.gameObject, panel);
        clip.uiManagerObj = _hub;
        clip.Customers = [customer];
        switch (clip)
        {
            case ElectricianAnimClip electrician:
                var officer = ClipFigure("Officer", root, new Vector3(-640f, -250f, 0f), "officer");
                (electrician.CustomerDialoge, electrician.customerTxt) = ClipBubble(root, "CustomerBubble", 300f);
                (electrician.OfficerDialoge, electrician.officerTxt) = ClipBubble(root, "OfficerBubble", -420f);
                electrician.customerDialouges = [.. shop.ClipLines];
                electrician.officerDialouges = [.. RepairContent.OfficerLines];
                electrician.Officer = officer;
                electrician.CarAnimStop = car;
                electrician.ElectrcianClipAnim = root.gameObject;
                break;
            case BubbleIntroClip talker:
                (talker.Dialoge, talker.dialougeTxt) = ClipBubble(root, "Bubble", 200f);
                talker.dialouges = [.. shop.ClipLines];
                SetClipParts(talker, root.gameObject, car);
                break;
        }
        return root.gameObject;
    }

    private static IntroClip AddIntroClip(GameObject root, int panel) => panel switch
    {
        0 => root.AddComponent<TyreShopClip1_Script>(),
        1 => root.AddComponent<ElectricianAnimClip>(),
        2 => root.AddComponent<ChassisRepairAnimClip>(),
        3 => root.AddComponent<DentingClip_Script>(),
        4 => root.AddComponent<CarWashClipAnim>(),
        5 => root.AddComponent<CarPaintClip_Script>(),
        _ => root.AddComponent<CarFuelClip8>(),
    };

    /// <summary>The clip root, and the car or the mechanic a clip's steps act on.</summary>
    private static void SetClipParts(BubbleIntroClip clip, GameObject root, GameObject car)
    {
        switch (clip)
        {
            case TyreShopClip1_Script tyre:
                tyre.Car = car;
                tyre.TyreShop_Clip2 = root;
                break;
            case ChassisRepairAnimClip chassis:
                chassis.Car = car;
                chassis.ChassisRepair_Clip4 = root;
                break;
            case DentingClip_Script denting:
                denting.DentingClip_Clip5 = root;
                break;
            case CarWashClipAnim wash:
                wash.CarWash_Clip6 = root;
                break;
            case CarPaintClip_Script paint:
                paint.Mechanic = ClipMechanic(root.transform);
                paint.CarPaint_Clip7 = root;
                break;
            case CarFuelClip8 fuel:
                fuel.Mechanic = ClipMechanic(root.transform);
                fuel.CarFuel_Clip7 = root;
                break;
        }
    }

    /// <summary>The customer's car, its engine running (its animator), its wheels turning while it drives in.</summary>
    private GameObject ClipCar(Transform root, bool drivesIn)
    {
        var layout = Art.Car(_car);
        var from = drivesIn ? new Vector3(-1500f, CarSpot.Y, 0f) : CarSpot;
        var car = RepairUi.Box("Car", root, from.X, from.Y, 760f, 355f, Color.white, layout.Body, blocks: false).gameObject;
        var scale = 760f / 900f;
        foreach (var (name, offset) in new[] { ("RearWheel", layout.RearWheelOffset), ("FrontWheel", layout.FrontWheelOffset) })
        {
            var wheel = RepairUi.Box(name, car.transform, offset.X * scale, offset.Y * scale, 170f, 170f, Color.white, layout.Wheel, blocks: false).gameObject;
            if (drivesIn)
            {
                var turning = wheel.AddComponent<Animator>();
                turning.clip = IntroClipClips.WheelTurning();
            }
        }
        var animator = car.AddComponent<Animator>();
        animator.clip = drivesIn ? IntroClipClips.DriveIn(from, CarSpot, 8f) : IntroClipClips.EngineRunning();
        return car;
    }

    private static GameObject ClipMechanic(Transform root) =>
        RepairUi.Hidden(ClipFigure("Mechanic", root, new Vector3(-720f, -250f, 0f), "mechanic"));

    /// <summary>A person of a clip: the object carries the talking, standing and walking clips that move its picture "Body".</summary>
    private static GameObject ClipFigure(string name, Transform root, Vector3 at, string art)
    {
        var figure = RepairUi.Node(name, root, at.X, at.Y, 360f, 560f).gameObject;
        RepairUi.Box("Body", figure.transform, 0f, 0f, 360f, 560f, Color.white, art, blocks: false);
        var clips = figure.AddComponent<Animation>();
        clips.playAutomatically = false;
        foreach (var figureClip in RepairClips.Figure("Body"))
        {
            clips.AddClip(figureClip);
        }
        return figure;
    }

    /// <summary>A speech bubble above a speaker, hidden until its first line; its text types in.</summary>
    private static (GameObject Bubble, Text Text) ClipBubble(Transform root, string name, float x)
    {
        var bubble = RepairUi.Box(name, root, x, 220f, 860f, 280f, Color.white, "panel.cream", blocks: false);
        var text = RepairUi.Label("Line", bubble.transform, 0f, 0f, 800f, 240f, "", 60);
        RepairUi.Hidden(bubble.gameObject);
        return (bubble.gameObject, text);
    }
}
