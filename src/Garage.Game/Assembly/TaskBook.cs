using Garage.Engine;
using Garage.Game.Repair.SmallBehaviours;
using Garage.Platform.Book;

namespace Garage.Game.Assembly;

/// <summary>
/// The task book of the assembly intro: a picture book of the six stages. From the second turn on
/// (and by its skip button) it brings out its start control; a completed turn takes the swipe hint
/// away; every glide step shows the page-turn effect, which hides itself half a second after the
/// glide ends.
/// </summary>
public class TaskBook : PageBook
{
    public GameObject? Swipe;
    public GameObject? Skip_Button;
    public GameObject? CarAssemblyStart;
    public GameObject? PageFlip;

    /// <summary>Shows the start control and hides the book's skip button.</summary>
    public void Skip()
    {
        CarAssemblyStart?.SetActive(true);
        Skip_Button?.SetActive(false);
    }

    protected override void OnForwardDragBegin(int page)
    {
        if (page >= 2)
        {
            Skip();
        }
    }

    protected override void OnForwardFlipCompleted() => Swipe?.SetActive(false);

    protected override void OnTweenStep() => PageFlip?.SetActive(true);

    protected override void OnTweenEnd() => PageFlip_1.Flip = true;
}
