/*
 * Turns a tapped star into one Rate call, which reveals the thanks and close objects, hides the
 * hand and lights the row of glows.
 */
using Garage.Engine;

namespace Garage.Game.Menu.Coins;

/// <summary>A five-star rating widget: four or five stars lead on to the store-rating panel.</summary>
public class RateUS : Behaviour
{
    public List<GameObject> Star_Glow = [];
    public GameObject? Thanks;
    public GameObject? Hand;
    public GameObject? Close;
    public GameObject? RateUsPannels;

    public void Star1() => Rate(1);

    public void Star2() => Rate(2);

    public void Star3() => Rate(3);

    public void Star4() => Rate(4);

    public void Star5() => Rate(5);

    private void Rate(int stars)
    {
        Close?.SetActive(true);
        Thanks?.SetActive(true);
        Hand?.SetActive(false);
        for (var k = 0; k < Star_Glow.Count; k++)
        {
            // Star numbers start at 1 and indexes at 0, so Rate(3) lights indexes 0 to 2.
            Star_Glow[k].SetActive(k < stars);
        }
        RateUsPannels?.SetActive(stars >= 4);
    }
}
