/*
 * Plays a burst each time the overlay is enabled: the children grow by tween while a coroutine per
 * child fades its picture, both over animTime.
 */
using System.Collections;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Tweens;
using Garage.Engine.UI;

namespace Garage.Game.Menu;

/// <summary>
/// The effect on the screen-switch overlay: each child grows from a speck to a large size while
/// it fades out.
/// </summary>
public class ScreenSwitchAnimScript : Behaviour
{
    public float animTime = 2f;
    public float maxScaling = 10f;
    public List<GameObject> animatedChildren = [];

    protected override void OnEnable()
    {
        // Emptied first, so enabling again does not list a child twice.
        animatedChildren.Clear();
        foreach (var child in transform.Children)
        {
            child.localScale = new Vector3(0.1f);
            child.DOScale(maxScaling, animTime);
            child.gameObject.SetActive(true);
            animatedChildren.Add(child.gameObject);
        }
        foreach (var child in animatedChildren)
        {
            StartCoroutine(FadeOut(child));
        }
    }

    private IEnumerator FadeOut(GameObject child)
    {
        var picture = child.GetComponent<Image>();
        // A child without an Image still grows but has nothing to fade.
        if (picture == null)
        {
            yield break;
        }
        var colour = picture.color;
        var elapsed = 0f;
        while (elapsed < animTime)
        {
            // With animTime 2, half a second gives a share of 0.25 and an alpha of 0.75.
            var share = animTime > 0f ? elapsed / animTime : 1f;
            picture.color = colour with { a = Math.Clamp(1f - share, 0f, 1f) };
            yield return null;
            elapsed += Time.deltaTime;
        }
        // The loop ends without drawing a share of 1, so full transparency is set here.
        picture.color = colour with { a = 0f };
    }
}
