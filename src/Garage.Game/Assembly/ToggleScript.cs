using Garage.Engine;
using Garage.Engine.Settings;

namespace Garage.Game.Assembly;

/// <summary>Keeps its object only for the chosen car.</summary>
public class ToggleScript : Behaviour
{
    public int carNo;

    /// <summary>How many cars the scene's lists hold, and which one it shows for a "SelectedCar" outside them.</summary>
    public int cars = 2;
    public int ownCar;

    protected override void Start()
    {
        var shown = AssemblyCar.ShownCar(Prefs.GetInt(AssemblyKeys.SelectedCar), cars, ownCar);
        if (carNo != shown)
        {
            gameObject.SetActive(false);
        }
    }
}
