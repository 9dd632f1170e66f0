/*
 * Describes the six assembly stages as a fixed table, looked up by a stage number that starts at
 * 1.
 */
namespace Garage.Game.Assembly;

/// <summary>One assembly stage: its report names, its banner and the delay of the reload after it.</summary>
public sealed record AssemblyStage(int Number, string Name, string StartedName, bool ShowsSmallBanner, bool ReportsCompletion, float ReloadDelay)
{
    public const int Frame = 1;
    public const int Interior = 2;
    public const int Body = 3;
    public const int Tyre = 4;
    public const int Dashboard = 5;
    public const int Engine = 6;

    /// <summary>
    /// Entries must stay in number order without gaps, because Of finds a stage by its position,
    /// not by its Number.
    /// </summary>
    public static readonly IReadOnlyList<AssemblyStage> All =
    [
        new(Frame, "Frame", "Frame_Assembling", true, true, 0.1f),
        new(Interior, "Interior", "Interior_Assembling", true, false, 0.5f),
        new(Body, "Body", "Body_Assembling", true, true, 0.1f),
        new(Tyre, "Tyre", "Tyre_Assembling", true, false, 0.5f),
        new(Dashboard, "Dashboard", "Dashboard_Assembling", false, true, 0.1f),
        new(Engine, "Engine", "Engine_Assembling", true, true, 0.5f),
    ];

    /// <summary>
    /// Of(4) reads All[3], the Tyre stage; a number outside 1 to 6 throws.
    /// </summary>
    public static AssemblyStage Of(int number) => All[number - 1];
}
