using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Swaps a boy's poses 5 s after its first frame (and on every frame after).</summary>
public class Boy1Active : Behaviour
{
    public GameObject? B1;
    public GameObject? B2;
    public GameObject? P1;
    public GameObject? P2;
    public GameObject? P3;
    public GameObject? P4;

    protected override void Update() => Invoke(nameof(t1), 5f);

    public void t1()
    {
        P4?.SetActive(true);
        P3?.SetActive(false);
        P2?.SetActive(true);
        P1?.SetActive(false);
        B1?.SetActive(false);
        B2?.SetActive(true);
    }
}
