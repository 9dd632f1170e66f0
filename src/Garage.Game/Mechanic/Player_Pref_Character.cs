using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Game.Common;

namespace Garage.Game.Mechanic;

/// <summary>Shows the object of the saved mechanic look; it reads the keys during its first 2 seconds.</summary>
public class Player_Pref_Character : Behaviour
{
    public List<GameObject> Character_Mechanics = [];
    public bool Check;

    protected override void Start()
    {
        Check = true;
        Invoke(nameof(StopChecking), 2f);
    }

    /// <summary>Timed step: the display stops reading the keys.</summary>
    public void StopChecking() => Check = false;

    protected override void Update()
    {
        if (!Check)
        {
            return;
        }
        for (var look = 1; look <= Character_Mechanics.Count; look++)
        {
            if (Prefs.GetInt(MechanicKeys.Look(look)) != 1)
            {
                continue;
            }
            for (var k = 0; k < Character_Mechanics.Count; k++)
            {
                Character_Mechanics[k].SetActive(k == look - 1);
            }
            return;
        }
    }
}
