using Garage.Engine;

namespace Garage.Game.Assembly;

/// <summary>The stage-1 story of the car assembly. For now it holds only the request the garage maps raise.</summary>
public class CharacterPlayScript : Behaviour
{
    static CharacterPlayScript() => ClassState.Register(typeof(CharacterPlayScript));

    /// <summary>Raised while stage 1 is played: the story brings up the start panel only then.</summary>
    public static bool CheckCompleteFirst;
}
