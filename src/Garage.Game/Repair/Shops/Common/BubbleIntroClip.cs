using Garage.Engine;
using Garage.Engine.UI;

namespace Garage.Game.Repair.Shops.Common;

/// <summary>An intro clip with one speech bubble whose lines type in speaking order.</summary>
public abstract class BubbleIntroClip : IntroClip
{
    /// <summary>The speech bubble.</summary>
    public GameObject? Dialoge;

    /// <summary>The bubble's text field.</summary>
    public Text? dialougeTxt;

    /// <summary>The lines, in speaking order.</summary>
    public List<string> dialouges = [];

    protected override GameObject? EndBubble => Dialoge;

    /// <summary>Types line <paramref name="index"/> into the bubble.</summary>
    protected void Say(int index) => Type(dialougeTxt, dialouges, index);

    /// <summary>Hides the bubble's text, then the bubble.</summary>
    protected void HideTextAndBubble()
    {
        Show(dialougeTxt?.gameObject, false);
        Show(Dialoge, false);
    }
}
