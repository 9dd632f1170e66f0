using Garage.Engine;
using Garage.Game.Repair;

namespace Garage.Game.Assembly;

/// <summary>
/// The stage-1 story: the worker stumbles over a stone, the girl is sad, the car gets washed in the
/// rain and the start panel comes up with its Next button (22 s), all while stage 1 is played.
/// </summary>
public class CharacterPlayScript : Behaviour
{
    static CharacterPlayScript() => ClassState.Register(typeof(CharacterPlayScript));

    /// <summary>Raised while stage 1 is played: the story brings up the start panel only then.</summary>
    public static bool CheckCompleteFirst;

    public GameObject? Character_Girl;
    public GameObject? OhNo;
    public GameObject? WaterSpray;
    public GameObject? Rain;
    public GameObject? Character;
    public GameObject? Stone2;
    public GameObject? CharacterAnimator;
    public GameObject? AnimatedComponents;
    public GameObject? CarAssembleStart;
    public GameObject? CarAssembleNext;
    public GameObject? Start_BG;

    protected override void Start()
    {
        Clips.Play(Character, "Take 001");
        Invoke(nameof(t2), 4f);
        Invoke(nameof(t3_1), 4.5f);
        Invoke(nameof(t3), 7f);
        Invoke(nameof(t4), 10f);
    }

    private void t2()
    {
        Clips.Play(Character_Girl, "sad");
        OhNo?.SetActive(true);
        Clips.Play(Character, "fall1");
    }

    private void t3_1() => Stone2?.SetActive(false);

    private void t3() => Clips.Play(Character, "Walk");

    private void t4()
    {
        Clips.Play(Character, "idle3");
        Clips.SetAnimator(AnimatedComponents, true);
        Invoke(nameof(t5_1), 5f);
        if (CheckCompleteFirst)
        {
            Invoke(nameof(t5), 7f);
        }
    }

    private void t5_1()
    {
        WaterSpray?.SetActive(true);
        Invoke(nameof(WS1), 6f);
    }

    private void t5()
    {
        Clips.Play(Character, "talk2");
        CarAssembleStart?.SetActive(true);
        Invoke(nameof(t6), 5f);
    }

    private void WS1()
    {
        Clips.Play(Character_Girl, "happy");
        Rain?.SetActive(true);
        WaterSpray?.SetActive(false);
    }

    private void t6()
    {
        Clips.Play(Character, "idle3");
        CarAssembleNext?.SetActive(true);
    }

    /// <summary>Closes the story.</summary>
    public void Next()
    {
        Clips.SetAnimator(AnimatedComponents, false);
        Clips.SetAnimator(CharacterAnimator, false);
        enabled = false;
        CarAssembleStart?.SetActive(false);
        Start_BG?.SetActive(false);
    }
}
