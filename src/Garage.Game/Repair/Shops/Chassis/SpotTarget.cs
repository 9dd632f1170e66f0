using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>
/// A zone on the car that takes one drag tool, known by its collider's tag. At the first touch it
/// hides the tool (the sander stays), its arrow and its own trigger, starts its work; after its delay
/// it arms the next zone and sends the tool to rest beside it, or, as the last zone of a task, ticks
/// the task list. Each zone class is one row of <see cref="ChassisSpots"/> or of the denting zones.
/// </summary>
public abstract class SpotTarget : Behaviour
{
    public UIManager? uIHandler;

    /// <summary>The tool hidden at the touch and shown again by <see cref="t1"/>.</summary>
    public GameObject? Tool;

    /// <summary>The tool's transform that <see cref="t1"/> places at the zone's point.</summary>
    public Transform? ToolTransform;

    /// <summary>The next zone of the chain, whose trigger <see cref="t1"/> switches on.</summary>
    public GameObject? NextZone;

    public GameObject? ArrowF;
    public GameObject? ArrowS;
    public GameObject? Particle;

    /// <summary>The work effect shown while the zone works (spray mist, sander noise).</summary>
    public GameObject? WorkEffect;

    /// <summary>The car body's shake.</summary>
    public Animator? CarAnim;

    public Animator? Hammer_Animator;

    // The welding's hand-over to the sander.
    public GameObject? Rust_Ragmar_Weld1;
    public GameObject? Rust_Ragmar;
    public GameObject? RustArrowF;

    // The end of the level.
    public GameObject? Stars;
    public GameObject? Car;
    public GameObject? Characters;
    public GameObject? CarActive;
    public GameObject? EndCharacters;

    private const float ParticleDelay = 0.5f;
    private const float CelebrationAfterParticle = 1f;

    public abstract SpotKind Kind { get; }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var kind = Kind;
        if (other.gameObject.tag != kind.Tag)
        {
            return;
        }
        if (!kind.KeepsTool)
        {
            Tool?.SetActive(false);
        }
        ArrowF?.SetActive(false);
        SetTrigger(gameObject, false);
        SetWork(true);
        WorkEffect?.SetActive(true);
        if (kind.ShakesCar)
        {
            Switch(CarAnim, true);
        }
        if (kind.HammerBlows)
        {
            Switch(Hammer_Animator, true);
        }
        Invoke(nameof(t1), kind.Delay);
        if (kind.EffectDelay > 0f)
        {
            Invoke(nameof(t2), kind.EffectDelay);
        }
        Touched();
    }

    /// <summary>What a zone of its own kind does beside the pattern when its tool touches it.</summary>
    protected virtual void Touched()
    {
    }

    /// <summary>The end of a zone that finishes its task in its own way (<see cref="SpotFinish.Own"/>).</summary>
    protected virtual void FinishOwn()
    {
    }

    /// <summary>The zone's work is done: the next zone is armed, or the task list hears of it.</summary>
    public void t1()
    {
        var kind = Kind;
        foreach (var call in kind.Report)
        {
            call.Send(uIHandler);
        }
        if (kind.ShakesCar)
        {
            Switch(CarAnim, false);
        }
        WorkEffect?.SetActive(false);
        switch (kind.Finish)
        {
            case SpotFinish.None:
                ArmNext(kind);
                break;
            case SpotFinish.WeldHandOver:
                SetTrigger(Rust_Ragmar_Weld1, true);
                Rust_Ragmar?.SetActive(true);
                DragTransform.dragging = false;
                RustArrowF?.SetActive(true);
                break;
            case SpotFinish.Sander:
                Rust_Ragmar?.SetActive(false);
                DragTransform.dragging = false;
                break;
            case SpotFinish.Dent:
                DragTransform.dragging = false;
                DragTransform.checkPos = true;
                break;
            case SpotFinish.Own:
                FinishOwn();
                break;
            default:
                break;
        }
        if (!kind.LeavesWorkOn)
        {
            SetWork(false);
        }
        if (kind.Finish == SpotFinish.None && !kind.KeepsTool)
        {
            Tool?.SetActive(true);
        }
    }

    /// <summary>The zone's sparkle; at the end of the level it also brings the celebration a second later.</summary>
    public void t2()
    {
        Particle?.SetActive(true);
        if (Kind.Finish == SpotFinish.Level)
        {
            Invoke(nameof(t3), CelebrationAfterParticle);
        }
    }

    /// <summary>The repaired car and the end characters.</summary>
    public void t3()
    {
        Stars?.SetActive(true);
        Car?.SetActive(true);
        Characters?.SetActive(true);
        CarActive?.SetActive(false);
        EndCharacters?.SetActive(true);
    }

    private void ArmNext(SpotKind kind)
    {
        SetTrigger(NextZone, true);
        if (kind.ToolFlags is { } flags)
        {
            flags.RaiseRest(kind.RestFlag);
            flags.dragging = false;
            if (kind.SetsCheckPos)
            {
                flags.checkPos = true;
            }
        }
        ArrowS?.SetActive(true);
        if (ToolTransform != null)
        {
            ToolTransform.localPosition = new Vector3(kind.Point, 0f);
        }
    }

    private void SetWork(bool on) => Switch(GetComponent<Animator>(), on);

    private static void Switch(Animator? animator, bool on)
    {
        if (animator != null)
        {
            animator.enabled = on;
        }
    }

    private static void SetTrigger(GameObject? zone, bool on)
    {
        if (zone?.GetComponent<BoxCollider2D>() is { } box)
        {
            box.enabled = on;
        }
    }
}
