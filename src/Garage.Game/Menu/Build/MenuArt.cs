using Garage.Engine.Rendering;
using Garage.Game.Content.Art;

namespace Garage.Game.Menu.Build;

/// <summary>The menu scenes' pictures by catalogue name; a name the catalogue lacks draws as a plain colour.</summary>
internal static class MenuArt
{
    public static Sprite? Get(string name) => Art.TryGet(name, out var sprite) ? sprite : null;
}
