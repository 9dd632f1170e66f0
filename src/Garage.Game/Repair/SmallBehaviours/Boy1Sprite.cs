using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Shows its first picture, then from 0.1 s after its first frame the second one.</summary>
public class Boy1Sprite : Behaviour
{
    public GameObject? T1;
    public GameObject? T2;

    protected override void Start() => T1?.SetActive(true);

    protected override void Update() => Invoke(nameof(t1), 0.1f);

    public void t1()
    {
        T1?.SetActive(false);
        T2?.SetActive(true);
    }
}
