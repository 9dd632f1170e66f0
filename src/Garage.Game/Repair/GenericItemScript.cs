/*
 * Links pick-up steps into a chain by way of colliders. A touch by the tagged tool disables this
 * item's own collider and starts PickUp, which waits for the animation and then enables the next
 * item's collider, so the steps run in order. The last item reports to uIHandler instead.
 */
using System.Collections;
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Timing;

namespace Garage.Game.Repair;

/// <summary>
/// A pick-up step: the tagged tool touches the item, the item plays its pick-up, and either the next
/// item is armed or, for the last one, the task is ticked and the next tool list opens.
/// </summary>
public class GenericItemScript : Behaviour
{
    public UIManager? uIHandler;
    public GameObject? particalesObj;
    public GameObject? itemObj;
    public GameObject? itemAnim;
    public Vector3 defaultItemPos;
    public bool isLastItem;
    public GameObject? nextColliderObj;
    public GameObject? currentArrowObj;
    public GameObject? nextArrowObj;
    public float itemAnimTime;
    public float particaleActiveTime;
    public string itemTag = "";
    public int levelNo;
    public int currentTask;
    public int nextTask;
    public int nextTaskTick;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(itemTag))
        {
            return;
        }
        itemObj?.SetActive(false);
        currentArrowObj?.SetActive(false);
        // Switched off before the coroutine starts, so that a second touch during the animation
        // does not start another PickUp.
        if (GetComponent<BoxCollider2D>() is { } own)
        {
            own.enabled = false;
        }
        Clips.SetAnimator(itemAnim, true);
        StartCoroutine(PickUp());
    }

    private IEnumerator PickUp()
    {
        yield return new WaitForSeconds(particaleActiveTime);
        particalesObj?.SetActive(true);
        // The two waits add up to itemAnimTime: with 2 s and particles at 0.5 s, this one lasts
        // 1.5 s.
        yield return new WaitForSeconds(itemAnimTime - particaleActiveTime);
        if (!isLastItem)
        {
            // The item hidden at the touch comes back at its default position.
            if (itemObj != null)
            {
                itemObj.SetActive(true);
                itemObj.transform.localPosition = defaultItemPos;
            }
            nextArrowObj?.SetActive(true);
            if (nextColliderObj?.GetComponent<Collider2D>() is { } next)
            {
                next.enabled = true;
            }
            yield break;
        }
        yield return new WaitForSeconds(1f);
        uIHandler?.TaskCompletedTick(levelNo, currentTask);
        uIHandler?.OpenExtensionPanel(levelNo, nextTask);
        uIHandler?.PlaceTaskTick(levelNo, nextTaskTick);
    }
}
