using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Swaps a walking figure for its standing one, once, 4 s after its first frame.</summary>
public class Walk : Behaviour
{
    public GameObject? walk;
    public GameObject? P2;
    private bool OnlyOnce = true;

    protected override void Start() => OnlyOnce = true;

    protected override void Update() => Invoke(nameof(t1), 4f);

    public void t1()
    {
        if (!OnlyOnce)
        {
            return;
        }
        walk?.SetActive(false);
        P2?.SetActive(true);
        OnlyOnce = false;
    }
}
