using Garage.Engine;
using Garage.Engine.Audio;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>A car whose engine sound starts at 1.3 s; at 3.2 s the sound stops and the car changes.</summary>
public class CarActive2 : Behaviour
{
    public GameObject? Car;
    public GameObject? Car1;
    public GameObject? Car2;

    protected override void Start() => Car1?.SetActive(true);

    protected override void Update()
    {
        Invoke(nameof(t1), 3.2f);
        Invoke(nameof(t2), 1.3f);
    }

    public void t2() => SetSound(true);

    public void t1()
    {
        SetSound(false);
        Car1?.SetActive(false);
        Car2?.SetActive(true);
    }

    private void SetSound(bool on)
    {
        if (Car?.GetComponent<AudioSource>() is { } source)
        {
            source.enabled = on;
        }
    }
}
