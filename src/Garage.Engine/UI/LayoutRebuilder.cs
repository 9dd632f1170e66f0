namespace Garage.Engine.UI;

/// <summary>Brings layouts up to date at once, for code that reads positions right after changing children.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        ArgumentNullException.ThrowIfNull(layoutRoot);
        GameEngine.Current.Ui.UpdateLayout();
    }

    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        rect.gameObject.GetComponent<LayoutGroup>()?.SetDirty();
    }
}
