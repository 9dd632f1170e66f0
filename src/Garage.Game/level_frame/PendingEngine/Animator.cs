// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Animation;

public class Animator : Behaviour
{
    public float speed { get; set; } = 1f;
}
