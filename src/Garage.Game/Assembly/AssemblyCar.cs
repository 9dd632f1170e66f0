using System.Globalization;

namespace Garage.Game.Assembly;

/// <summary>
/// What sets the two stage scenes apart: their keys, and which ad, analytics and carousel calls
/// car 1's sequencer makes that car 2's does not.
/// </summary>
public sealed record AssemblyCar(
    int Index,
    string SceneName,
    string StageKeyPrefix,
    string MirrorKeyPrefix,
    bool Reports,
    bool RaisesCarousel,
    bool HidesBanners,
    bool SynchronousEngineRestart,
    bool SlowMenuFromDashboardAndEngine)
{
    public static readonly AssemblyCar Car1 = new(0, Common.SceneNames.CarAssembly, "L_Task", "R_Task",
        Reports: true, RaisesCarousel: true, HidesBanners: true, SynchronousEngineRestart: true, SlowMenuFromDashboardAndEngine: true);

    public static readonly AssemblyCar Car2 = new(1, Common.SceneNames.CarAssemblyCar2, "Car2_L_Task", "Car2_R_Task",
        Reports: false, RaisesCarousel: false, HidesBanners: false, SynchronousEngineRestart: false, SlowMenuFromDashboardAndEngine: false);

    public string StageKey(int stage) => StageKeyPrefix + stage.ToString(CultureInfo.InvariantCulture);

    public string MirrorKey(int stage) => MirrorKeyPrefix + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The car index to show for a saved "SelectedCar": the value when the scene's lists hold it,
    /// else this scene's own car.
    /// </summary>
    public static int ShownCar(int selected, int entries, int ownCar) =>
        selected >= 0 && selected < entries ? selected : Math.Clamp(ownCar, 0, Math.Max(0, entries - 1));
}
