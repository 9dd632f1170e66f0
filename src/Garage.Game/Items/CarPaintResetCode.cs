/*
 * Runs the confirm dialogs that put a paint category back to its default. The public methods, two
 * of which serve as the popup's yes and no buttons, only pass a category index to OpenReset, Yes
 * or No, and that index picks the entry in every parallel list and in PaintResetCategories.All.
 * Yes and No start the window's closing clip and leave Pannel_Close to hide the popups later.
 * Apart from this, static Check_ flags act as a mailbox: other code raises them and the next
 * Update consumes them.
 */
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Game.Menu.Coins;

namespace Garage.Game.Items;

/// <summary>
/// The paint shop's reset dialogs, one per paint category: the reset button opens a confirm popup,
/// yes puts the category's choice back to its default and no only closes; either closes the popup
/// 0.6 s later. A reset never takes back what the player owns. Every frame the component also shows
/// or hides each category's reset label as the paint-shop displays request.
/// </summary>
public class CarPaintResetCode : Behaviour
{
    /// <summary>
    /// Must stay longer than PaintResetBuilder.PanelBackAt (0.5 s): the closing clip brings the
    /// player's panel back through an event at that moment, and hiding the window earlier would
    /// stop the clip before the event fires.
    /// </summary>
    public const float CloseAfter = 0.6f;
    public const string ResetColorClip = "ResetColor";

    /// <summary>
    /// An explicit static constructor runs before the first instance or first access to a static
    /// field, so the type is registered before any flag can be raised.
    /// </summary>
    static CarPaintResetCode() => ClassState.Register(typeof(CarPaintResetCode));

    /// <summary>
    /// Show and hide requests for the labels, in pairs. They are static, so a caller needs no
    /// reference to the component, and a raised flag waits until an Update handles it. The design
    /// category has no pair, so Update leaves its label alone.
    /// </summary>
    public static bool Check_Select_Paint;
    public static bool Check_Not_Paint;
    public static bool Check_Select_Rims;
    public static bool Check_Not_Rims;
    public static bool Check_Select_Stickers;
    public static bool Check_Not_Stickers;
    public static bool Check_Select_Glass;
    public static bool Check_Not_Glass;
    public static bool Check_Select_Spoilers;
    public static bool Check_Not_Spoilers;

    public List<GameObject?> Reset_Pannels = [];
    public List<GameObject?> Reset_Pannels_Anim = [];
    public List<GameObject?> Paint_Pannels = [];
    public List<GameObject?> Text = [];
    public List<GameObject?> Paint_Pannel_Design = [];
    public GameObject? Paint_Reset_Pannel;
    public GameObject? Dummy_Rims;
    public GameObject? Dummy_Stickers;
    public GameObject? Dummy_Glass;
    public GameObject? Dummy_Spoiler;
    public AudioClip? Click;
    public AudioClip? PannelOut;

    public void Paint_Reset() => OpenReset(PaintResetCategories.Paint);

    public void Paint_Reset_Yes() => Yes(PaintResetCategories.Paint);

    public void Paint_Reset_No() => No(PaintResetCategories.Paint);

    public void Paint_Design_Reset() => OpenReset(PaintResetCategories.Design);

    public void PaintDesign_Reset_Yes() => Yes(PaintResetCategories.Design);

    public void PaintDesign_Reset_No() => No(PaintResetCategories.Design);

    public void Rims_Reset() => OpenReset(PaintResetCategories.Rims);

    public void Rims_Reset_Yes() => Yes(PaintResetCategories.Rims);

    public void Rims_Reset_No() => No(PaintResetCategories.Rims);

    public void Stickers_Reset() => OpenReset(PaintResetCategories.Stickers);

    public void Stickers_Reset_Yes() => Yes(PaintResetCategories.Stickers);

    public void Stickers_Reset_No() => No(PaintResetCategories.Stickers);

    public void Glass_Reset() => OpenReset(PaintResetCategories.Glass);

    public void Glass_Reset_Yes() => Yes(PaintResetCategories.Glass);

    public void Glass_Reset_No() => No(PaintResetCategories.Glass);

    public void Spoilers_Reset() => OpenReset(PaintResetCategories.Spoiler);

    public void Spoilers_Reset_Yes() => Yes(PaintResetCategories.Spoiler);

    public void Spoilers_Reset_No() => No(PaintResetCategories.Spoiler);

