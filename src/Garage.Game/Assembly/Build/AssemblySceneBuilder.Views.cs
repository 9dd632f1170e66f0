/*
 * Builds one view of the assembly game as a tree of objects under its own root. BuildView adds the
 * intro and pause components, the HUD and the shared effects, then makes a frame, a tray and a
 * parts root for each car entry. BuildChain fills an entry by pairing a drop place with a
 * draggable part for each part in the plan and links the places so that one leads to the next. The
 * finished arrays are handed back to the intro and pause components, and the returned BuiltView
 * keeps the last places so that LinkViews can join views.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Audio;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Game.Content.Art;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Assembly.Build;

/// <summary>The views in the world: per car entry its frame, its tray objects, its parts and the places that take them.</summary>
internal sealed partial class AssemblySceneBuilder
{
    /// <summary>
    /// BuildPart looks the camera up by this name, so the camera object must bear it and exist
    /// before the views are built. If it is not found, the drag components are given null.
    /// </summary>
    public const string CameraName = "Main Camera";

    /// <summary>
    /// The outline, the places, the stand and the end stars are laid out from this point, so
    /// changing it moves them together. The tray and the watchers have coordinates of their own.
    /// </summary>
    private static readonly Vector3 FrameCentre = new(-1.2f, 0.3f, 0f);
    private const float FrameWidth = 9.5f;
    private const float FrameHeight = 6.2f;
    /// <summary>
    /// Length of a part's longer side. The styled wheels use it too, so they match the size of the
    /// parts they cover.
    /// </summary>
    private const float PartSize = 1.35f;

    /// <summary>
    /// The order of steps matters: the HUD needs both components, the chains need the view context,
    /// and the context needs the trays of all entries. The arrays indexed by c share one meaning,
    /// the car entry, and have one element per look.
    /// </summary>
    private BuiltView BuildView(ViewPlan plan, GameObject stageRoot, bool shown)
    {
        var root = new GameObject(plan.Name);
        root.transform.SetParent(stageRoot.transform);
        var intro = AddIntroComponent(plan, root);
        var pause = AddPauseComponent(plan, root);
        var hud = BuildHud(plan, root, intro, pause);
        var stand = Sprite(plan.Name + "_Stand", root.transform, new Vector3(FrameCentre.X, -3.9f, 0f), "scenery.shelf", -6);
        stand.transform.localScale = new Vector3(2.2f, 1.4f, 1f);
        // The stand starts hidden and is passed to SetUpIntro below; the fixed sound and end stars
        // are hidden too and reach the drop targets through the context.
        stand.SetActive(false);
        var fixedSound = Hidden(new GameObject(plan.Name + "_FixedSound"));
        fixedSound.transform.SetParent(root.transform);
        var snap = fixedSound.AddComponent<AudioSource>();
        snap.clip = _snap;
        var pannel = Sprite(plan.Name + "_Pannel", root.transform, new Vector3(7.4f, -1.9f, 0f), "star", 6);
        pannel.transform.localScale = new Vector3(0.5f);
        pannel.AddComponent<Animator>().clip = AssemblyClips.Spinning(0.8f);
        pannel.GetComponent<Animator>()!.enabled = false;
        var endStars = Hidden(Sprite(plan.Name + "_EndStars", root.transform, FrameCentre, "star", 9));
        endStars.AddComponent<Engine.Animation.Animation>().AddClip(AssemblyClips.BurstOnce(4f, 1.2f));
        var characters = new GameObject(plan.Name + "_Characters");
        characters.transform.SetParent(root.transform);
        Figure("Watcher1", characters.transform, new Vector3(-7.6f, -1.2f, 0f), "customer1", 0.55f);
        Figure("Watcher2", characters.transform, new Vector3(-6.4f, -1.3f, 0f), "customer3", 0.5f);

        SetUpIntro(intro, hud, stand, characters);
        SetUpPause(pause, hud);
        // The wheel chooser is itself a kind of pause component, so the component's type tells
        // whether this view needs wheels and a wheel shop.
        if (pause is CarFrame_TyreChange chooser)
        {
            BuildWheels(plan, root, hud, chooser);
        }
        var entries = _looks.Length;
        var frames = new GameObject[entries];
        var objects = new GameObject[entries];
        var parts = new GameObject[entries];
        var lastTargets = new PartDropTarget?[entries];
        // Two passes are needed: the context handed to BuildChain carries the trays of every
        // entry, so they must all exist before the first chain is built.
        for (var c = 0; c < entries; c++)
        {
            frames[c] = BuildFrame(plan, root, c);
            objects[c] = BuildTrayObjects(plan, root, c);
            parts[c] = Hidden(new GameObject($"{plan.Name}_Parts{c}"));
            parts[c].transform.SetParent(root.transform);
            // Overrides the Hidden call above for the top view, whose parts roots start out shown.
            parts[c].SetActive(plan.Intro == IntroMember.CarAssemble_TopView);
        }
        var context = new ViewContext(plan, root, hud, fixedSound, pannel, endStars, characters, intro, [.. objects]);
        for (var c = 0; c < entries; c++)
        {
            lastTargets[c] = BuildChain(context, c, frames[c], parts[c]);
        }
        intro.Frame = [.. frames];
        intro.ShowObjects = [.. objects];
        intro.Transform_Object = [.. parts];
        var selected = AssemblyCar.ShownCar(Engine.Settings.Prefs.GetInt(AssemblyKeys.SelectedCar), entries, _car.Index);
        // Must come after the chains, because they fill the parts roots; before that the child
        // list would be empty. Only the entry for the stored car choice is listed.
        pause.Frame_Transform = [.. Enumerable.Range(0, parts[selected].transform.childCount).Select(i => parts[selected].transform.GetChild(i).gameObject)];
        root.SetActive(shown);
        return new BuiltView(plan, root, hud.Card, parts, lastTargets);
    }

    /// <summary>
    /// Holds the outline and, later, the entry's places as children, so showing or hiding the frame
    /// takes them along.
    /// </summary>
    private GameObject BuildFrame(ViewPlan plan, GameObject root, int car)
    {
        var frame = Hidden(new GameObject($"{plan.Name}_Frame{car}"));
        frame.transform.SetParent(root.transform);
        var outline = Sprite("Outline", frame.transform, FrameCentre, plan.FrameArt, 1, _looks[car].Frame);
        var size = Art.Get(plan.FrameArt).WorldSize;
        // The smaller ratio fits the art inside the frame area without distorting it. Art of 10 by
        // 5 gives 0.95 and 1.24, so 0.95 is used and the outline becomes 9.5 by 4.75.
        outline.transform.localScale = new Vector3(MathF.Min(FrameWidth / size.X, FrameHeight / size.Y));
        return frame;
    }

    private GameObject BuildTrayObjects(ViewPlan plan, GameObject root, int car)
    {
        var objects = Hidden(new GameObject($"{plan.Name}_Objects{car}"));
        objects.transform.SetParent(root.transform);
        Sprite("Tray", objects.transform, PartRest.Position, "asm.tray", 0).transform.localScale = new Vector3(0.75f);
        // The name Arrow is a lookup key: SetUpMember searches the tray's children for it.
        var arrow = Sprite("Arrow", objects.transform, PartRest.Position + new Vector3(-1.7f, 0.2f, 0f), "arrow.left", 1);
        arrow.transform.localScale = new Vector3(0.5f);
        return objects;
    }

    /// <summary>The parts of one car entry and the places that take them, armed one after another; returns the last place.</summary>
    private PartDropTarget? BuildChain(ViewContext view, int car, GameObject frame, GameObject parts)
    {
        var plan = view.Plan;
        // The plan must have at least one part, because targets[0] and targets[^1] below throw on
        // an empty array.
        var places = PlacePositions(plan.Parts);
        var targets = new PartDropTarget[plan.Parts];
        for (var k = 0; k < plan.Parts; k++)
        {
            var frameDrag = UsesFrameDrag(plan, k);
            var member = frameDrag ? TargetMember.pointCheckColliderCar2End : plan.TargetFor(k);
            var shape = frameDrag ? plan.FrameArt : "asm.part." + plan.Shape(k);
            var scale = PartScale(shape, frameDrag ? 2.6f : PartSize);
            // The place comes first because BuildPart stores a reference to it. Shape and scale go
            // to both, so the part and its fixed look agree.
            var target = BuildPlace(view, car, k, member, shape, scale, places[k], frame, parts);
            BuildPart(view, car, k, shape, scale, target, parts, frameDrag);
            targets[k] = target;
        }
        // Links each place to its follower: with three parts 0 leads to 1 and 1 to 2, while place
        // 2 keeps no Point here and is returned for LinkViews to join to the next view.
        for (var k = 0; k + 1 < plan.Parts; k++)
        {
            targets[k].Point = targets[k + 1].gameObject;
            targets[k].Point2 = targets[k + 1].gameObject;
        }
        // Places are built hidden, and arming the first one alone makes the parts go on in order.
        targets[0].gameObject.SetActive(true);
        // The engine view's reveal shows the whole parts root, so its first part waits there shown.
        if (plan.Intro == IntroMember.Car_Frame_Engine_Start)
        {
            parts.transform.GetChild(0).gameObject.SetActive(true);
        }
        AddDecorations(view, car, frame, places);
        return targets[^1];
    }

    /// <summary>
    /// True for a single part: the last one of Car2's Frame-stage view, when its plan ends in
    /// PointCheckColliderEnd. That part shows the frame art itself, is scaled to 2.6 instead of
    /// PartSize and gets another drag component and target class.
    /// </summary>
    private bool UsesFrameDrag(ViewPlan plan, int part) =>
        _car == AssemblyCar.Car2 && plan.Last == TargetMember.PointCheckColliderEnd && plan.Stage == AssemblyStage.Frame && part == plan.Parts - 1;

    /// <summary>
    /// Makes the longer side equal to size and keeps the proportions: art of 2 by 1 at 1.35 gives
    /// 0.675, so it appears as 1.35 by 0.675.
    /// </summary>
    private static float PartScale(string art, float size)
    {
        var world = Art.Get(art).WorldSize;
        return size / MathF.Max(world.X, world.Y);
    }

    /// <summary>Places spread over the frame in rows, from top left to bottom right.</summary>
    private static Vector3[] PlacePositions(int count)
    {
        // The factor 1.6 favours columns over rows. Five places give the root of 8, about 2.83, so
        // 3 columns and 2 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * 1.6f));
        var rows = (int)MathF.Ceiling(count / (float)columns);
        var positions = new Vector3[count];
        for (var k = 0; k < count; k++)
        {
            var row = k / columns;
            var column = k % columns;
            // The last row may be short and is centred on its own count. With five places, row 1
            // holds two, at half a column step (about 1.27) on either side of the frame's centre.
            var inRow = row == rows - 1 ? count - (row * columns) : columns;
            var x = FrameCentre.X + ((column - ((inRow - 1) / 2f)) * (FrameWidth * 0.8f / columns));
            var y = FrameCentre.Y + ((((rows - 1) / 2f) - row) * (FrameHeight * 0.7f / Math.Max(1, rows)));
            positions[k] = new Vector3(x, y, 0f);
        }
        return positions;
    }

    /// <summary>
    /// The part starts hidden at the tray's rest position. Its children are drawn in the order glow
    /// 5, look 6, sparkle 7, above the fixed look at 4.
    /// </summary>
    private void BuildPart(ViewContext view, int car, int k, string art, float scale, PartDropTarget target, GameObject parts, bool frameDrag)
    {
        var part = Hidden(new GameObject($"{view.Plan.Name}_Part{car}_{k}"));
        part.tag = PartDropTarget.PartTag;
        part.transform.SetParent(parts.transform);
        part.transform.localPosition = PartRest.Position;
        part.transform.localScale = new Vector3(scale);
        var glow = Sprite("Glow", part.transform, Vector3.Zero, "asm.glow", 5);
        glow.transform.localScale = new Vector3(1.5f);
        var look = Sprite("Look", part.transform, Vector3.Zero, art, 6, _looks[car].Body);
        look.AddComponent<Engine.Animation.Animation>().AddClip(AssemblyClips.Wiggle());
        look.GetComponent<Engine.Animation.Animation>()!.playAutomatically = false;
        // Position and size are divided by scale so that the sparkle stays the same size on small
        // and large parts; the glow above is not, so it grows with the part.
        var sparkle = Sprite("Sparkle", part.transform, new Vector3(0.45f / scale, 0.45f / scale, 0f), "star", 7);
        sparkle.transform.localScale = new Vector3(0.3f / scale);
        sparkle.AddComponent<Engine.Animation.Animation>().AddClip(AssemblyClips.Spinning());
        var animation = part.AddComponent<Engine.Animation.Animation>();
        animation.playAutomatically = false;
        // The clip is given the child name Look, so that name and the object created above must
        // stay in step. The wiggle is a separate Animation on the child itself.
        animation.AddClip(AssemblyClips.PartIn("Look"));
        var size = Art.Get(art).WorldSize;
        // The collider covers 80 percent of the art in each direction. It is given in unscaled art
        // units because the part's own scale applies to it.
        part.AddComponent<BoxCollider2D>().size = size * 0.8f;
        var camera = GameObject.Find(CameraName);
        // This branch returns early: a frame drag gets FrameDragTransform alone, and the target
        // learns of the part through Frame_Transform instead of the part pointing to its place.
        if (frameDrag)
        {
            var drag = part.AddComponent<FrameDragTransform>();
            drag.Glow = glow;
            drag.Particle = sparkle;
            drag.ObjectAnim = part;
            drag.Object = part.transform;
            drag.PointColliderAnim = look;
            drag.AnimName = AssemblyClips.Hold;
            drag.mainCam = camera?.transform;
            drag.mainObject = camera?.GetComponent<Camera>();
            target.Frame_Transform = part;
            return;
        }
        var parts2 = part.AddComponent<ObjectDragScript>();
        parts2.objParticales = sparkle;
        parts2.objGlow = glow;
        parts2.objAnim = look;
        parts2.animName = AssemblyClips.Hold;
        parts2.objIsScaleable = true;
        parts2.mainCamera = camera;
        parts2.objectPlacedPos = target.gameObject;
        // Such plans get DragTransform in addition to ObjectDragScript, not in its place; both
        // share the same glow and sparkle.
        if (view.Plan.RepairStyleDrag)
        {
            var tool = part.AddComponent<DragTransform>();
            tool.Glow = glow;
            tool.Particle = sparkle;
            tool.ObjectAnim = part;
            tool.mainObject = camera?.GetComponent<Camera>();
        }
    }

    /// <summary>
    /// Position and scale sit on the outer object and the sprite on a child named Body. The clips
    /// are added but do not start by themselves. The default order -5 keeps a figure behind the
    /// car; the start scene passes higher orders.
    /// </summary>
    private static GameObject Figure(string name, Transform parent, Vector3 position, string art, float scale, int order = -5)
    {
        var figure = new GameObject(name);
        figure.transform.SetParent(parent);
        figure.transform.localPosition = position;
        figure.transform.localScale = new Vector3(scale);
        Sprite("Body", figure.transform, Vector3.Zero, art, order);
        var clips = figure.AddComponent<Engine.Animation.Animation>();
        clips.playAutomatically = false;
        foreach (var clip in AssemblyClips.Figure())
        {
            clips.AddClip(clip);
        }
        return figure;
    }

    /// <summary>
    /// Returns the same object, so that creating and hiding it fit in one expression.
    /// </summary>
    private static GameObject Hidden(GameObject item)
    {
        item.SetActive(false);
        return item;
    }
}
