using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Items;
using Garage.Game.Repair.Shops.CarWash;
using Garage.Game.Repair.Shops.Chassis;
using Garage.Game.Repair.Shops.Common;
using Garage.Game.Repair.Shops.Denting;

namespace Garage.Game.Repair.Build;

/// <summary>
/// The denting shop's stage: the dusty car with three dents on its back, three scratches on its door
/// and three cracks on its front, each part with its worn patch; the hammer, the brush, the welding
/// gun and the towel; and the level's layout (levels 1 to 3 keep one damaged spot of one part).
/// </summary>
internal sealed partial class RepairSceneBuilder
{
    /// <summary>Where the tools wait under the car for their next spot (stage height).</summary>
    private const float DentingRestY = -4.1f;

    /// <summary>
    /// The spots of each damaged part on the car's side (relative to the car), clear of the wheels: dents on the back,
    /// scratches on the door, cracks on the front. A tool put down by a spot's end step never lands on the next spot.
    /// </summary>
    private static readonly Vector2[] DentSpots = [new(-3.7f, -0.3f), new(-2.9f, 0.55f), new(-1.9f, 0.35f)];
    private static readonly Vector2[] ScratchSpots = [new(-0.7f, -0.15f), new(0.25f, -0.7f), new(0.85f, 0.05f)];
    private static readonly Vector2[] CrackSpots = [new(1.45f, 0.2f), new(2.6f, 0.35f), new(3.9f, -0.7f)];

    private Car_5Tasks? _denting;

    private void BuildDentingStage(GameObject stage)
    {
        if (_denting is not { } controller)
        {
            return;
        }
        var car = stage.GetComponent<Car1Enter>()!.CarAnim!;
        var body = car.transform.Find("Body")!.gameObject;
        var layout = stage.AddComponent<DentingModesInitializer>();
        layout.componentObjs =
        [
            DentingPatch(body.transform, "DentedBack", DentSpots),
            DentingPatch(body.transform, "ScratchedDoor", ScratchSpots),
            DentingPatch(body.transform, "CrackedFront", CrackSpots),
        ];
        var stars = RepairUi.Hidden(new GameObject("DentingStars"));
        stars.transform.SetParent(stage.transform);
        for (var i = 0; i < 5; i++)
        {
            Sprite($"Star{i}", stars.transform, new Vector3(-3.2f + (i * 1.6f), 1.4f + ((i % 2) * 0.6f), 0f), "star", 7, 0.6f);
        }

        var frame = new GameObject("ToolFrame");
        frame.transform.SetParent(stage.transform);
        frame.transform.localPosition = ToolFrameOffset;
        frame.transform.localScale = ToolFrameScale;
        var hammer = Tool<HammerTransform, S_HammerPlayerPrefs>(frame.transform, "DentHammer", "Hammer", DentingSpots.HammerTag);
        var brush = Tool<BrushTransform2, S_BrushPlayerPrefs>(frame.transform, "DentBrush", "Brush", DentingSpots.BrushTag);
        var weld = Tool<WeldTransform2, S_WeldPlayerPrefs>(frame.transform, "DentWeldGun", "WeldingGun", DentingSpots.WeldTag);
        var towel = Tool<DragTransform4, S_TowerPlayerPrefs>(frame.transform, "DentTowel", "Towel", WashTags.Towel);

        var zones = new GameObject("DentingZones");
        zones.transform.SetParent(body.transform);
        var spots = new SpotParts(_hub, zones.transform, null);
        var dents = ChainOnCar<S_Hole1, S_Hole2, S_Hole_F>(spots, hammer, "DentZone", "denting.dent", DentSpots, "fx.shine");
        foreach (var dent in dents)
        {
            dent.Hammer_Animator = spots.HammerBlows(dent.transform);
        }
        var scratches = ChainOnCar<S_Brush, S_Brush2, S_Brush_F>(spots, brush, "ScratchZone", "denting.scratch", ScratchSpots, "fx.shine");
        var cracks = ChainOnCar<S_Weld1, S_Weld2, S_Weld_F2>(spots, weld, "CrackZone", "denting.crack", CrackSpots, null, sparks: true);
        foreach (var crack in cracks)
        {
            // The welded seam shows as the crack fades.
            var seam = Sprite("Seam", crack.transform, Vector3.Zero, "denting.seam", 4, 0.6f);
            seam.GetComponent<SpriteRenderer>()!.color = Color.white.WithAlpha(0f);
            crack.GetComponent<Animator>()!.clip!.Alpha("Seam", (0f, 0f), (crack.Kind.Delay, 1f));
        }
        SetRests(hammer, DentSpots);
        SetRests(brush, ScratchSpots);
        SetRests(weld, CrackSpots);

        var dust = BuildDustZone(body.transform, towel);
        foreach (var last in (DentingSpot[])[dents[^1], scratches[^1], cracks[^1]])
        {
            last.DustCollider = dust;
        }
        WireTowel(towel, stars, dust.transform.Find("DentDust")!.gameObject, null);
        var timer = towel.GetComponent<Towel_Timer>()!;
        timer.TowelPanel = DentingRows.Panel;
        timer.TowelRow = DentingRows.Towel;

        layout.hammerTasks = Marks(dents);
        layout.brushTasks = Marks(scratches);
        layout.weldingTasks = Marks(cracks);
        layout.hammerObjColliders = [.. dents.Select(zone => (GameObject?)zone.gameObject)];
        layout.brushObjColliders = [.. scratches.Select(zone => (GameObject?)zone.gameObject)];
        layout.weldingObjColliders = [.. cracks.Select(zone => (GameObject?)zone.gameObject)];
        layout.hammerTaskArrows = [.. dents.Select(zone => zone.ArrowF)];
        layout.brushTaskArrows = [.. scratches.Select(zone => zone.ArrowF)];
        layout.weldingTaskArrows = [.. cracks.Select(zone => zone.ArrowF)];

        controller.objects["HammerTransform"] = hammer;
        controller.objects["HammerArrow1"] = dents[0].ArrowF;
        controller.objects["BrushTransform"] = brush;
        controller.objects["BrushArrow1"] = scratches[0].ArrowF;
        controller.objects["WeldTransform"] = weld;
        controller.objects["WeldArrow1"] = cracks[0].ArrowF;
        controller.objects["TowelTransform"] = towel;
    }

