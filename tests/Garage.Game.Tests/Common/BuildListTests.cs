/*
 * Checks that the build list agrees with the SceneNames constants, since scenes are loaded both by
 * position and by name.
 */
using Garage.Game.Common;

namespace Garage.Game.Tests.Common;

public class BuildListTests
{
    public static TheoryData<int, string> Positions => new()
    {
        { SceneNames.BootPosition, SceneNames.Boot },
        { SceneNames.MainMenuPosition, SceneNames.MainMenu },
        { SceneNames.AssemblyEntryPosition, SceneNames.AssemblyEntry },
        { SceneNames.CarAssemblyPosition, SceneNames.CarAssembly },
        { SceneNames.CarRepairingModePosition, SceneNames.CarRepairingMode },
        { SceneNames.OlderShopPosition, SceneNames.OlderShop },
    };

    /// <summary>
    /// Looks each scene up in both directions, so a scene inserted or moved in the list fails here
    /// even if its name is still present.
    /// </summary>
    [Theory]
    [MemberData(nameof(Positions))]
    public void Each_build_position_holds_the_scene_of_its_name(int position, string name)
    {
        var list = GarageGame.CreateBuildList();
        Assert.Equal(name, list.NameAt(position));
        Assert.Equal(position, list.PositionOf(name));
    }

    [Fact]
    public void The_scenes_loaded_by_name_are_all_in_the_build_list()
    {
        var list = GarageGame.CreateBuildList();
        // Position does not matter for these scenes; the name is passed as the message so a
        // failure tells which one is missing.
        Assert.All(new[] { SceneNames.TitleScreen, SceneNames.MechanicShop, SceneNames.Paint, SceneNames.LetterTracing }, name => Assert.True(list.Contains(name), name));
    }
}
