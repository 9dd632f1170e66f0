namespace Garage.Game.Assembly;

/// <summary>The saved keys of the assembly entry scene's intro.</summary>
public static class EntryKeys
{
    /// <summary>1 = the intro has reached the car pick once, or was skipped: later visits open on the car choice.</summary>
    public const string IntroSkipped = "C_A_Skip";

    /// <summary>1 = the intro has reached the task book once: later visits offer their own skip button.</summary>
    public const string Skipable = "Skipable";
}
