using Garage.Testing;

namespace Garage.Game.Testing;

/// <summary>
/// Plays the denting shop's steps the way a child does: a tap in each tool list, each tool dragged
/// onto its dents, scratches or cracks, then the towel held on the dusty car until the end characters.
/// </summary>
public static class DentingPlay
{
    public const int Panel = 3;

    /// <summary>The towel row of the denting task list.</summary>
    public const int Towel = 3;

    /// <summary>Seconds the towel stays on the dust: past the countdown's end.</summary>
    public const float TowelSeconds = 6.6f;

    public static bool IsDentingListShown(this GameDriver game, int side) => game.FindAnyOrNull($"SidePanel{Panel}_{side}") is { activeInHierarchy: true };

    /// <summary>Waits for a tool list to slide in and taps its first item.</summary>
    public static void ChooseFirstDentingItem(this GameDriver game, int side)
    {
        game.RunUntil(() => game.IsDentingListShown(side), 6f, $"denting tool list {side}");
        game.RunFor(0.6f);
        game.Tap(game.FindAny($"SidePanel{Panel}_{side}").transform.Find("Items/Item1")!.gameObject);
        game.RunFor(0.3f);
    }

    /// <summary>Drags a tool onto a spot and waits until the spot's work is done and the tool is back.</summary>
    public static void Mend(this GameDriver game, string tool, string zone, float wait)
    {
        game.RunUntil(() => game.TryFind(tool) is not null, 3f, tool);
        game.Drag(tool, zone);
        game.RunFor(wait);
    }

    /// <summary>The spots of one tool that a level plays: all three at level 4, the last one at the others.</summary>
    private static IEnumerable<int> Spots(int level) => level == 4 ? [1, 2, 3] : [3];

    /// <summary>Plays one denting level from its first tool list to the end of the towel's countdown.</summary>
    public static void PlayDentingLevel(this GameDriver game, int level)
    {
        if (level is 1 or 4)
        {
            game.ChooseFirstDentingItem(0);
            foreach (var spot in Spots(level))
            {
                game.Mend("DentHammer", "DentZone" + spot, spot == 3 ? 2.2f : 1.7f);
            }
        }
        if (level is 2 or 4)
        {
            game.ChooseFirstDentingItem(1);
            foreach (var spot in Spots(level))
            {
                game.Mend("DentBrush", "ScratchZone" + spot, 2.7f);
            }
        }
        if (level is 3 or 4)
        {
            game.ChooseFirstDentingItem(2);
            foreach (var spot in Spots(level))
            {
                game.Mend("DentWeldGun", "CrackZone" + spot, spot == 3 ? 2.2f : 2f);
            }
        }
        game.ChooseFirstDentingItem(3);
        game.TowelOff();
    }

    /// <summary>Holds the towel on the dusty car until its countdown has run out.</summary>
    public static void TowelOff(this GameDriver game)
    {
        game.RunUntil(() => game.TryFind("DentTowel") is not null, 3f, "the towel");
        game.PressAt(game.ScreenPositionOf(game.Find("DentTowel")));
        game.MoveTo(game.ScreenPositionOf(game.Find("DustCollider")), 20);
        game.RunFor(TowelSeconds);
        if (game.TryFind("DentTowel") is not null)
        {
            game.Release();
        }
        else
        {
            game.Input.Down = false;
            game.Step();
        }
    }
}
