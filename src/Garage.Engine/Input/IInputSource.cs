namespace Garage.Engine.Input;

/// <summary>The host's input device: the window's mouse and keys, or the test driver's script.</summary>
public interface IInputSource
{
    /// <summary>Read once per frame, before anything else runs.</summary>
    PointerSample Read();
}
