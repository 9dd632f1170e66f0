using Garage.Engine;
using Garage.Game.Menu.Coins;

namespace Garage.Game.Menu.Build;

/// <summary>What the menu's builders share while they make the scene.</summary>
internal sealed class MenuBuild(Transform root, MainMenuScript menu)
{
    private readonly GameObject?[] childPanels = new GameObject?[13];

    public Transform Root { get; } = root;

    public MainMenuScript Menu { get; } = menu;

    /// <summary>The not-enough-coins popup (free-coin offers), shown by the low-coins popup.</summary>
    public GameObject? NotEnoughCoinsPopup { get; set; }

    /// <summary>The no-internet note of the coin popups.</summary>
    public GameObject? InternetNote { get; set; }

    /// <summary>The low-coins popup that the warning shows.</summary>
    public GameObject? LowCoinsPopup { get; set; }

    /// <summary>The home screen's low-coin warning.</summary>
    public Warning_Coins? CoinWarning { get; set; }

    /// <summary>The home screen's mechanic shop button.</summary>
    public MenuSceneLink? ShopLink { get; set; }

    /// <summary>Path of the start-up bonus box from the root, for its opening clip.</summary>
    public string BonusBoxPath { get; set; } = "";

    public void SetChildPanel(int number, GameObject panel) => childPanels[number] = panel;

    /// <summary>Hands the child panels to the menu; a number no builder filled (4) gets an empty, hidden object.</summary>
    public void FinishChildPanels()
    {
        for (var number = 0; number < childPanels.Length; number++)
        {
            if (childPanels[number] == null)
            {
                var empty = MenuWidgets.Node(Root, "UnusedPanel" + number, 0, 0, 1, 1);
                empty.SetActive(false);
                childPanels[number] = empty;
            }
        }
        Menu.childPanels = [.. childPanels.Select(panel => panel!)];
    }
}
