using Garage.Engine;
using static Garage.Game.Repair.Shops.CarWash.WashParts;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>
/// The big sponge's picture swap: <see cref="T1"/> shows at the start, and from 0.2 s of game time
/// after its first frame on <see cref="T2"/> shows instead. (The swap is kept as the time of the first
/// frame rather than a timed call scheduled on every frame; it lands on the same frame.)
/// </summary>
public class OnOff_Timer : Behaviour
{
    public const float SwapAfter = 0.2f;

    public GameObject? T1;
    public GameObject? T2;

    private float _firstFrame = -1f;

    protected override void Start() => Show(T1, true);

    protected override void Update()
    {
        if (_firstFrame < 0)
        {
            _firstFrame = Time.time;
        }
        if (Time.time >= _firstFrame + SwapAfter - 1e-4)
        {
            C();
        }
    }

    public void C()
    {
        Show(T1, false);
        Show(T2, true);
    }
}
