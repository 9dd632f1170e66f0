/*
 * Adds 60 times the frame time to a running sum and steps once that reaches 1. The step resets the
 * sum and drops the excess, so a frame steps at most once: at 30 frames a second it counts 30, not
 * 60.
 */
using System.Globalization;
using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Repair.CountUps;

/// <summary>A running two-digit counter, one step about every 1/60 s of game time.</summary>
public class TotalScoreCounter : Behaviour
{
    static TotalScoreCounter() => ClassState.Register(typeof(TotalScoreCounter));

    /// <summary>
    /// Shared by all counters: clearing it halts every one, while stop halts its own.
    /// </summary>
    public static bool timestop;

    public bool stop;
    public int Seconds = 5;
    public float at;
    public Text? TimeR;

    protected override void Start()
    {
        stop = true;
        Time.timeScale = 1f;
        timestop = true;
    }

    protected override void Update()
    {
        at += Time.deltaTime * 60f;
        if (at >= 1f && timestop && stop)
        {
            if (TimeR != null)
            {
                TimeR.text = formateTime();
            }
            Seconds++;
            at = 0f;
        }
    }

    public string formateTime() => Seconds.ToString("00", CultureInfo.InvariantCulture);
}
