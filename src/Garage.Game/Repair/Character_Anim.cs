using Garage.Engine;

namespace Garage.Game.Repair;

/// <summary>The greeting: a wave 1 s after the start, a walk 1.2 s later, idle 2 s after that; the animator stops at 4 s.</summary>
public class Character_Anim : Behaviour
{
    public List<GameObject?> Character = [];
    public GameObject? Ch_Anim;

    protected override void Start()
    {
        Invoke(nameof(Wave), 1f);
        Invoke(nameof(WalkOn), 2.2f);
        Invoke(nameof(Idle), 4.2f);
        Invoke(nameof(StopAnimator), 4f);
    }

    public void Wave() => Clips.Play(Slots.At(Character, 0), "wave");

    public void WalkOn() => Clips.Play(Slots.At(Character, 0), CustomerScript.WalkClip);

    public void Idle() => Clips.Play(Slots.At(Character, 0), CustomerScript.Idle);

    public void StopAnimator() => Clips.SetAnimator(Ch_Anim, false);
}
