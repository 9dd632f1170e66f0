namespace Garage.Bench.Scenes;

/// <summary>What one scene's run measured: its logic frame, its window frame and its memory.</summary>
internal sealed record SceneFigures
{
    public required string Name { get; init; }

    public int Frames { get; init; }

    public int Commands { get; init; }

    public double StepMedian { get; init; }

    public double StepP99 { get; init; }

    public double ListMedian { get; init; }

    public double ListP99 { get; init; }

    public double LogicMedian { get; init; }

    public double LogicP99 { get; init; }

    public double BytesMedian { get; init; }

    public double BytesMean { get; init; }

    public double BytesMax { get; init; }

    /// <summary>Measured frames that allocated anything.</summary>
    public int AllocatingFrames { get; init; }

    /// <summary>Resident bytes before the game was launched: the runtime and the code.</summary>
    public long RuntimeResident { get; init; }

    /// <summary>Resident bytes with the scene up, before any window.</summary>
    public long SceneResident { get; init; }

    public long ManagedHeap { get; init; }

    /// <summary>0 when there was no display.</summary>
    public int WindowFrames { get; init; }

    public double OursMs { get; init; }

    public double BareMs { get; init; }

    /// <summary>Resident bytes the window and its GL context added when it opened.</summary>
    public long WindowResident { get; init; }

    public long TextureBytes { get; init; }

    public int Textures { get; init; }

    public long FontAtlasBytes { get; init; }

    /// <summary>The bench's own: the bare loop's textures.</summary>
    public long BareTextureBytes { get; init; }

    public long PeakResident { get; init; }

    /// <summary>Ours over bare: the median of the alternating rounds' ratios.</summary>
    public double Ratio { get; init; }

    /// <summary>Bytes of a frame that allocated, on average (0 when none did).</summary>
    public double BytesPerAllocatingFrame => AllocatingFrames > 0 ? BytesMean * Frames / AllocatingFrames : 0;

    /// <summary>
    /// Logic median under half a millisecond and nothing allocated in a steady frame: the median
    /// frame allocates nothing. Frames that do allocate are counted apart: each is an event of the
    /// state (a routine's step, a timed call, objects switched on), shown by <c>bench scene-phases</c>.
    /// </summary>
    public bool LogicMeetsTargets => LogicMedian < SceneLogicBench.MedianTargetMicros && BytesMedian == 0;

    public bool WindowMeetsTarget => WindowFrames > 0 && Ratio <= SceneWindowBench.RatioTarget;
}
