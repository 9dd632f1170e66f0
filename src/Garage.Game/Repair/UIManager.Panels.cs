using System.Collections;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Timing;
using Garage.Engine.Tweens;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Menu;

namespace Garage.Game.Repair;

/// <summary>The panel pop animation, panel switches and the black fade.</summary>
public partial class UIManager
{
    /// <summary>Shows panel n; a panel with a pop part scales it in from 0 over the pop time, in real time.</summary>
    public void OpenPanelAnim(List<GameObject?> list, int panelNo)
    {
        if (Slots.At(list, panelNo) is not { } panel)
        {
            return;
        }
        panel.SetActive(true);
        if (panel.GetComponent<ObjToBeAnimated>() is { animObj: { } part })
        {
            Services.ButtonSound(ButtonSound.PanelPops);
            part.transform.localScale = Vector3.Zero;
            part.transform.DOScale(1f, childPanelAnimTime).SetEase(Ease.InQuad).SetUpdate(true);
        }
    }

    /// <summary>Clicks and hides panel n; a panel with a pop part scales it out first, in real time.</summary>
    public void ClosePanelAnim(List<GameObject?> list, int panelNo)
    {
        Services.ButtonSound(ButtonSound.Click);
        if (Slots.At(list, panelNo) is not { } panel)
        {
            return;
        }
        if (panel.GetComponent<ObjToBeAnimated>() is not { animObj: { } part })
        {
            panel.SetActive(false);
            return;
        }
        Services.ButtonSound(ButtonSound.PanelPops);
        part.transform.localScale = Vector3.One;
        part.transform.DOScale(0f, childPanelAnimTime).SetEase(Ease.OutQuad).SetUpdate(true)
            .OnComplete(() => panel.SetActive(false));
    }

    public void ClosePanel(List<GameObject?> list, int panelNo) => Slots.Show(list, panelNo, false);

    public void TurnOffAllPanels(List<GameObject?> list) => Slots.ShowAll(list, false);

    public void TurnOnAllPanels(List<GameObject?> list) => Slots.ShowAll(list, true);

    /// <summary>Fades the screen to black over 1 s, holds 0.5 s and fades back over 1 s, in game time.</summary>
    public void ShowBlackOutPanel()
    {
        if (Slots.At(mainPanels, BlackFadePanel) is not { } panel)
        {
            return;
        }
        panel.SetActive(true);
        if (panel.GetComponent<Image>() is { } image)
        {
            image.color = Color.black with { a = 0f };
            StartCoroutine(BlackFade(panel, image));
        }
    }

    private IEnumerator BlackFade(GameObject panel, Image image)
    {
        var elapsed = 0f;
        while (elapsed < fadingPanelTime)
        {
            elapsed += Time.deltaTime;
            image.color = image.color with { a = FadeProgress(elapsed) };
            yield return null;
        }
        yield return new WaitForSeconds(haltTimeBeforeFadingOut);
        elapsed = 0f;
        while (elapsed < fadingPanelTime)
        {
            elapsed += Time.deltaTime;
            image.color = image.color with { a = 1f - FadeProgress(elapsed) };
            yield return null;
        }
        panel.SetActive(false);
    }

    private float FadeProgress(float elapsed) => fadingPanelTime <= 0f ? 1f : Math.Clamp(elapsed / fadingPanelTime, 0f, 1f);
}
