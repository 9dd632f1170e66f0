using System.Numerics;

namespace Garage.Engine.Input;

/// <summary>
/// Input of the current frame for game code. Mouse button 0 is the primary pointer and also the single
/// touch (finger 0) in the same frame; other buttons never go down. Escape is the back key.
/// </summary>
public static class Input
{
    private static InputSystem System => GameEngine.Current.Input;

    public static Vector3 mousePosition => new(System.Pointer.Position, 0f);

    public static bool GetMouseButtonDown(int button) => button == 0 && System.Pointer.Pressed;

    public static bool GetMouseButton(int button) => button == 0 && System.Pointer.Held;

    public static bool GetMouseButtonUp(int button) => button == 0 && System.Pointer.Released;

    public static int touchCount => System.TouchCount;

    public static Touch[] touches => System.Touches;

    public static Touch GetTouch(int index)
    {
        if (index < 0 || index >= System.TouchCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, "No touch with this index in this frame.");
        }
        return System.PrimaryTouch;
    }

    public static bool GetKeyDown(KeyCode key) => key == KeyCode.Escape && System.BackDown;

    public static bool GetKey(KeyCode key) => key == KeyCode.Escape && System.BackHeld;

    public static bool GetKeyUp(KeyCode key) => key == KeyCode.Escape && System.BackUp;
}
