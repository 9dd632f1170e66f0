/*
 * Supplies the steps in which the drop targets differ, chosen by Member or by the role in Traits.
 * Accept calls BeforeTake, ShowFixedPart and AcceptExtra in that order at the touch, then
 * schedules t1 for 1 s later. From there a chain step arms the next place, a view switch changes
 * cards and views, and a stage end brings up the end characters. View switches and some stage ends
 * go on to t2 after another second, and the dashboard and engine ends to t3 after a third. Unset
 * objects are skipped throughout.
 */
using Garage.Engine;

namespace Garage.Game.Assembly;

/// <summary>The members' own objects and steps.</summary>
public abstract partial class PartDropTarget
{
    // Springs, wheels and the fixed look of the tyre targets.
    public GameObject? BackTyre1Spring;
    public GameObject? BackTyre2Spring;
    public GameObject? PartsActive;
    public GameObject? Sprite;
    public GameObject? Wheel_Grey_T;
    public GameObject? Wheel_Grey_F;
    public GameObject? TyreBL;

    // The view switch: task cards, views and their clips.
    public GameObject? Book;
    public GameObject? Book1;
    public GameObject? Book2;
    /// <summary>
    /// The steps here use only entry 0 of this list, as with the other lists in this part of the
    /// class.
    /// </summary>
    public List<GameObject?> CarFrame_Task1 = [];
    public List<GameObject?> CarFrame_Task2 = [];
    public GameObject? CarFrame_Task1_Pannel;
    public string CarFrame_Task1_Pannel_Name = "";
    public GameObject? CarFrame_Anim_L2R;
    public string CarFrame_Anim_Name = "";

    // Stage ends: backgrounds, characters and the covers.
    public GameObject? BG;
    public GameObject? BG1;
    public GameObject? BG2;
    public List<GameObject?> Frame = [];
    public GameObject? BG1_Character;
    public GameObject? BG2_Character;
    /// <summary>
    /// Cover for the dashboard and engine ends: shown by t1, it stays up while t2 swaps the scene
    /// and is hidden by t3, 2 s after it appeared.
    /// </summary>
    public GameObject? BW;
    public List<GameObject?> CarFrontFrame = [];
    public GameObject? Car_Dummy;

    // The frame drag's end and the decoration.
    public GameObject? Frame_Transform;
    public GameObject? Arrow;
    public GameObject? HideSprite;

    /// <summary>
    /// Runs before Accept hides the dragged part, so whatever must already be visible at that
    /// moment is switched on here.
    /// </summary>
    private void BeforeTake()
    {
        switch (Member)
        {
            case TargetMember.Point2CheckCollider:
            case TargetMember.PointCheckColliderHandOFF:
                PartsRoot?.SetActive(true);
                break;
            case TargetMember.PointCheckCollider2:
                BackTyre1Spring?.SetActive(true);
                break;
            case TargetMember.PointCheckCollider3:
                BackTyre2Spring?.SetActive(true);
                break;
            case TargetMember.PointCheckColliderEnd:
                Book?.SetActive(false);
                End_Stars?.SetActive(true);
                // Hides the entry for the saved car, or for ownCar when the saved number fits no
                // entry.
                HideSelectedShowObject();
                break;
            case TargetMember.PointCheckColliderEnd3:
                TyreBL?.SetActive(true);
                End_Stars?.SetActive(true);
                HideSelectedShowObject();
                break;
            case TargetMember.PointCheckColliderEnd_2:
            case TargetMember.PointCheck_DashBoardEnd:
            case TargetMember.PointCheck_CarEngineEnd:
                End_Stars?.SetActive(true);
                HideSelectedShowObject();
                break;
            case TargetMember.pointCheckColliderCar2End:
                End_Stars?.SetActive(true);
                // Takes entry 0 whatever car is saved, unlike the other stage ends.
                First(Show_Objects)?.SetActive(false);
                Frame_Transform?.SetActive(false);
                Arrow?.SetActive(false);
                if (Frame_Transform?.GetComponent<FrameDragTransform>() is { } drag)
                {
                    drag.enabled = false;
                }
                // Accept skips Take for this member, so the drag is ended here. The flag is
                // static: left up, it would keep other frames following the pointer. checkPos is
                // not raised, so this starts no put-back.
                FrameDragTransform.dragging = false;
                break;
            default:
                break;
        }
    }

    /// <summary>
    /// By default the place shows the part by turning on its own sprite. The exceptions show a
    /// separate object instead: PartsActive, or for PointCheckColliderEnd3 the TyreBL that
    /// BeforeTake has already switched on.
    /// </summary>
    private void ShowFixedPart()
    {
        switch (Member)
        {
            case TargetMember.PointCheckCollider2:
                PartsActive?.SetActive(true);
                break;
            case TargetMember.PointCheckCollider3:
                SetRenderer(Sprite, false);
                PartsActive?.SetActive(true);
                break;
            case TargetMember.PointCheckColliderEnd3:
                SetRenderer(Sprite, false);
                break;
            default:
                SetRenderer(gameObject, true);
                break;
        }
    }

    private void AcceptExtra()
    {
        if (Member == TargetMember.PointCheckCollider3)
        {
            Wheel_Grey_T?.SetActive(true);
            Wheel_Grey_F?.SetActive(false);
        }
    }

