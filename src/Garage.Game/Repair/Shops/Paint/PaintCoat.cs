using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Rendering;

namespace Garage.Game.Repair.Shops.Paint;

/// <summary>
/// One coat of paint on the car, laid on by its zone's animator while the gun sprays it. Each time
/// the coat is shown (the shop opening, the end of a repaint) it starts bare again, so the next
/// spray covers it from the start.
/// </summary>
public class PaintCoat : Behaviour
{
    /// <summary>The colour pictures of the coat, one per paint.</summary>
    public List<SpriteRenderer?> colours = [];

    protected override void OnEnable()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            var clip = animator.clip;
            animator.enabled = false;
            animator.clip = null;
            animator.clip = clip;
        }
        foreach (var colour in colours)
        {
            if (colour != null)
            {
                colour.color = colour.color.WithAlpha(0f);
            }
        }
    }
}
