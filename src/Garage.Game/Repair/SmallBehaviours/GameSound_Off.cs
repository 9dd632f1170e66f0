using Garage.Engine;

namespace Garage.Game.Repair.SmallBehaviours;

/// <summary>Holds the objects of a sound-off look; it changes nothing on screen.</summary>
public class GameSound_Off : Behaviour
{
    public List<GameObject?> SoundOff = [];
    private bool Check_GameSound;

    protected override void Start() => Check_GameSound = true;

    protected override void Update()
    {
        if (Check_GameSound)
        {
            Check_GameSound = false;
        }
    }
}
