using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Common;

/// <summary>Bounces a UI object softly up and down from where it was placed, in real time (loading dots, a waving mascot).</summary>
public class Bob : Behaviour
{
    public float height = 20f;
    public float secondsPerBounce = 0.9f;

    /// <summary>Share of a bounce this object runs behind, so a row of them makes a wave.</summary>
    public float delay;

    private Vector2 _rest;
    private bool _placed;

    protected override void Update()
    {
        if (transform is not RectTransform rect || secondsPerBounce <= 0f)
        {
            return;
        }
        if (!_placed)
        {
            _rest = rect.anchoredPosition;
            _placed = true;
        }
        var phase = ((Time.unscaledTime / secondsPerBounce) - delay) % 1f;
        var lift = MathF.Abs(MathF.Sin(phase * MathF.PI));
        rect.anchoredPosition = _rest + new Vector2(0f, lift * height);
    }
}
