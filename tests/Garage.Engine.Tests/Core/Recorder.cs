/*
 * Gives lifecycle tests a behaviour whose callbacks leave a readable trace and can run test code.
 * Entries from all recorders go through Write into one static list, so their relative order is
 * kept and tests must clear it themselves.
 */
using Garage.Engine;

namespace Garage.Engine.Tests.Core;

/// <summary>Writes every lifecycle callback it gets, tagged with its label and frame, into a shared journal.</summary>
public class Recorder : Behaviour
{
    public static List<string> Journal { get; } = [];

    public Action<Recorder>? OnStart { get; set; }

    public Action<Recorder>? OnUpdate { get; set; }

    private void Write(string what) => Journal.Add($"{name}.{what}@{Time.frameCount}");

    protected internal override void Awake() => Write("Awake");

    protected internal override void OnEnable() => Write("OnEnable");

    /// <summary>
    /// The entry is written before the hook runs, so it stays in the journal even if the hook
    /// throws.
    /// </summary>
    protected internal override void Start()
    {
        Write("Start");
        OnStart?.Invoke(this);
    }

    protected internal override void Update()
    {
        Write("Update");
        OnUpdate?.Invoke(this);
    }

    protected internal override void OnDisable() => Write("OnDisable");

    protected internal override void OnDestroy() => Write("OnDestroy");

    public void Ping() => Write("Ping");

    public void Ping_() => Write("Ping_");

    /// <summary>
    /// Cancels by the name Ping alone; Ping_ is a separate method with a similar name.
    /// </summary>
    public void CancelPings() => CancelInvoke(nameof(Ping));

    public void Boom() => throw new InvalidOperationException("boom");
}
