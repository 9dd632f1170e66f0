using Garage.Engine;
using Garage.Engine.Rendering;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The dirt on the car by level: light at levels 1, 2 and 4, muddy at 3, heavy at 5 and 6.</summary>
public class RandomDust : Behaviour
{
    public List<Sprite?> dustSprites = [];

    protected override void Start()
    {
        var index = CarWashLevel.Current switch
        {
            3 => 1,
            5 or 6 => 2,
            > 6 => -1,
            _ => 0,
        };
        if (index >= 0 && index < dustSprites.Count && GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.sprite = dustSprites[index];
        }
    }
}