    protected override void Update()
    {
        // The flags go in by ref so that Label can lower the static field itself; a copy would
        // repeat the request every frame.
        Label(ref Check_Select_Paint, ref Check_Not_Paint, PaintResetCategories.Paint);
        Label(ref Check_Select_Rims, ref Check_Not_Rims, PaintResetCategories.Rims);
        Label(ref Check_Select_Stickers, ref Check_Not_Stickers, PaintResetCategories.Stickers);
        Label(ref Check_Select_Glass, ref Check_Not_Glass, PaintResetCategories.Glass);
        Label(ref Check_Select_Spoilers, ref Check_Not_Spoilers, PaintResetCategories.Spoiler);
    }

    /// <summary>Show first, then hide: both requests in one frame leave the label hidden.</summary>
    private void Label(ref bool show, ref bool hide, int category)
    {
        if (show)
        {
            Set(Text, category, true);
            show = false;
        }
        if (hide)
        {
            Set(Text, category, false);
            hide = false;
        }
    }

    private void OpenReset(int category)
    {
        PopupClip.PlayClick(Click, this);
        // Exactly one popup is left active, the one at the category's index; a popup still open
        // for another category is switched off. Null entries are skipped.
        for (var i = 0; i < Reset_Pannels.Count; i++)
        {
            Reset_Pannels[i]?.SetActive(i == category);
        }
        // Hides the category panels behind the popup. The builder registers
        // PaintPanelReturn.Remember ahead of this handler on the same button, because afterwards
        // there is no visible panel left to remember.
        Repair.Slots.ShowAll(Paint_Pannels, false);
    }

    private void No(int category)
    {
        PopupClip.PlayClick(PannelOut, this);
        PopupClip.PlayClose(At(Reset_Pannels_Anim, category));
        Invoke(nameof(Pannel_Close), CloseAfter);
    }

    private void Yes(int category)
    {
        PopupClip.PlayClick(PannelOut, this);
        var row = PaintResetCategories.All[category];
        // Rewrites all six selection keys, so the old choice cannot linger. With a default of 1
        // the values become 1,0,0,0,0,0; with 0 they are all 0, which FirstSelected reports as no
        // selection. Ownership keys are not touched.
        ItemKeys.WriteOneHot(row.Family.SelectionPrefix, ItemFamily.Variants, row.DefaultVariant);
        if (row.ClearsCopies)
        {
            // Selecting 0 matches no variant and so clears all six copy keys. A row with
            // ClearsCopies needs a family with a CopyPrefix: the ! is no runtime check, and a null
            // prefix would write keys named just "1" to "6".
            ItemKeys.WriteOneHot(row.Family.CopyPrefix!, ItemFamily.Variants, 0);
        }
        switch (category)
        {
            case PaintResetCategories.Paint:
                for (var i = 0; i < Paint_Pannel_Design.Count; i++)
                {
                    // Only the first entry stays visible, whichever design was showing before.
                    Paint_Pannel_Design[i]?.SetActive(i == 0);
                }
                Paint_Reset_Pannel?.GetComponent<Engine.Animation.Animation>()?.Play(ResetColorClip);
                break;
            case PaintResetCategories.Rims:
                // The rims go back to the car's own, and stay owned: a reset never takes back a purchase.
                Dummy_Rims?.SetActive(true);
                break;
            case PaintResetCategories.Stickers:
                Dummy_Stickers?.SetActive(true);
                break;
            case PaintResetCategories.Glass:
                Dummy_Glass?.SetActive(true);
                break;
            case PaintResetCategories.Spoiler:
                Dummy_Spoiler?.SetActive(true);
                break;
            // The design category ends up here: its reset consists of the key writes above and the
            // flags below, with no scene object to switch.
            default:
                break;
        }
        // Flags go up after the keys are written, so a display that reacts to its flag reads the
        // new selection and not the old one.
        row.RaiseFlags();
        Unlocked_Items.CheckUnLocked = true;
        PopupClip.PlayClose(At(Reset_Pannels_Anim, category));
        Invoke(nameof(Pannel_Close), CloseAfter);
    }

    /// <summary>
    /// Invoke calls by name and passes no category, so the whole popup list is hidden instead of
    /// one entry.
    /// </summary>
    private void Pannel_Close() => Repair.Slots.ShowAll(Reset_Pannels, false);

    /// <summary>
    /// Gives null for an index outside the list, so a scene may fill these lists partly or not at
    /// all and the callers' ?. then does nothing.
    /// </summary>
    private static GameObject? At(List<GameObject?> items, int i) => i >= 0 && i < items.Count ? items[i] : null;

    private static void Set(List<GameObject?> items, int i, bool on) => At(items, i)?.SetActive(on);
}
