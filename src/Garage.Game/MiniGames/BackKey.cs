using Garage.Engine;
using Garage.Engine.Input;

namespace Garage.Game.MiniGames;

/// <summary>The phone's back key on a side-game screen: it does what the screen's own way back does.</summary>
public class BackKey : Behaviour
{
    /// <summary>What the back key does on this screen at this moment.</summary>
    public Action? onBack;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            onBack?.Invoke();
        }
    }
}
