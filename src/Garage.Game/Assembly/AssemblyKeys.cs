using System.Globalization;

namespace Garage.Game.Assembly;

/// <summary>The saved keys of the assembly stages, the level end and the car choice.</summary>
public static class AssemblyKeys
{
    public const int Stages = 6;

    /// <summary>1 once a stage scene has seeded its stage keys (shared by both cars).</summary>
    public const string StartAssembleProcess = "StartAssembleProcess";

    /// <summary>The highest car-1 stage completed; only ever raised.</summary>
    public const string AssemblyUnlockedLevels = "AssemblyUnlockedLevels";

    public const string SecondCarAssemblyComplete = "Second_CarAssembly_Complete";

    public const string SelectedCar = "SelectedCar";

    public const string UnlockedCars = "UnlockedCars";

    /// <summary>Page <paramref name="stage"/> of the level carousel is open.</summary>
    public static string CarouselPage(int stage) => "assemblychange" + stage.ToString(CultureInfo.InvariantCulture);
}
