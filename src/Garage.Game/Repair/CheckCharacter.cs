using Garage.Engine;

namespace Garage.Game.Repair;

/// <summary>Shows the first of its seven characters when it starts.</summary>
public class CheckCharacter : Behaviour
{
    public List<GameObject?> Characters = [];

    protected override void Start() => ShowOnly(Characters, 0);

    internal static void ShowOnly(List<GameObject?> objects, int index)
    {
        Slots.ShowAll(objects, false);
        Slots.Show(objects, index, true);
    }
}
