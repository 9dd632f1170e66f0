/*
 * Switches the item shop's named scene objects and arrays on and off for its purchases, panels and
 * timed steps. Opening a panel shows its objects and then marks the equipped variant from the
 * saved keys. Purchase effects come in through Apply with the bought variant, while RunStep
 * replays a step's effects with variant 0 and may schedule a following step. Lookups go through
 * the shared objects and arrays dictionaries, and a name that is missing there is skipped
 * silently.
 */
using Garage.Engine;
using Garage.Engine.Physics;
using Garage.Engine.Rendering;
using Garage.Engine.UI;

namespace Garage.Game.Items;

/// <summary>The item shop's scene side: effects on named objects, the close steps, opening and closing the panels and the popup.</summary>
public partial class Unlocked_Items
{
    /// <summary>Opens a family panel over its shop, with its equipped variant marked and the panel back in place.</summary>
    public void OpenPanel(ItemShopFamily family)
    {
        Set(family.Clickable, true);
        // A purchase plays the PannelDown clip on this object, so the clip is stopped before the
        // position is reset, or it could move the window again. When the animated object is the
        // panel itself, its position is left alone.
        if (Object(family.PanelAnim) is { } window && window != Object(family.Panel))
        {
            window.GetComponent<Engine.Animation.Animation>()?.Stop();
            window.transform.localPosition = System.Numerics.Vector3.Zero;
        }
        Set(family.Panel, true);
        ShowEquipped(family);
    }

    /// <summary>The panel's close button: the panel and its shop's object go, nothing is bought.</summary>
    public void ClosePanel(ItemShopFamily family)
    {
        Set(family.Panel, false);
        Set(family.Clickable, false);
    }

    /// <summary>The not-enough-coins popup's close button.</summary>
    public void CloseNotEnoughCredit()
    {
        Set("NotEnoughCredit", false);
        Set("BG_Particle", false);
    }

    /// <summary>Marks the variant whose selection key is 1.</summary>
    public void ShowEquipped(ItemShopFamily family)
    {
        if (!arrays.TryGetValue(MarksOf(family), out var marks))
        {
            return;
        }
        for (var i = 0; i < marks.Count; i++)
        {
            // Marks count from 0 and variants from 1, so mark 0 follows the key of variant 1.
            // Equip writes the keys before it calls this.
            marks[i]?.SetActive(Engine.Settings.Prefs.GetInt(family.Family.Selected(i + 1)) == 1);
        }
    }

    /// <summary>Runs a close or chain operation by its name.</summary>
    private void RunStep(string name)
    {
        if (!ItemShopSteps.ByName.TryGetValue(name, out var step))
        {
            return;
        }
        foreach (var effect in step.Effects)
        {
            Apply(effect, 0);
        }
        // The next step is named, not called, so it needs a method of that name on this class.
        if (step.Next is { } next)
        {
            Invoke(next, step.NextDelay);
        }
    }

    /// <summary>
    /// Variant n matters only to the two variant kinds; timed steps pass 0.
    /// </summary>
    private void Apply(ItemShopEffect effect, int n)
    {
        switch (effect.Kind)
        {
            case ItemShopEffectKind.Show:
                Set(effect.Name, true);
                break;
            case ItemShopEffectKind.Hide:
                Set(effect.Name, false);
                break;
            case ItemShopEffectKind.ShowElement:
                Element(effect.Name, effect.Index)?.SetActive(true);
                break;
            case ItemShopEffectKind.HideElement:
                Element(effect.Name, effect.Index)?.SetActive(false);
                break;
            case ItemShopEffectKind.OnlyVariant:
            case ItemShopEffectKind.AllButVariant:
                if (arrays.TryGetValue(effect.Name, out var items))
                {
                    var only = effect.Kind == ItemShopEffectKind.OnlyVariant;
                    for (var i = 0; i < items.Count; i++)
                    {
                        // With n = 3, OnlyVariant leaves just index 2 shown and AllButVariant
                        // hides just index 2. With n = 0 no index matches, so OnlyVariant hides
                        // the whole array and AllButVariant shows it.
                        items[i]?.SetActive((i == n - 1) == only);
                    }
                }
                break;
            case ItemShopEffectKind.EnableRenderer:
                Object(effect.Name)?.GetComponent<SpriteRenderer>()?.enabled = true;
                break;
            case ItemShopEffectKind.EnableCollider:
                Object(effect.Name)?.GetComponent<PolygonCollider2D>()?.enabled = true;
                break;
            case ItemShopEffectKind.FillFull:
                Object(effect.Name)?.GetComponent<Image>()?.fillAmount = 1f;
                break;
            case ItemShopEffectKind.PlayClip:
                Object(effect.Name)?.GetComponent<Engine.Animation.Animation>()?.Play(effect.Clip ?? "");
                break;
        }
    }

    private GameObject? Object(string name) => objects.TryGetValue(name, out var item) ? item : null;

    private void Set(string name, bool shown) => Object(name)?.SetActive(shown);

    /// <summary>
    /// An unknown array or an index outside it gives null, which callers skip.
    /// </summary>
    private GameObject? Element(string array, int index) =>
        arrays.TryGetValue(array, out var items) && index >= 0 && index < items.Count ? items[index] : null;
}
