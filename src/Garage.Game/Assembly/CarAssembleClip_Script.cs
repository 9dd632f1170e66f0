using Garage.Engine;

namespace Garage.Game.Assembly;

/// <summary>
/// The assembly intro's class-wide flag: the intro's dialogue steps run only while it is set; the
/// stage sequencer's Next clears it.
/// </summary>
public class CarAssembleClip_Script : Behaviour
{
    static CarAssembleClip_Script() => ClassState.Register(typeof(CarAssembleClip_Script));

    public static bool Skip_Instructions;
}
