namespace Garage.Engine.Input;

/// <summary>Keys the game reads. Escape is the back key.</summary>
public enum KeyCode
{
    None = 0,
    Escape = 27,
}
