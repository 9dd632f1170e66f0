// Temporary stand-in until the engine branch with this type is merged; delete this file then.
namespace Garage.Engine.Input;

public static class Input
{
    public static bool GetKeyDown(KeyCode key) => key == KeyCode.None;
}
