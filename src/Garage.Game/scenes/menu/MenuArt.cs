using Garage.Engine.Rendering;

namespace Garage.Game.Scenes;

/// <summary>The menu scenes' pictures by catalogue name (none yet while the catalogue is missing).</summary>
internal static class MenuArt
{
    public static Sprite? Get(string name)
    {
        _ = name;
        return null;
    }
}
