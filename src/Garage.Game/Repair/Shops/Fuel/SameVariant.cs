using Garage.Engine;

namespace Garage.Game.Repair.Shops.Fuel;

/// <summary>A picture of a tool in use that shows the same variant as the tool: set each time it is shown.</summary>
public class SameVariant : Behaviour
{
    public GameObject? Source;
    public List<GameObject?> Variants = [];

    protected override void OnEnable()
    {
        if (Source == null)
        {
            return;
        }
        for (var n = 1; n <= Variants.Count; n++)
        {
            if (Source.transform.Find($"Variant{n}") is { } shown && Variants[n - 1] is { } picture)
            {
                picture.SetActive(shown.gameObject.activeSelf);
            }
        }
    }
}
