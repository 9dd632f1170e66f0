using Garage.Engine;
using Garage.Engine.Settings;
using Garage.Engine.Tweens;
using Garage.Engine.UI;
using Garage.Game.Common;

namespace Garage.Game.Repair;

/// <summary>What the arrival conversation uses: the task-perform panel, the dialogue panel and its bubbles.</summary>
public partial class UIManager
{
    public const float TypingTime = 1f;
    public const int OwnerActor = 1;
    public const int CustomerActor = 0;

    /// <summary>Fills the task-perform panel with this shop's tasks (the level's tasks in the two modes) and opens it.</summary>
    public void GotToTaskPerformPanel(int levelNo)
    {
        ClearTaskPerformRows();
        if (PanelData(levelNo) is { } panel)
        {
            if (!panel.isMode)
            {
                for (var task = 0; task < panel.taskImgs.Count; task++)
                {
                    AddTaskPerformRow(panel, task);
                }
                if (taskPerformScroll != null)
                {
                    taskPerformScroll.verticalNormalizedPosition = 1f;
                }
            }
            else
            {
                var level = ModeLevelOf(levelNo);
                foreach (var entry in panel.tasksWithLevels)
                {
                    if (entry.levelNo != level)
                    {
                        continue;
                    }
                    foreach (var task in entry.tasksNo)
                    {
                        AddTaskPerformRow(panel, task);
                    }
                }
            }
        }
        OpenPanelAnim(mainPanels, TaskPerformPanel);
    }

    /// <summary>The mode level of a task panel: denting and car wash have their own, the others none (0).</summary>
    public static int ModeLevelOf(int taskPanel) => taskPanel switch
    {
        3 => Prefs.GetInt(RepairKeys.CarDentingLevel),
        4 => Prefs.GetInt(RepairKeys.CarWashLevel),
        _ => 0,
    };

    private void ClearTaskPerformRows()
    {
        if (taskDataHolder == null)
        {
            return;
        }
        foreach (var row in taskDataHolder.transform.Children.ToArray())
        {
            if (row.gameObject == taskDataPrefab)
            {
                continue;
            }
            row.gameObject.SetActive(false);
            Objects.Destroy(row.gameObject);
        }
    }

    private void AddTaskPerformRow(LevelsTaskData panel, int task)
    {
        if (taskDataHolder == null || taskDataPrefab == null || task < 0 || task >= panel.taskImgs.Count)
        {
            return;
        }
        var row = Objects.Instantiate(taskDataPrefab, taskDataHolder.transform);
        row.SetActive(true);
        var description = task < panel.taskDescriptions.Count ? panel.taskDescriptions[task] : "";
        row.GetComponent<FillContainerObj>()?.SetObjInfo(panel.taskImgs[task], description);
    }

    public void CloseTaskPerformPanel() => ClosePanelAnim(mainPanels, TaskPerformPanel);

    public void GoToStationDialougePanel()
    {
        Slots.ShowAll(childPanels, false);
        Slots.Show(childPanels, StationDialogueChild, true);
    }

    /// <summary>
    /// Ends the conversation's set-up: its panels close and the skip buttons go with them (the tyre
    /// shop's arrival shows the clip's skip over the conversation too).
    /// </summary>
    public void CloseStationDialougeSetUp()
    {
        Slots.ShowAll(childPanels, false);
        Slots.Show(levelStartBtns, ClipSkipButton, false);
        Slots.Show(levelStartBtns, DialogueSkipButton, false);
    }

    /// <summary>Opens the speaker's bubble (1 owner, 0 customer) and types the line into it over 1 s.</summary>
    public void ShowDailougeTxt(string talkingTxt, int actor)
    {
        Text? bubble;
        if (actor == OwnerActor)
        {
            ClosePanelAnim(childPanels, CustomerBubbleChild);
            OpenPanelAnim(childPanels, OwnerBubbleChild);
            bubble = ownerDailougeTxt;
        }
        else if (actor == CustomerActor)
        {
            ClosePanelAnim(childPanels, OwnerBubbleChild);
            OpenPanelAnim(childPanels, CustomerBubbleChild);
            bubble = customerDailougeTxt;
        }
        else
        {
            return;
        }
        if (bubble != null)
        {
            bubble.text = "";
            bubble.DOText(talkingTxt, TypingTime, richTextEnabled: true);
        }
    }
}
