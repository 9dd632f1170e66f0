namespace Garage.Bench.Scenes;

/// <summary>What the logic run measured in one scene.</summary>
internal sealed record SceneFigures(
    string Name,
    int Frames,
    int Commands,
    double StepMedian,
    double StepP99,
    double ListMedian,
    double ListP99,
    double LogicMedian,
    double LogicP99,
    double BytesMedian,
    double BytesMean,
    double BytesMax,
    int AllocatingFrames,
    long ResidentBytes,
    long ManagedBytes,
    RecordedFrames Recorded)
{
    /// <summary>Logic median under half a millisecond and nothing allocated in a steady frame.</summary>
    public bool MeetsTargets => LogicMedian < 500.0 && BytesMedian == 0 && AllocatingFrames == 0;
}
