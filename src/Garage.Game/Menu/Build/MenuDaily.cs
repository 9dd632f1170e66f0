/*
 * Builds the daily calendar as one node that carries the reward list, the window logic and the
 * window's pictures. Build first fills the reward list from MenuConfig, then makes the window and
 * stores its parts in the fields of DailyRewardsInterface, which also gets a day template to copy.
 * The window and its reward popup start hidden, while the calendar node that holds the logic stays
 * on. A separate wake-up node under the menu root keeps a reference to the calendar.
 */
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.Rendering;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu.Daily;
using static Garage.Game.Menu.Build.MenuWidgets;

namespace Garage.Game.Menu.Build;

/// <summary>The daily calendar: its wake-up, its window with seven days, the video double and the reward popup.</summary>
internal static class MenuDaily
{
    public const string CalendarName = "DailyCalendar";

    public static void Build(MenuBuild build)
    {
        var calendar = Node(build.Root, CalendarName, 0, 0, MenuLayout.Width, MenuLayout.Height);
        calendar.AddComponent<DailyReward>();
        var rewards = calendar.AddComponent<DailyRewards>();
        rewards.keepOpen = MenuConfig.DailyWindowKeepOpen;
        // Days count from 1 but the array from 0, so day 3 gets DailyCoins[2], which is 75. Days 1
        // to 6 show a single coin and day 7 the stack. The list is filled in day order.
        for (var day = 1; day <= MenuConfig.DailyCoins.Length; day++)
        {
            rewards.rewards.Add(new Reward { unit = "Coins", reward = MenuConfig.DailyCoins[day - 1], sprite = MenuArt.Get(day < 7 ? "coin" : "coin.stack") });
        }
        var window = calendar.AddComponent<DailyRewardsInterface>();
        // The link goes both ways: the window knows the menu, and the menu can reach the window.
        window.mainMenuInstance = build.Menu;
        build.Menu.dailyRewardsWindow = window;

        var canvas = Node(calendar.transform, "DailyWindow", 0, 0, MenuLayout.Width, MenuLayout.Height);
        Picture(canvas.transform, "DailyBackdrop", 0, 0, MenuLayout.Width, MenuLayout.Height, Palette.Dim, blocksTaps: true);
        var frame = Picture(canvas.transform, "DailyFrame", 0, 0, 1700, 900, Palette.PanelCream, "panel.cream", blocksTaps: true);
        Label(frame.transform, "DailyTitle", "Daily bonus", 0, 360, 1000, 120, HeadingSize + 8);
        var scroll = Node(frame.transform, "DailyDays", 0, 20, 1560, 520);
        window.scrollRect = scroll.AddComponent<ScrollRect>();
        var group = Node(scroll.transform, "DailyDayGroup", 0, 0, 1560, 520);
        var row = group.AddComponent<HorizontalLayoutGroup>();
        // Without forced expansion the day items keep their own width: seven items of 200 and six
        // gaps of 20 take 1520 of the 1560 pixels. An eighth day would not fit.
        row.spacing = 20;
        row.childAlignment = TextAnchor.MiddleCenter;
        row.childForceExpandWidth = false;
        row.childForceExpandHeight = false;
        window.dailyRewardsGroup = group.transform;
        // The template hangs under the calendar and not in the day group, so it takes no place in
        // the row.
        window.dailyRewardPrefab = DayTemplate(calendar.transform);
        // Built without a click action; the window gets the button itself through this field. The
        // reward popup's OK button is handled the same way.
        window.buttonCloseWindow = CloseButton(frame.transform, "DailyClose", 1700, 900, null);
        Button(frame.transform, "DailyVideoButton", "Video: double coins", 0, -340, 600, 130, Palette.Purple, window.ShowAd, BodySize, "button.purple");
        window.canvas = canvas;

        var reward = Picture(canvas.transform, "DailyRewardPanel", 0, 0, 1000, 620, Palette.PanelCream, "panel.cream", blocksTaps: true);
        // The tag comes from a constant of DailyRewardUI, so the panel and that class cannot drift
        // apart.
        reward.gameObject.tag = DailyRewardUI.RewardPanelTag;
        window.imageReward = Picture(reward.transform, "DailyRewardPicture", 0, 130, 220, 200, Color.white, "coin.stack");
        window.textReward = Label(reward.transform, "DailyRewardText", "", 0, -60, 900, 110, HeadingSize - 8);
        window.buttonCloseReward = Button(reward.transform, "DailyRewardOk", "Great!", 0, -210, 380, 130, Palette.Green, null);
        reward.gameObject.SetActive(false);
        window.panelReward = reward.gameObject;
        canvas.SetActive(false);

        // Placed beside the calendar and not inside it, so switching the calendar off does not
        // switch this node off too.
        var wake = Node(build.Root, "DailyWakeUp", 0, 0, 1, 1).AddComponent<CheckBonusClaim>();
        wake.DailyReward = calendar;
    }

    /// <summary>The day item the window copies for every day; the window lays them out in a row.</summary>
    private static GameObject DayTemplate(Transform parent)
    {
        var item = Picture(parent, "DailyDay", 0, 0, 200, 300, Palette.Yellow, "panel.cream", blocksTaps: true, tintArt: true);
        var day = item.gameObject.AddComponent<DailyRewardUI>();
        item.gameObject.AddComponent<Button>();
        var glow = item.gameObject.AddComponent<Animator>();
        // The pulse is attached but disabled, so a day item stands still until its animator is
        // enabled.
        glow.clip = MenuClips.Pulse();
        glow.enabled = false;
        day.imageRewardBackground = item;
        day.colorClaim = Palette.Green;
        day.textDay = Label(item.transform, "DailyDayName", "", 0, 100, 190, 70, BodySize - 8);
        day.imageReward = Picture(item.transform, "DailyDayPicture", 0, 10, 120, 110, Color.white);
        day.textReward = Label(item.transform, "DailyDayCoins", "", 0, -100, 190, 70, BodySize - 4);
        item.gameObject.SetActive(false);
        return item.gameObject;
    }
}
