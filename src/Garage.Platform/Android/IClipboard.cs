namespace Garage.Platform.Android;

/// <summary>Where shared text goes: the window host's clipboard, or a recorder headless.</summary>
public interface IClipboard
{
    void SetText(string text);
}
