/*
 * Runs a fixed conversation as a chain of delayed calls and then leads into play. Start schedules
 * t1, and each step from t1 to t6 schedules the next by name until t_1 opens the task popup. Ok,
 * CL and StartGame then close the popup, walk the people off and switch on the play objects. The
 * chain goes on only while skip_Dialog is true, so that field means the opposite of what its name
 * suggests.
 */
using Garage.Engine;
using Garage.Game.Repair.CountUps;

namespace Garage.Game.Repair;

/// <summary>A conversation of seven customers at once: three spoken bubbles 5 s apart, then the task popup.</summary>
public class CustomerScript2 : Behaviour
{
    public List<GameObject?> Character = [];
    public List<GameObject?> Customer = [];
    public List<GameObject?> Dialogs = [];
    public GameObject? Score;
    public GameObject? Dialog;
    public GameObject? Skip_Button;
    public GameObject? TaskToPerform;
    public GameObject? TaskToPerformAnim;
    public GameObject? Ch_Anim;
    public GameObject? CharacterAnim;
    public GameObject? CustomerAnim;
    public GameObject? MenuButton;
    public GameObject? Show_Objects;
    public GameObject? Character_Off;
    public GameObject? CharacterScript;
    /// <summary>
    /// True while the conversation may continue. Unlike the field of the same name in
    /// CustomerScript it is not static, so it governs this object only.
    /// </summary>
    public bool skip_Dialog;
    public bool OnlyWalk;

    protected override void Start()
    {
        skip_Dialog = true;
        OnlyWalk = false;
        // Counted from Start, the bubbles come at 3, 8 and 13 s, the pauses at 5.5, 10.5 and 15.5
        // s, and the popup at 19 s.
        Invoke(nameof(t1), 3f);
        Invoke(nameof(Character_A), 3.5f);
    }

    public void Character_A() => Clips.SetAnimator(Ch_Anim, false);

    public void t1() => SpeakBubble(0, nameof(t2));

    public void t2() => Listen(nameof(t3), 2.5f);

    public void t3() => SpeakBubble(2, nameof(t4));

    public void t4() => Listen(nameof(t5), 2.5f);

    public void t5() => SpeakBubble(4, nameof(t6));

    public void t6() => Listen(nameof(t_1), 3.5f);

    private void SpeakBubble(int bubble, string next)
    {
        // Returning before the Invoke below is what ends the chain after Skip: the call already
        // pending arrives, does nothing and schedules no successor.
        if (!skip_Dialog)
        {
            return;
        }
        Slots.ShowAll(Dialogs, false);
        Slots.Show(Dialogs, bubble, true);
        PlayAll(Customer, CustomerScript.Talk);
        Invoke(next, 2.5f);
    }

    /// <summary>
    /// Only the clip changes here; the last bubble stays up until the next SpeakBubble or t_1
    /// clears it.
    /// </summary>
    private void Listen(string next, float delay)
    {
        if (!skip_Dialog)
        {
            return;
        }
        PlayAll(Customer, CustomerScript.Idle);
        Invoke(next, delay);
    }

    public void t_1()
    {
        // When Skip came during the last pause, the popup is already handled there, so just the
        // button is hidden.
        if (skip_Dialog)
        {
            Slots.ShowAll(Dialogs, false);
            TaskToPerform?.SetActive(true);
        }
        Skip_Button?.SetActive(false);
    }

    public void Skip()
    {
        skip_Dialog = false;
        SetGreeting(false);
        Dialog?.SetActive(false);
        TaskToPerform?.SetActive(true);
        Skip_Button?.SetActive(false);
    }

    public void Ok()
    {
        Clips.Play(TaskToPerformAnim, "PopupClose");
        // The popup stays active for 0.6 s so that its closing clip can be seen; CL then hides it.
        // Play starts 2.6 s after Ok, and Character_Off is hidden at 6.6 s.
        Invoke(nameof(CL), 0.6f);
    }

    public void CL()
    {
        PlayAll(Character, CustomerScript.WalkClip);
        PlayAll(Customer, CustomerScript.WalkClip);
        SetWalkAnimators();
        TaskToPerform?.SetActive(false);
        Invoke(nameof(StartGame), 2f);
    }

    public void StartGame()
    {
        skip_Dialog = false;
        // From here on Update keeps the walk clip on everyone; no later step of this class lowers
        // the flag.
        OnlyWalk = true;
        SetGreeting(false);
        SetWalkAnimators();
        Score?.SetActive(true);
        MenuButton?.SetActive(true);
        Show_Objects?.SetActive(true);
        Skip_Button?.SetActive(false);
        Invoke(nameof(C_Off), 4f);
    }

    public void C_Off() => Character_Off?.SetActive(false);

    protected override void Update()
    {
        if (!OnlyWalk)
        {
            return;
        }
        foreach (var person in Character)
        {
            Clips.Keep(person, CustomerScript.WalkClip);
        }
        foreach (var person in Customer)
        {
            Clips.Keep(person, CustomerScript.WalkClip);
        }
    }

    private static void PlayAll(List<GameObject?> people, string clip)
    {
        foreach (var person in people)
        {
            Clips.Play(person, clip);
        }
    }

    private void SetWalkAnimators()
    {
        Clips.SetAnimator(CharacterAnim, true);
        Clips.SetAnimator(CustomerAnim, true);
    }

    private void SetGreeting(bool on)
    {
        // Does nothing when CharacterScript is unset or carries no Character_Anim.
        if (CharacterScript?.GetComponent<Character_Anim>() is { } greeting)
        {
            greeting.enabled = on;
        }
    }
}
