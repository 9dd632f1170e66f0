using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;

namespace Garage.Game.Assembly;

/// <summary>
/// A part's place on the car, a trigger zone armed by showing it. The first part tagged
/// "Frame_Parts" that touches it is taken: the configured part is hidden, the place shows it fixed
/// with stars and the click-in sound, and 1 s later the member's next step runs (the next part, the
/// next view, or the stage end). One implementation; each member differs by its row of
/// <see cref="TargetTraits"/> and the member steps below.
/// </summary>
public abstract partial class PartDropTarget : Behaviour
{
    public const string PartTag = "Frame_Parts";
    public const float StepDelay = 1f;

    // The parts root and the part numbers: CarFrame / frameNo_1 / frameNo_2 for the chain steps,
    // CarFrames for PointCheckCollider3, currentCarFrame / currentFrameNo / nextCarFrame /
    // nextFrameNo for the view-switch and stage-end targets.
    public List<GameObject?> CarFrame = [];
    public List<GameObject?> CarFrames = [];
    public List<GameObject?> currentCarFrame = [];
    public List<GameObject?> nextCarFrame = [];
    public int frameNo_1;
    public int frameNo_2;
    public int currentFrameNo;
    public int nextFrameNo;

    public GameObject? Point;
    public GameObject? Point2;
    public GameObject? PolyGon_Collider;
    public GameObject? Pannel;
    public GameObject? G;
    public GameObject? W;
    public GameObject? Stars;
    public GameObject? End_Stars;
    public GameObject? Fixed_Sound;
    public GameObject? Score;
    public GameObject? MenuButton;
    public List<GameObject?> Show_Objects = [];
    public GameObject? EndCharacter;

    /// <summary>The car this scene shows when "SelectedCar" names no entry of <see cref="Show_Objects"/>.</summary>
    public int ownCar;

    private bool _accepted;

    protected abstract TargetMember Member { get; }

    public TargetTraits Traits => TargetTraits.Of(Member);

    protected override void OnTriggerStay2D(Collider2D other)
    {
        var traits = Traits;
        if (traits.Role == TargetRole.None || !other.gameObject.CompareTag(PartTag))
        {
            return;
        }
        if (traits.Role == TargetRole.Decoration)
        {
            Decorate();
            return;
        }
        if (_accepted)
        {
            return;
        }
        _accepted = true;
        Accept(traits);
    }

    private void Accept(TargetTraits traits)
    {
        BeforeTake();
        if (Member != TargetMember.pointCheckColliderCar2End)
        {
            Take(PartsRoot, TakenPart);
        }
        if (PolyGon_Collider?.GetComponent<PolygonCollider2D>() is { } polygon)
        {
            polygon.enabled = false;
        }
        if (GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = false;
        }
        ShowFixedPart();
        if (traits.Pannel)
        {
            SetAnimator(Pannel, true);
        }
        G?.SetActive(true);
        if (traits.W)
        {
            W?.SetActive(true);
        }
        if (traits.HidesHud)
        {
            Score?.SetActive(false);
            MenuButton?.SetActive(false);
        }
        if (traits.Stars)
        {
            Stars?.SetActive(true);
        }
        if (traits.ShowsBg)
        {
            BG?.SetActive(true);
        }
        AcceptExtra();
        Fixed_Sound?.SetActive(true);
        Invoke(nameof(t1), StepDelay);
    }

    /// <summary>The parts root the member takes from.</summary>
    private GameObject? PartsRoot => Member switch
    {
        TargetMember.PointCheckCollider3 => First(CarFrames),
        _ when Traits.Role is TargetRole.ViewSwitch or TargetRole.StageEnd => First(currentCarFrame),
        _ => First(CarFrame),
    };

    private int TakenPart => Traits.Role is TargetRole.ViewSwitch or TargetRole.StageEnd ? currentFrameNo : frameNo_1;

    private static void Take(GameObject? root, int part)
    {
        if (Child(root, part) is not { } taken)
        {
            return;
        }
        taken.SetActive(false);
        if (taken.GetComponent<ObjectDragScript>() is { } drag)
        {
            drag.enabled = false;
        }
        PartRest.EndDragOf(taken);
    }

    private int ShownCar(int entries) => AssemblyCar.ShownCar(Prefs.GetInt(AssemblyKeys.SelectedCar), entries, ownCar);

    private void HideSelectedShowObject() => AssemblyServices.At(Show_Objects, ShownCar(Show_Objects.Count))?.SetActive(false);

    protected static GameObject? First(IReadOnlyList<GameObject?> list) => AssemblyServices.At(list, 0);

    protected static GameObject? Child(GameObject? root, int index) =>
        root != null && index >= 0 && index < root.transform.childCount ? root.transform.GetChild(index).gameObject : null;

    protected static void SetAnimator(GameObject? holder, bool on)
    {
        if (holder?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }

    protected static void SetRenderer(GameObject? holder, bool on)
    {
        if (holder?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.enabled = on;
        }
    }
}
