using System.Numerics;
using Garage.Engine;

namespace Garage.Bench;

/// <summary>Turns a little every frame and keeps a timed call pending, like the game's step helpers.</summary>
internal sealed class Spinner : Behaviour
{
    protected internal override void Start() => Invoke(nameof(Tick), 5f);

    protected internal override void Update() =>
        transform.localEulerAngles += new Vector3(0, 0, 30f * Time.deltaTime);

    private void Tick() => Invoke(nameof(Tick), 5f);
}
