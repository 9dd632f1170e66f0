using Garage.Engine;
using Garage.Engine.Physics;
using static Garage.Game.Repair.Shops.Tyre.TyreParts;

namespace Garage.Game.Repair.Shops.Tyre;

/// <summary>The jack's bottom stop: the car is down on its new tyres, the stars shine and the end characters celebrate.</summary>
public class JackEnd : Behaviour
{
    public GameObject? Stars;
    public GameObject? CharactersEnd;
    public GameObject? objectToShow;
    public GameObject? pressDown;
    public GameObject? gamePlayUI;
    public GameObject? jackObj;

    private bool _ended;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Is(other, TyreRows.LifterTag) || _ended)
        {
            return;
        }
        _ended = true;
        Show(Stars, true);
        Show(jackObj, false);
        Show(objectToShow, false);
        Show(gamePlayUI, false);
        Show(pressDown, false);
        Show(CharactersEnd, true);
    }
}
