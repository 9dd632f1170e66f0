/*
 * Builds the task books under one hidden holder that both scene scripts share. BuildBooks calls
 * Book for car indexes 0 and 1, then adds the spinning sparkle and three Next buttons beside the
 * books. Book lays out a left, a right and a turning page through PageContent and hands their
 * pictures and captions to a TaskBook, together with the lists of page art and words. The method
 * reads _introRoot, _intro and _entry, so the constructor must have set them first.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Repair.SmallBehaviours;

namespace Garage.Game.Assembly.Build;

/// <summary>The task books, one per car: the six stages in pictures and short words, a swipe hint, a skip button and the start control.</summary>
internal sealed partial class AssemblyEntryBuilder
{
    /// <summary>
    /// Book derives the page size from this: pages are 1200 / 2 - 40 = 560 wide and 760 - 70 = 690
    /// high, and the buttons along the bottom edge follow the height too.
    /// </summary>
    public static readonly Vector2 BookSize = new(1200, 760);

    /// <summary>The words of the pages; the pictures follow <see cref="PagePictures"/>.</summary>
    public static readonly string[] PageWords =
        ["Let's build a car!", "1 Frame", "2 Seats", "3 Body", "4 Wheels", "5 Dashboard", "6 Engine", "Ready? Start!"];

    /// <summary>
    /// Paired with PageWords by index, eight entries in both, so a page added or moved in one list
    /// needs the same change in the other.
    /// </summary>
    private static readonly string[] PagePictures =
        ["entry.owner", "asm.frame.side", "asm.part.seat", "asm.part.panel", "asm.part.wheel", "asm.part.steering", "asm.part.engine", "entry.ready"];

    private void BuildBooks()
    {
        // The holder starts hidden, and both scripts get the same object, so either one can open
        // or close the books.
        var holder = UiKit.Box("Task_Book", _introRoot, new Vector2(0, 20), new Vector2(1920, 1000), active: false);
        _intro.Task_Book = holder;
        _entry.Task_Book = holder;
        // The length of this array decides how many books are built, and entry n becomes the start
        // action of book n.
        Action[] goOn = [_entry.Car1_Next, _entry.Car2_Next];
        for (var car = 0; car < goOn.Length; car++)
        {
            _intro.Books.Add(Book(holder, car, goOn[car]));
        }
        // The sparkle rings the Next button, behind it.
        var sparkle = ArtKit.Picture("Circle_Particle", holder, "entry.sparkle", new Vector2(760, -420), new Vector2(380, 380), active: false);
        // The turning runs on the sparkle's own Animator, one full turn in 4 seconds, looping.
        var spin = sparkle.gameObject.AddComponent<Animator>();
        spin.clip = AssemblyClips.Spinning(4f);
        _intro.Circle_Particle = sparkle.gameObject;
        // The Next buttons sit with the book, so they come up when it opens.
        Action[] next = [_entry.Car1_Next, _entry.Car2_Next, _entry.Car3_Next];
        // The three buttons share one spot and start hidden, so showing more than one at a time
        // would stack them. Their index in _intro.Next is the car index.
        for (var car = 0; car < next.Length; car++)
        {
            _intro.Next.Add(ArtKit.Button("BookNext" + car, holder, "Next", new Vector2(760, -420), new Vector2(300, 140), "green", next[car], active: false, icon: "arrow.right").gameObject);
        }
    }

    /// <summary>
    /// Returns the book's root, which carries the TaskBook. The start action goes to the hidden
    /// Start button, while Skip is bound to the book's own method.
    /// </summary>
    private GameObject Book(GameObject holder, int car, Action start)
    {
        var cover = ArtKit.Panel("Book" + car, holder, new Vector2(0, 40), BookSize, $"entry.book.{car}");
        var root = cover.gameObject;
        var book = root.AddComponent<TaskBook>();
        // With the 1200 wide book half is 560, so the side pages are centred at -280 and 280 and
        // meet exactly at the spine.
        var half = (BookSize.X / 2f) - 40f;
        var height = BookSize.Y - 70f;
        (book.leftPage, book.leftCaption) = Side(root, "LeftPage", new Vector2(-half / 2f, 0), new Vector2(half, height));
        (book.rightPage, book.rightCaption) = Side(root, "RightPage", new Vector2(half / 2f, 0), new Vector2(half, height));
        // Made after the two side pages so that it lies over them, and hidden while no page is
        // turning.
        var turning = UiKit.Panel("TurningPage", root, Vector2.Zero, new Vector2(half, height), Color.white, Art.Get("entry.page"), active: false);
        // The paper takes no pointer hits, so a press or swipe passes through it to what lies
        // behind.
        turning.raycastTarget = false;
        (book.turningPicture, book.turningCaption) = PageContent(turning.gameObject, new Vector2(half, height));
        book.turningPage = turning;
        var fold = UiKit.Panel("Fold", turning.gameObject, Vector2.Zero, new Vector2(40, 0), new Color(0.2f, 0.16f, 0.3f, 0.3f));
        fold.raycastTarget = false;
        book.fold = fold;
        // The art is looked up once here, in page order, and the captions are added below in the
        // same order.
        foreach (var art in PagePictures)
        {
            book.pages.Add(Art.Get(art));
        }
        book.captions.AddRange(PageWords.Select(words => "<b>" + words + "</b>"));

        var swipe = ArtKit.Picture("Swipe", root, "hand.point", new Vector2(300, -120), new Vector2(180, 180));
        var swipeMove = swipe.gameObject.AddComponent<Animator>();
        // The clip sets the whole local position, so its first key repeats the picture's own place
        // (300, -120). The hand moves 500 units left in 1 second and returns in 0.4.
        swipeMove.clip = new AnimationClip("SwipeHint", 1.4f, WrapMode.Loop).LocalPosition("",
            (0f, new Vector3(300, -120, 0)), (1f, new Vector3(-200, -120, 0)), (1.4f, new Vector3(300, -120, 0)));
        book.Swipe = swipe.gameObject;
        // With the 760 high book this is y = -390, so the button straddles the bottom edge. The
        // Start button below uses the same height.
        book.Skip_Button = ArtKit.Button("BookSkip", root, "Skip", new Vector2(-420, -BookSize.Y / 2f - 10f), new Vector2(280, 120), "blue", book.Skip).gameObject;
        book.CarAssemblyStart = ArtKit.Button("CarAssemblyStart", root, "Start!", new Vector2(0, -BookSize.Y / 2f - 10f), new Vector2(420, 140), "green", start, active: false, icon: "arrow.right").gameObject;
        var flip = ArtKit.Picture("PageFlip", root, "entry.swoosh", new Vector2(0, 200), new Vector2(360, 240), active: false);
        flip.gameObject.AddComponent<PageFlip_1>();
        book.PageFlip = flip.gameObject;
        return root;
    }

    private static (Image Picture, Text Caption) Side(GameObject book, string name, Vector2 at, Vector2 size)
    {
        var paper = UiKit.Panel(name, book, at, size, Color.white, Art.Get("entry.page"));
        paper.raycastTarget = false;
        return PageContent(paper.gameObject, size);
    }

    /// <summary>A page's picture and words, stretched over the page so they squeeze with it.</summary>
    private static (Image Picture, Text Caption) PageContent(GameObject page, Vector2 size)
    {
        var picture = UiKit.Panel("Picture", page, Vector2.Zero, Vector2.Zero, Color.white);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        var rect = picture.rectTransform;
        // The picture is sized by its anchors alone: on a 560 by 690 page it covers about 426 by
        // 414. A zero sizeDelta adds nothing to that, so the picture narrows along with the page.
        rect.anchorMin = new Vector2(0.12f, 0.3f);
        rect.anchorMax = new Vector2(0.88f, 0.9f);
        rect.sizeDelta = Vector2.Zero;
        // The label starts empty. On a 690 high page it sits about 248 below the middle, under the
        // picture, whose lower edge is at 30 percent of the height.
        var caption = ArtKit.Label("Words", page, "", 56, new Vector2(0, -size.Y * 0.36f), new Vector2(size.X - 40f, 120));
        return (picture, caption);
    }
}
