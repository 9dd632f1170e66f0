// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Input;

public enum KeyCode
{
    None,
    Escape,
}
