using System.Numerics;
using Garage.Engine.Tweens;
using Garage.Engine.UI;

namespace Garage.Game.Repair;

/// <summary>The timer window and the station controllers' popups.</summary>
public partial class UIManager
{
    public const float TimerSmallScale = 0.75f;
    public const float TimerLargeScale = 1.25f;

    /// <summary>Shows the timer window, growing from 0.75 to 1.25 in real time.</summary>
    public void OpenTimerWindow()
    {
        if (timerObj == null)
        {
            return;
        }
        timerObj.SetActive(true);
        timerObj.transform.localScale = new Vector3(TimerSmallScale);
        timerObj.transform.DOScale(TimerLargeScale, childPanelAnimTime).SetEase(Ease.InQuad).SetUpdate(true);
    }

    public void UpdateTimerTxt(string time)
    {
        if (timerObj is { transform.childCount: > 0 } && timerObj.transform.GetChild(0).gameObject.GetComponent<Text>() is { } text)
        {
            text.text = time;
        }
    }

    /// <summary>Hides the timer window, or with <paramref name="dontClose"/> shrinks it back to 0.75 and leaves it shown.</summary>
    public void CloseTimerWindow(bool dontClose)
    {
        if (timerObj == null)
        {
            return;
        }
        if (!dontClose)
        {
            timerObj.SetActive(false);
            return;
        }
        timerObj.SetActive(true);
        timerObj.transform.localScale = new Vector3(TimerLargeScale);
        timerObj.transform.DOScale(TimerSmallScale, childPanelAnimTime).SetEase(Ease.InQuad).SetUpdate(true);
    }

    public void OpenLowCoinsWarning() => OpenPanelAnim(mainPanels, LowCoinsPanel);

    public void CloseLowCoinsPanel() => ClosePanelAnim(mainPanels, LowCoinsPanel);

    /// <summary>Shows the burst-tyre popup with the picture of wheel <paramref name="tyreNo"/> (from 0).</summary>
    public void GoToTyreBurstPanel(int tyreNo)
    {
        if (genericTyreBurstImg?.GetComponent<Image>() is { } image && tyreNo >= 0 && tyreNo < tyresImgs.Count)
        {
            image.sprite = tyresImgs[tyreNo];
        }
        OpenPanelAnim(mainPanels, TyreBurstPanel);
    }

    public void CloseTyreBurstPanel() => ClosePanelAnim(mainPanels, TyreBurstPanel);

    public void OpenPaintRetryPanel() => OpenPanelAnim(mainPanels, PaintRetryPanel);

    public void ClosePaintRetryPanel() => ClosePanelAnim(mainPanels, PaintRetryPanel);
}
