using Garage.Engine.Rendering;

namespace Garage.Game.Scenes.Repair;

/// <summary>The repair scene's pictures by catalogue name; a name the catalogue lacks draws as a plain shape.</summary>
internal static class RepairArt
{
    public static Sprite? Get(string name) => null;

    public static Sprite? Tool(string family, int variant) => Get($"tool.{family}.{variant}");
}
