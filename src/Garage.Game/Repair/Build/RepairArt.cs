using Garage.Engine.Rendering;
using Garage.Game.Content.Art;

namespace Garage.Game.Repair.Build;

/// <summary>The repair scene's pictures by catalogue name.</summary>
internal static class RepairArt
{
    public static Sprite Get(string name) => Art.Get(name);

    public static Sprite Tool(string family, int variant) => Art.Tool(family, variant);
}