    /// <summary>The worn patch round a damaged part, under its spots.</summary>
    private static GameObject DentingPatch(Transform body, string name, Vector2[] spots)
    {
        var middle = spots.Aggregate(Vector2.Zero, (sum, spot) => sum + spot) / spots.Length;
        var patch = Sprite(name, body, new Vector3(middle, 0f), "denting.patch", 4, 1f);
        patch.transform.localScale = new Vector3(1.1f, 1.05f, 1f);
        return patch;
    }

    /// <summary>A three-spot chain of one tool; names run 1 to 3.</summary>
    private static List<DentingSpot> ChainOnCar<T1, T2, T3>(SpotParts spots, GameObject tool, string name, string mark, Vector2[] at, string? particle, bool sparks = false)
        where T1 : DentingSpot, new()
        where T2 : DentingSpot, new()
        where T3 : DentingSpot, new() =>
        [.. spots.Chain<T1, T2, T3>(tool, name, mark, at, particle, sparks).Cast<DentingSpot>()];

    private static List<GameObject?> Marks(IEnumerable<DentingSpot> zones) => [.. zones.Select(zone => (GameObject?)zone.transform.Find("Mark")?.gameObject)];

    /// <summary>
    /// The tool's three resting places: its start beside the car, then under the second and the third
    /// spot of its chain, low enough that resting there never touches a spot.
    /// </summary>
    private static void SetRests(GameObject tool, Vector2[] spots)
    {
        var drag = tool.GetComponent<DragTool>()!;
        (drag.X1, drag.Y1, drag.Z1) = (DragToolKinds.Side.X, DragToolKinds.Side.Y, 0f);
        var second = ToolFrameLocal(new Vector2(CarStop.X + spots[1].X, DentingRestY));
        (drag.X2, drag.Y2, drag.Z2) = (second.X, second.Y, 0f);
        var third = ToolFrameLocal(new Vector2(CarStop.X + spots[2].X, DentingRestY));
        (drag.X3, drag.Y3, drag.Z3) = (third.X, third.Y, 0f);
    }

    private static Vector2 ToolFrameLocal(Vector2 stage) =>
        new((stage.X - ToolFrameOffset.X) / ToolFrameScale.X, (stage.Y - ToolFrameOffset.Y) / ToolFrameScale.Y);

    /// <summary>
    /// The dust over the car: the towel's zone (its polygon trigger off until the last tool task is
    /// done), the dust picture that fades while the towel rubs, and the sparkle.
    /// </summary>
    private GameObject BuildDustZone(Transform body, GameObject towel)
    {
        var zone = new GameObject("DustCollider");
        zone.transform.SetParent(body);
        zone.transform.localPosition = Vector3.Zero;
        Sprite("DentDust", zone.transform, new Vector3(0f, -0.3f, 0f), "denting.dust", 5, 1f);
        var outline = zone.AddComponent<PolygonCollider2D>();
        outline.points = [new(-4.3f, -1.4f), new(4.3f, -1.4f), new(4.3f, 0.3f), new(2.2f, 0.6f), new(1.1f, 1.4f), new(-2.8f, 1.4f), new(-4.3f, 0.4f)];
        outline.enabled = false;
        var rub = zone.AddComponent<Animator>();
        rub.clip = new AnimationClip("rub", 6f).Alpha("DentDust", (0f, 1f), (6f, 0.15f));
        rub.enabled = false;
        var wipe = zone.AddComponent<TowerEnter2>();
        wipe.uIManagerObj = _hub;
        wipe.Particle = RepairUi.Hidden(Sprite("DustSparkle", zone.transform, new Vector3(0f, 1.2f, 0f), "fx.shine", 7, 0.8f));
        wipe.Towel_Timer = towel;
        return zone;
    }
}
