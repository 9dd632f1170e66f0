using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Repair;

namespace Garage.Game.Assembly;

/// <summary>
/// The assembly level end: the mechanic and seven customers celebrate, forty ticks appear in four
/// waves, the stage's coin count-up starts, the customers walk off and, 7.8 s after the start, the
/// car-2 unlock, rate-us or stage-complete panel comes up. Closing the rate-us panel runs the
/// chain again from the ticks (without paying again).
/// </summary>
public partial class CharacterEndCarAssembly : Behaviour
{
    public const int Customers = 7;
    public const int Ticks = 40;

    private static readonly int[][] TickWaves =
    [
        [0, 1, 8, 14, 15, 22, 29, 30, 31],
        [2, 3, 4, 11, 16, 17, 23, 24, 32, 33, 34, 38],
        [5, 9, 12, 18, 19, 25, 26, 35, 36, 39],
        [6, 7, 10, 13, 20, 21, 27, 28, 37],
    ];

    public List<GameObject?> Mechanics = [];
    public List<GameObject?> Customer = [];
    public List<string> danceAnim = [];
    public AudioClip? clapSound;
    public List<GameObject?> Tick = [];
    public List<GameObject?> Count = [];

    public bool Check;
    public bool Check_RateUs;
    public bool isOpen;

    /// <summary>Set once the shown stage's count-up has been switched on: a level end pays once.</summary>
    private bool _paid;

    protected override void Start()
    {
        Check = false;
        Check_RateUs = false;
        Invoke(nameof(t1), 2f);
    }

    protected override void Update()
    {
        if (Check)
        {
            Check = false;
            Invoke(nameof(t3), 1f);
        }
    }

    private void t1()
    {
        var dance = danceAnim.Count > 0 ? Rng.Range(0, danceAnim.Count) : -1;
        Clips.Play(AssemblyServices.At(Mechanics, 0), "happy");
        if (dance >= 0)
        {
            ForEachCustomer(customer => Clips.Play(customer, danceAnim[dance]));
        }
        if (clapSound != null)
        {
            GetComponent<AudioSource>()?.PlayOneShot(clapSound);
        }
        Invoke(nameof(t2), 2f);
    }

    private void t2()
    {
        Check_RateUs = true;
        Invoke(nameof(t3), 1f);
    }

    private void t3() => TickWave(0, nameof(t4));

    private void t4() => TickWave(1, nameof(t5));

    private void t5() => TickWave(2, nameof(t6));

    private void t6() => TickWave(3, nameof(t7));

    private void TickWave(int wave, string next)
    {
        foreach (var tick in TickWaves[wave])
        {
            AssemblyServices.At(Tick, tick)?.SetActive(true);
        }
        Invoke(next, 0.2f);
    }

    /// <summary>
    /// Switches on the count-up of the shown stage only, and only once: the other stages' counters
    /// and a replay after the rate-us panel pay nothing.
    /// </summary>
    private void t7()
    {
        if (!_paid && CurrentStage(fromRoots: true) is { } stage && AssemblyServices.At(Count, stage - 1) is { } count)
        {
            _paid = true;
            foreach (var counter in count.GetComponents<Behaviour>())
            {
                if (counter is Repair.CountUps.CountTaskPanel)
                {
                    counter.enabled = true;
                }
            }
        }
        Invoke(nameof(T1), 0f);
    }

    private void T1()
    {
        AssemblyServices.At(Mechanics, 0)?.SetActive(false);
        ForEachCustomer(customer =>
        {
            if (customer.GetComponent<MechanicMove>() is { } move)
            {
                move.enabled = true;
            }
            Clips.Play(customer, "Walk");
        });
        Invoke(nameof(ShowAds), 2f);
    }

    private void ForEachCustomer(Action<GameObject> action)
    {
        for (var i = 0; i < Customers; i++)
        {
            if (AssemblyServices.At(Customer, i) is { } customer)
            {
                action(customer);
            }
        }
    }
}
