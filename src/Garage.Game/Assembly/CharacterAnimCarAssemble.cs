/*
 * Plays the walk clip on the listed figures 1 s after Start and the idle clip 2 s after that, so
 * at 3 s. The call that switches off Ch_Anim's animator is timed separately from Start and is also
 * due at 3 s.
 */
using Garage.Engine;
using Garage.Game.Repair;

namespace Garage.Game.Assembly;

/// <summary>The workers walk in (1 s), stand (3 s) and their animator stops.</summary>
public class CharacterAnimCarAssemble : Behaviour
{
    public List<GameObject?> Character = [];
    public GameObject? Ch_Anim;

    protected override void Start()
    {
        Invoke(nameof(t1), 1f);
        Invoke(nameof(Character_A), 3f);
    }

    private void t1()
    {
        PlayAll("Walk");
        Invoke(nameof(t3), 2f);
    }

    private void t3() => PlayAll("idle1");

    private void Character_A() => Clips.SetAnimator(Ch_Anim, false);

    private void PlayAll(string clip)
    {
        foreach (var figure in Character)
        {
            Clips.Play(figure, clip);
        }
    }
}