    /// <summary><c>CheckAnim</c>: every touch hides the sprite it decorates and runs its own animator.</summary>
    private void Decorate()
    {
        // Reached on every trigger call, because decorations return before _accepted is tested;
        // repeating these two settings does no harm.
        SetRenderer(HideSprite, false);
        SetAnimator(gameObject, true);
    }

    private void t1()
    {
        switch (Traits.Role)
        {
            case TargetRole.ChainStep:
                NextInChain();
                break;
            case TargetRole.ViewSwitch:
                LeaveView();
                break;
            // Stage ends arrive here; the None and Decoration roles return before Accept and so
            // never schedule t1.
            default:
                EndFirstStep();
                break;
        }
    }

    /// <summary>
    /// Ends the effects of the part just fixed, then offers part frameNo_2 and arms the next place
    /// by showing it. An index outside the root's children shows no part.
    /// </summary>
    private void NextInChain()
    {
        if (Member == TargetMember.PointCheckColliderHandOFF)
        {
            PartsRoot?.SetActive(true);
        }
        SetAnimator(Pannel, false);
        Fixed_Sound?.SetActive(false);
        Child(PartsRoot, frameNo_2)?.SetActive(true);
        if (Member == TargetMember.PointCheckCollider3)
        {
            // This member took its part from CarFrames, so the CarFrame root has to be switched on
            // separately.
            Point2?.SetActive(true);
            First(CarFrame)?.SetActive(true);
        }
        else
        {
            Point?.SetActive(true);
        }
    }

    /// <summary>
    /// Both views play the same two clips, but PointCheck_Frame_End_1 holds back its second task
    /// card until t2, while the other shows it now.
    /// </summary>
    private void LeaveView()
    {
        Book1?.SetActive(false);
        if (Member == TargetMember.PointCheck_Frame_End_1)
        {
            First(CarFrame_Task1)?.SetActive(false);
            PlayClip(CarFrame_Task1_Pannel, CarFrame_Task1_Pannel_Name);
            PlayClip(CarFrame_Anim_L2R, CarFrame_Anim_Name);
        }
        else
        {
            PlayClip(CarFrame_Task1_Pannel, CarFrame_Task1_Pannel_Name);
            First(CarFrame_Task2)?.SetActive(true);
            PlayClip(CarFrame_Anim_L2R, CarFrame_Anim_Name);
            First(CarFrame_Task1)?.SetActive(false);
        }
        Invoke(nameof(t2), StepDelay);
    }

    private void EndFirstStep()
    {
        switch (Member)
        {
            case TargetMember.PointCheck_DashBoardEnd:
            case TargetMember.PointCheck_CarEngineEnd:
                BW?.SetActive(true);
                Invoke(nameof(t2), StepDelay);
                // Returns early so that the sound stays on and the end character stays hidden
                // until ShowEnd, after the swap under the cover.
                return;
            case TargetMember.PointCheckColliderEnd_2:
            case TargetMember.pointCheckColliderCar2End:
                First(Frame)?.SetActive(false);
                BG1_Character?.SetActive(true);
                BG2_Character?.SetActive(false);
                // For these two members t2 falls to its default case, which only hides BG.
                Invoke(nameof(t2), StepDelay);
                break;
            default:
                break;
        }
        Fixed_Sound?.SetActive(false);
        EndCharacter?.SetActive(true);
    }

    /// <summary>
    /// Comes 2 s after the touch: 1 s to t1 and 1 s more.
    /// </summary>
    private void t2()
    {
        switch (Member)
        {
            case TargetMember.PointCheck_Frame_End_1:
                Book1?.SetActive(false);
                Book2?.SetActive(true);
                First(CarFrame_Task2)?.SetActive(true);
                First(CarFrame_Task1)?.SetActive(false);
                // Shows only the child; the next view's root is not switched on here, as it is for
                // PointCheck_Frame_End_2.
                Child(First(nextCarFrame), nextFrameNo)?.SetActive(true);
                break;
            case TargetMember.PointCheck_Frame_End_2:
                Book1?.SetActive(false);
                Book2?.SetActive(true);
                First(nextCarFrame)?.SetActive(true);
                Child(First(nextCarFrame), nextFrameNo)?.SetActive(true);
                break;
            case TargetMember.PointCheck_DashBoardEnd:
                // Swapped while BW is still up; ShowEnd then leaves the cover for one more second.
                First(Frame)?.SetActive(false);
                ShowEnd();
                break;
            case TargetMember.PointCheck_CarEngineEnd:
                BG1?.SetActive(true);
                BG2?.SetActive(false);
                First(CarFrontFrame)?.SetActive(false);
                Car_Dummy?.SetActive(true);
                ShowEnd();
                break;
            default:
                BG?.SetActive(false);
                break;
        }
    }

    private void ShowEnd()
    {
        Stars?.SetActive(true);
        Fixed_Sound?.SetActive(false);
        EndCharacter?.SetActive(true);
        Invoke(nameof(t3), StepDelay);
    }

    private void t3() => BW?.SetActive(false);

    private static void PlayClip(GameObject? holder, string clip)
    {
        // An empty clip name means nothing to play for this target.
        if (clip.Length > 0)
        {
            holder?.GetComponent<Engine.Animation.Animation>()?.Play(clip);
        }
    }
}
