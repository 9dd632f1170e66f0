using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Repair.Shops.CarWash;

/// <summary>The customer's car in the colour the car carousel chose ("car_sprite"); a value outside the pictures keeps the scene's car.</summary>
public class CarWash_CarSelection : Behaviour
{
    public List<Sprite?> carImgs = [];

    protected override void Start()
    {
        var chosen = Prefs.GetInt(RepairKeys.CarSprite);
        if (chosen >= 0 && chosen < carImgs.Count && carImgs[chosen] is { } picture && GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.sprite = picture;
        }
    }
}
