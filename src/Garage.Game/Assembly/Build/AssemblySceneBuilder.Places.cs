/*
 * Builds the drop places on the car. BuildPlace makes a hidden trigger with a glow and burst
 * effects, adds the drop-target class that the view's plan asks for and wires it to the view's
 * shared objects; SetUpMember then adds what certain target classes need on top. BuildChain calls
 * BuildPlace once per part and switches on the first place, so a place has to come out of here
 * hidden. LinkViews runs on two finished views and points the last places of one at the parts of
 * the next.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;

namespace Garage.Game.Assembly.Build;

/// <summary>The places on the car: a glowing trigger zone whose sprite is the part fixed in place, with its effects.</summary>
internal sealed partial class AssemblySceneBuilder
{
    /// <summary>
    /// Side of the square trigger in the frame's units. BuildPlace divides it by the place's scale,
    /// which multiplies it back.
    /// </summary>
    private const float PlaceReach = 0.9f;

    /// <summary>
    /// Art and scale are the same values BuildChain gives to the matching part, so the fixed sprite
    /// is as large as the dragged one. The link to the following place is still unset on return;
    /// BuildChain fills it in once the whole row of places exists.
    /// </summary>
    private PartDropTarget BuildPlace(ViewContext view, int car, int k, TargetMember member, string art, float scale, Vector3 position, GameObject frame, GameObject parts)
    {
        var plan = view.Plan;
        var place = Hidden(new GameObject($"{plan.Name}_Place{car}_{k}"));
        place.transform.SetParent(frame.transform);
        place.transform.localPosition = position;
        place.transform.localScale = new Vector3(scale);
        var fixedLook = place.AddComponent<SpriteRenderer>();
        fixedLook.sprite = Content.Art.Art.Get(art);
        fixedLook.color = _looks[car].Body;
        fixedLook.sortingOrder = 4;
        // The place object itself is activated when its turn comes, so the fixed look has its own
        // switch; otherwise the part would seem mounted as soon as the place is armed.
        fixedLook.enabled = false;
        var box = place.AddComponent<BoxCollider2D>();
        // Collider and children inherit the place's scale, so sizes meant in frame units are
        // divided by it: at scale 0.5 the box is 1.8 local units, which comes out as 0.9 on the
        // car.
        box.size = new Vector2(PlaceReach / scale);
        var glow = Sprite("PlaceGlow", place.transform, Vector3.Zero, "asm.place", 3);
        glow.transform.localScale = new Vector3(0.9f / scale);
        glow.AddComponent<PlaceGlow>().target = box;
        glow.AddComponent<Engine.Animation.Animation>().AddClip(AssemblyClips.Pulse(0.8f));

        var target = (PartDropTarget)place.AddComponent(TargetType(member));
        target.CarFrame = [parts];
        target.CarFrames = [parts];
        target.currentCarFrame = [parts];
        // k is also the child index of this place's part under the parts root, because BuildChain
        // adds the parts in order. On the last place k + 1 lies past the last child (4 with four
        // parts); LinkViews gives that place the next view's parts and index 0.
        target.frameNo_1 = k;
        target.currentFrameNo = k;
        target.frameNo_2 = k + 1;
        target.Pannel = view.Pannel;
        target.G = Effect(place, "G", "asm.glow", 2.4f / scale);
        target.W = Effect(place, "W", "asm.place", 3f / scale);
        target.Stars = Effect(place, "Stars", "star", 1.6f / scale);
        target.End_Stars = view.EndStars;
        target.Fixed_Sound = view.FixedSound;
        target.Score = view.Hud.Score;
        target.MenuButton = view.Hud.MenuButtons;
        target.Show_Objects = view.ShowObjects;
        target.EndCharacter = _end?.gameObject;
        target.ownCar = _car.Index;
        target.Book = view.Hud.Card;
        target.Frame = [frame];
        target.CarFrontFrame = [frame];
        target.BW = view.Hud.Bw;
        target.BG = view.Hud.Bg;
        target.BG1_Character = view.Characters;
        // Has to follow the common wiring, because some cases replace values set above, such as
        // BG1_Character and Show_Objects.
        SetUpMember(view, target, place, art, scale);
        return target;
    }

    private void SetUpMember(ViewContext view, PartDropTarget target, GameObject place, string art, float scale)
    {
        switch (target)
        {
            case PointCheckCollider2:
            case PointCheckCollider3:
            case PointCheckColliderEnd3:
                var mount = Hidden(Sprite("Mount", place.transform, new Vector3(0f, -0.4f / scale, 0f), "asm.part.bar", 3, new Color(0.6f, 0.62f, 0.7f)));
                mount.transform.localScale = new Vector3(0.5f);
                mount.transform.localEulerAngles = new Vector3(0f, 0f, 90f);
                target.BackTyre1Spring = mount;
                target.BackTyre2Spring = mount;
                // Hidden copy of the fixed look in the colour BuildPlace chose. The null-forgiving
                // operator relies on BuildPlace having added the SpriteRenderer first.
                target.PartsActive = Hidden(Sprite("Fixed", place.transform, Vector3.Zero, art, 4, place.GetComponent<SpriteRenderer>()!.color));
                target.TyreBL = target.PartsActive;
                if (target is not PointCheckCollider2)
                {
                    target.Sprite = Sprite("GreyWheel", place.transform, Vector3.Zero, art, 2, new Color(0.7f, 0.7f, 0.72f, 0.8f));
                    target.Wheel_Grey_F = target.Sprite;
                    target.Wheel_Grey_T = Hidden(Sprite("Bolts", place.transform, Vector3.Zero, "spot", 5));
                    target.Wheel_Grey_T.transform.localScale = new Vector3(0.3f);
                }
                break;
            // When the view's intro is of another type the guard fails, the default case runs and
            // the common wiring stays as it is.
            case PointCheck_CarEngineEnd when view.Intro is Car_Frame_Engine_Start engine:
                target.BG1 = engine.BG1;
                target.BG2 = engine.BG2;
                target.Car_Dummy = engine.Car_Dummy;
                break;
            case PointCheckColliderEnd_2 when view.Intro is CarAssemble_TopView top:
                target.BG1_Character = top.BG1_Character;
                target.BG2_Character = top.BG2_Character;
                break;
            case pointCheckColliderCar2End:
                // Narrows the list from one tray per car entry to the first entry's tray. The
                // arrow is found by the child name that BuildTrayObjects gives it, so both names
                // must change together; a missing child leaves Arrow null.
                target.Show_Objects = [view.ShowObjects[0]];
                target.Arrow = view.ShowObjects[0]?.transform.Find("Arrow")?.gameObject;
                break;
            default:
                break;
        }
    }

    /// <summary>
    /// Enum member names double as class names, case included, in PartDropTarget's own namespace
    /// and assembly. Renaming one side alone still compiles but throws here while the view is being
    /// built.
    /// </summary>
    private static Type TargetType(TargetMember member) =>
        typeof(PartDropTarget).Assembly.GetType($"{typeof(PartDropTarget).Namespace}.{member}")
        ?? throw new InvalidOperationException($"No drop target class {member}.");

    /// <summary>
    /// Callers divide the size by the place's scale beforehand. Order 8 draws the burst above a
    /// dragged part, whose sprites use orders 5 to 7.
    /// </summary>
    private static GameObject Effect(GameObject place, string name, string art, float size)
    {
        var effect = Hidden(Sprite(name, place.transform, Vector3.Zero, art, 8));
        effect.AddComponent<Engine.Animation.Animation>().AddClip(AssemblyClips.BurstOnce(size));
        return effect;
    }

    /// <summary>A sticker on the car that wiggles whenever a part touches it, and a plain marker on the dashboard.</summary>
    private static void AddDecorations(ViewContext view, int car, GameObject frame, Vector3[] places)
    {
        // The sticker hangs beside the fourth place, places[3], hence the length check.
        if (view.Plan.Name == "RightSide" && places.Length > 3)
        {
            var sticker = Sprite($"{view.Plan.Name}_Sticker{car}", frame.transform, places[3] + new Vector3(0.9f, 0.6f, 0f), "star", 3);
            sticker.transform.localScale = new Vector3(0.4f);
            sticker.AddComponent<BoxCollider2D>().size = new Vector2(2f);
            var wiggle = sticker.AddComponent<Animator>();
            wiggle.clip = AssemblyClips.Spinning(1f);
            wiggle.enabled = false;
            var hint = Sprite("Hint", sticker.transform, Vector3.Zero, "spot", 2);
            sticker.AddComponent<CheckAnim>().HideSprite = hint;
        }
        if (view.Plan.Name == "DashBoard")
        {
            var marker = new GameObject($"{view.Plan.Name}_Marker{car}");
            marker.transform.SetParent(frame.transform);
            marker.AddComponent<CheckFrame>();
        }
    }

    /// <summary>The last place of a view opens the next one: same car entry, its first part.</summary>
    private static void LinkViews(BuiltView from, BuiltView to)
    {
        // c stands for the same car entry in both views. Each view is built with one entry per
        // look, so to.Parts has an element for it.
        for (var c = 0; c < from.LastTargets.Length; c++)
        {
            if (from.LastTargets[c] is not { } target)
            {
                continue;
            }
            target.Book1 = from.Card;
            target.Book2 = to.Card;
            target.CarFrame_Task1 = [from.Root];
            target.CarFrame_Task2 = [to.Root];
            target.nextCarFrame = [to.Parts[c]];
            target.nextFrameNo = 0;
        }
    }
}
