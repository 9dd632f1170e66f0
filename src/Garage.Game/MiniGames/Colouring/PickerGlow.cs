using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;

namespace Garage.Game.MiniGames.Colouring;

/// <summary>A colour picker's highlight: its ring shows while the highlight's animator runs.</summary>
public class PickerGlow : Behaviour
{
    public Animator? animator;
    public Image? ring;

    protected override void Update()
    {
        if (ring != null && animator != null)
        {
            ring.enabled = animator.enabled;
        }
    }
}
