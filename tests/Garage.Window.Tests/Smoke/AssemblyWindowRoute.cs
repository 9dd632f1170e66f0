namespace Garage.Window.Tests.Smoke;

/// <summary>
/// The script steps from the main menu through the assembly entry's car choice and level carousel
/// (a save that has seen the intro) into car 1's stage scene, past its start panel and the tyre view's popup.
/// </summary>
internal static class AssemblyWindowRoute
{
    public static IEnumerable<string> ToTyreView() =>
    [
        "wait-scene MainMenu", "wait-object PlayButton", "wait 40", "tap-if LowCoinsLater", "tap-object PlayButton", "signal at-menu",
        "wait-object NextButton", "wait 160", "tap-object NextButton",
        "signal at-modes", "wait-scene CarAssemblyEntry", "signal at-entry", "wait-object Car1Button", "wait-gone StartGamePannelAnim", "wait 30", "tap-object Car1Button",
        "wait-object PlayStage", "wait 60", "tap-object PlayStage",
        "wait-scene CarAssembly", "signal at-stage", "wait-object StartNext", "wait 30", "tap-object StartNext", "signal at-start",
        "wait-object TyreChange_OK", "wait 40", "tap-object TyreChange_OK", "signal at-ok", "wait 150",
    ];
}
