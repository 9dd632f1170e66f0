using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>The page-turn effect: whenever <see cref="Flip"/> is raised it hides itself half a second later.</summary>
public class PageFlip_1 : Behaviour
{
    static PageFlip_1() => ClassState.Register(typeof(PageFlip_1));

    public static bool Flip;

    protected override void Start() => Flip = true;

    protected override void Update()
    {
        if (Flip)
        {
            Invoke(nameof(t1), 0.5f);
            Flip = false;
        }
    }

    public void t1() => gameObject.SetActive(false);
}
