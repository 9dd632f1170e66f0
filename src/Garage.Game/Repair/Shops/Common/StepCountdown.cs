using System.Globalization;
using Garage.Engine;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>
/// A step's countdown: <see cref="Seconds"/> from 5, down by one per whole second of game time while
/// the component is switched on and its class's stop flag is set. The timer-window countdowns write
/// each count as "mm:ss" before it drops. The end step runs once, on the first frame the count has
/// gone past its end (a little over 6 s of counted time after the start). Switching the component off
/// holds the count where it is.
/// </summary>
public abstract class StepCountdown : Behaviour
{
    public int Seconds = 5;

    /// <summary>Game time since the last count.</summary>
    public float at;

    private bool _ended;

    /// <summary>The class-wide stop flag: the count may go on.</summary>
    protected abstract bool TimeStop { get; set; }

    /// <summary>The hub whose timer window shows the count; null for the countdowns without a window.</summary>
    protected abstract UIManager? TimerWindow { get; }

    /// <summary>Whether the count has reached its end.</summary>
    protected virtual bool HasEnded => Seconds == -1;

    /// <summary>True once the end step has run.</summary>
    public bool Ended => _ended;

    /// <summary>The count as the timer window shows it: two-digit minutes and seconds.</summary>
    public static string Format(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}");

    protected override void Start()
    {
        Time.timeScale = 1f;
        TimeStop = true;
        TimerWindow?.UpdateTimerTxt(Format(Seconds));
        Started();
    }

    /// <summary>What a countdown does at its start beside the count's own start.</summary>
    protected virtual void Started()
    {
    }

    protected override void Update()
    {
        at += Time.deltaTime;
        if (at >= 1f && TimeStop)
        {
            if (Seconds >= 0)
            {
                TimerWindow?.UpdateTimerTxt(Format(Seconds));
            }
            Seconds -= 1;
            at = 0f;
        }
        Counted();
        if (HasEnded && !_ended)
        {
            _ended = true;
            End();
        }
    }

    /// <summary>What a countdown does every frame after its count.</summary>
    protected virtual void Counted()
    {
    }

    /// <summary>The countdown's end step.</summary>
    protected abstract void End();
}
