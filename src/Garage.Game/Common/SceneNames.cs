namespace Garage.Game.Common;

/// <summary>Scene names of the build list (positions 0 to 5 first).</summary>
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

}
