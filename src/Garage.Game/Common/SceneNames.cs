namespace Garage.Game.Common;

/// <summary>
/// The build list in one place: every scene's name and, for the first six, its build position. The
/// game's build list (<see cref="GarageGame.CreateBuildList"/>) puts the scenes at these positions.
/// </summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string MainMenu = "MainMenu";
    public const string AssemblyEntry = "CarAssemblyEntry";
    public const string CarAssembly = "CarAssembly";
    public const string CarRepairingMode = "CarRepairingMode";
    public const string OlderShop = "GarageShop";
    public const string CarAssemblyCar2 = "CarAssemblyCar2";
    public const string LevelSelectionCar2 = "LevelSelectionCar2";
    public const string Paint = "Paint";
    public const string LetterTracing = "Main";
    public const string SampleScene = "SampleScene";
    public const string CarDodging = "CarDodging";
    public const string TitleScreen = "TitleScreen";
    public const string MechanicShop = "MechanicShop";

    public const int BootPosition = 0;
    public const int MainMenuPosition = 1;
    public const int AssemblyEntryPosition = 2;
    public const int CarAssemblyPosition = 3;
    public const int CarRepairingModePosition = 4;
    public const int OlderShopPosition = 5;

    /// <summary>The scenes of build positions 0 to 5, in order.</summary>
    public static readonly IReadOnlyList<string> ByPosition = [Boot, MainMenu, AssemblyEntry, CarAssembly, CarRepairingMode, OlderShop];
}
