using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.Timing;
using Garage.Game.Repair.Shops.Common;

namespace Garage.Game.Repair.Shops.Electrician;

/// <summary>
/// A lamp-cover screw, a spot target for the manual screwdriver. At the touch the screwdriver goes
/// and turns the screw for 1.55 s; then the next screw's spot is armed and the screwdriver comes
/// back. The fourth screw out brings the bulbs; the fourth screw back in ends the level. Screws
/// coming out take the screwdriver while their own <see cref="Check"/> holds, screws going back in
/// while their class's flag is up. Each zone class is one row of <see cref="ScrewZones"/>.
/// </summary>
public abstract class ScrewZone : Behaviour
{
    private const float FadeStep = 1f;
    private const float CelebrationDelay = 0.5f;
    private static readonly Vector3 ScrewdriverRest = new(7.391f, -3.740f, 0f);

    public UIManager? uIManagerObj;

    /// <summary>The screwdriver's transform, placed at the screw while it turns.</summary>
    public Transform? Screw_Object;

    /// <summary>The screwdriver, hidden while it turns.</summary>
    public GameObject? Screw_Transform;

    /// <summary>The turning screwdriver; its animator runs while the screw turns.</summary>
    public GameObject? Screw_Anim;

    /// <summary>This screw's arrow (the first three zones).</summary>
    public GameObject? Arrow1;

    /// <summary>The next screw's arrow.</summary>
    public GameObject? Arrow2;

    /// <summary>This screw's arrow (the fourth zones).</summary>
    public GameObject? Arrow4;

    /// <summary>The next screw's spot, armed when this screw is done.</summary>
    public PolygonCollider2D? Screw_P_Collider2D;

    /// <summary>Where the next screw-back zone sits (second and third screws).</summary>
    public GameObject? Screw2End_Script;

    /// <summary>Where the last screw-back zone sits.</summary>
    public GameObject? Screw4End_Script;

    // The fourth screw out: the first bulb's hint and button, the screw pictures and the lamp covers.
    public GameObject? Hand_R;
    public GameObject? Button_R_Button;
    public List<SpriteRenderer?> screwSprites = [];
    public GameObject? ScrewCover1;
    public GameObject? ScrewCover2;

    // The fourth screw back in: the stars, the car's lights and the end characters.
    public GameObject? Stars;
    public GameObject? Character;
    public GameObject? CharacterEnd;

    /// <summary>A screw coming out takes the screwdriver while this holds.</summary>
    protected bool Check;

    public abstract ScrewZoneKind Kind { get; }

    /// <summary>Whether the zone takes the screwdriver now.</summary>
    protected virtual bool TakesScrewdriver => Check;

    protected override void Start() => Check = true;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag != ElectricianRows.ScrewTag || !TakesScrewdriver)
        {
            return;
        }
        var kind = Kind;
        if (kind.IsLast)
        {
            Arrow4?.SetActive(false);
        }
        else
        {
            ScrewTransform.Flags.RaiseRest(kind.RestFlag);
            if (Screw_Object != null)
            {
                Screw_Object.localPosition = new Vector3(kind.Point, 0f);
            }
            ArmNextClass();
            Arrow1?.SetActive(false);
        }
        if (GetComponent<PolygonCollider2D>() is { } polygon)
        {
            polygon.enabled = false;
        }
        Screw_Transform?.SetActive(false);
        Turn(true);
        Invoke(nameof(t1), ElectricianRows.ScrewSeconds);
    }

    public void t1()
    {
        var kind = Kind;
        Turn(false);
        if (!kind.IsLast)
        {
            if (kind.Back)
            {
                EnableNextZone();
            }
            else
            {
                enabled = false;
            }
            if (Screw_P_Collider2D != null)
            {
                Screw_P_Collider2D.enabled = true;
            }
            Arrow2?.SetActive(true);
            ScrewTransform.dragging = false;
            ScrewTransform.checkPos = true;
            Screw_Transform?.SetActive(true);
            Check = false;
            return;
        }
        var ui = uIManagerObj;
        Screw_Transform?.SetActive(false);
        if (kind.Back)
        {
            Stars?.SetActive(true);
            ui?.TaskCompletedTick(ElectricianRows.Panel, ElectricianRows.Screws);
            ScrewTransform.dragging = false;
            StartCoroutine(ShowEnd());
            return;
        }
        ui?.TaskCompletedTick(ElectricianRows.Panel, ElectricianRows.Screws);
        ui?.PlaceTaskTick(ElectricianRows.Panel, ElectricianRows.Bulb);
        ScrewTransform.dragging = false;
        ScrewTransform.checkPos = true;
        ScrewTransform.CheckPos_Screw0 = true;
        ScrewTransform.CheckPos_Screw1 = false;
        ScrewTransform.CheckPos_Screw2 = false;
        ScrewTransform.CheckPos_Screw3 = false;
        if (Screw_Object != null)
        {
            Screw_Object.localPosition = ScrewdriverRest;
        }
        ui?.ShowBlackOutPanel();
        Invoke(nameof(BW_), FadeStep);
    }

    /// <summary>Behind the fade: the screws and covers are off and the first bulb's button is up.</summary>
    public void BW_()
    {
        Hand_R?.SetActive(true);
        Button_R_Button?.SetActive(true);
        foreach (var sprite in screwSprites)
        {
            if (sprite != null)
            {
                sprite.enabled = false;
            }
        }
        ScrewCover1?.SetActive(false);
        ScrewCover2?.SetActive(false);
        Invoke(nameof(BW_1), FadeStep);
    }

    /// <summary>The screw-back chain is armed, starting with the first screw.</summary>
    public void BW_1()
    {
        Screw1End.Active = true;
        var last = (Screw4End_Script ?? gameObject).GetComponent<Screw4End>();
        if (last != null)
        {
            last.enabled = true;
        }
        enabled = false;
        Check = false;
    }

    /// <summary>A screw-back zone raises the next screw-back class's flag.</summary>
    protected virtual void ArmNextClass()
    {
    }

    /// <summary>A screw-back zone switches on the next screw-back zone.</summary>
    protected virtual void EnableNextZone()
    {
    }

    private void Turn(bool on)
    {
        if (Screw_Anim?.GetComponent<Animator>() is { } animator)
        {
            animator.enabled = on;
        }
    }

    private System.Collections.IEnumerator ShowEnd()
    {
        yield return new WaitForSeconds(CelebrationDelay);
        Character?.SetActive(true);
        CharacterEnd?.SetActive(true);
    }
}
