using System.Numerics;
using Garage.Engine;
using Garage.Engine.Tweens;

namespace Garage.Bench;

/// <summary>Turns a little every frame, keeps a timed call pending and, if asked, a tween running.</summary>
internal sealed class Spinner : Behaviour
{
    public bool Tweens { get; set; }

    protected internal override void Start()
    {
        Invoke(nameof(Tick), 5f);
        if (Tweens)
        {
            Pulse();
        }
    }

    protected internal override void Update() =>
        transform.localEulerAngles += new Vector3(0, 0, 30f * Time.deltaTime);

    private void Tick() => Invoke(nameof(Tick), 5f);

    private void Pulse() => transform.DOMoveX(transform.position.X + 0.1f, 30f).OnComplete(Pulse);
}
