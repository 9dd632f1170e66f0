using System.Numerics;
using Garage.Engine;
using Garage.Engine.Input;
using Garage.Engine.Rendering;
using Garage.Game.Shell;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// A tool the child picks up and drags onto the car. While held it follows the pointer; let go, it
/// snaps back to its current rest position with a pop-in, its glow and sparkle and the put-down
/// sound. The held and put-back flags (and the rest flags of multi-position tools) belong to the
/// class: every enabled object of a class moves with them. Each class differs only by its row of
/// <see cref="DragToolKinds"/> and the extra steps of that row.
/// </summary>
public abstract partial class DragTool : Behaviour, IDragTool
{
    private const float HintAfter = 2f;

    public GameObject? Glow;
    public GameObject? Particle;
    public GameObject? ObjectAnim;
    public Transform? Object;
    public Transform? mainCam;
    public Camera? mainObject;
    public float distance;
    public GameObject? Hand;
    public float calculateTime;

    public abstract DragToolKind Kind { get; }

    /// <summary>The class-wide flags of this object's class.</summary>
    public abstract DragToolFlags ClassFlags { get; }

    private Transform RestTransform => Object ?? transform;

    protected override void Start()
    {
        var kind = Kind;
        if (kind.Effects && kind.Extra != ToolExtra.Inflator)
        {
            Particle?.SetActive(true);
            Glow?.SetActive(true);
        }
        ClassFlags.dragging = false;
        if (kind.Hint || kind.Extra is ToolExtra.WaterFlush or ToolExtra.Sponge)
        {
            Hand?.SetActive(false);
        }
        if (kind.MultiPosition)
        {
            ClassFlags.RaiseRest(0);
        }
        StartExtra();
    }

    protected override void OnMouseDown()
    {
        PressExtra();
        var cam = mainCam != null ? mainCam.position : (mainObject ?? Camera.main)?.transform.position ?? Vector3.Zero;
        distance = Vector3.Distance(transform.position, cam);
        ClassFlags.dragging = true;
        if (Kind.Effects)
        {
            ClickSound.ObjectSound_Out = true;
        }
    }

    protected override void OnMouseUp()
    {
        ClassFlags.dragging = false;
        if (Kind.Extra != ToolExtra.FollowOnly)
        {
            ClassFlags.checkPos = true;
        }
        ReleaseExtra();
    }

    protected override void Update()
    {
        if (!BeforeStep())
        {
            return;
        }
        var flags = ClassFlags;
        if (Kind.Hint && Hand != null)
        {
            calculateTime += Time.deltaTime;
            if (calculateTime > HintAfter)
            {
                Hand.SetActive(true);
            }
        }
        if (flags.dragging)
        {
            calculateTime = 0f;
            if (Kind.Effects)
            {
                Glow?.SetActive(false);
                Particle?.SetActive(false);
            }
            Hand?.SetActive(false);
            DraggingExtra();
            FollowPointer();
        }
        else if (flags.checkPos && Kind.Extra != ToolExtra.FollowOnly)
        {
            PutBack();
            flags.checkPos = false;
        }
    }

    private void FollowPointer()
    {
        var camera = mainObject ?? Camera.main;
        if (camera == null)
        {
            return;
        }
        var ray = camera.ScreenPointToRay(Input.mousePosition);
        var point = ray.origin + (ray.direction * distance);
        transform.position = new Vector3(point.X, point.Y, 0f);
    }

    private void PutBack()
    {
        if (Kind.Effects)
        {
            Particle?.SetActive(true);
            Glow?.SetActive(true);
            ClickSound.ObjectSound = true;
            PlayIn();
        }
        PutBackExtra();
        PlaceAtRest();
    }

    private void PlayIn() => ObjectAnim?.GetComponent<Engine.Animation.Animation>()?.Play("IN");

    /// <summary>Places the rest transform at the position of the highest raised rest flag (single-position tools: their one place).</summary>
    private void PlaceAtRest()
    {
        var kind = Kind;
        var rest = RestTransform;
        if (!kind.MultiPosition)
        {
            var place = kind.Extra == ToolExtra.WireEnd ? new Vector2(a, b) : kind.Rest[0];
            rest.localPosition = new Vector3(place, 0f);
            rest.localEulerAngles = Vector3.Zero;
            return;
        }
        var k = ClassFlags.HighestRest();
        if (k < 0)
        {
            return;
        }
        if (kind.SceneRest)
        {
            rest.localPosition = k switch
            {
                0 => new Vector3(X1, Y1, Z1),
                1 => new Vector3(X2, Y2, Z2),
                _ => new Vector3(X3, Y3, Z3),
            };
            return;
        }
        rest.localPosition = new Vector3(kind.Rest[k], 0f);
        rest.localEulerAngles = Vector3.Zero;
    }
}
