using Garage.Engine;

namespace Garage.Game.Maps;

/// <summary>Map decoration: the first traffic car shows at start, the second 5 s later.</summary>
public class CarMove_LS : Behaviour
{
    public const float SecondCarDelay = 5f;

    public List<GameObject?> Cars = [];

    protected override void Start()
    {
        if (Cars.Count > 0)
        {
            Cars[0]?.SetActive(true);
        }
        Invoke(nameof(ShowSecondCar), SecondCarDelay);
    }

    public void ShowSecondCar()
    {
        if (Cars.Count > 1)
        {
            Cars[1]?.SetActive(true);
        }
    }
}
