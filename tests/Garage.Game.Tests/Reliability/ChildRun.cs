namespace Garage.Game.Tests.Reliability;

/// <summary>What a killed child printed: the state it opened, its last finished commit and a commit it had begun.</summary>
internal sealed record ChildRun(int[] Opened, int[] LastCommitted, int[]? BeingWritten);
