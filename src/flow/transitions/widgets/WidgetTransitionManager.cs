namespace Quillfen.Flow;

/// <summary>Hands its progress to the widgets on its object, as they are at first use, and to some elsewhere.</summary>
public sealed class WidgetTransitionManager : ValueTransitionManager
{
    [Tooltip("不通过GetComponents获得Widgets，只使用Bonus Widgets")]
    [Authored] private bool ignoreMyWidgets;

    [Authored] private List<TransitionWidget?> bonusWidgets = [];

    private List<TransitionWidget>? myWidgets;

    /// <summary>For authoring tools: looked up afresh.</summary>
    public List<TransitionWidget?> AllWidgets =>
        ignoreMyWidgets ? [.. bonusWidgets] : [.. GetComponents<TransitionWidget>(), .. bonusWidgets];

    protected override void OnProgressValueUpdated(float progress)
    {
        bool isIn = IsInOrTransitionIn;
        if (!ignoreMyWidgets)
        {
            foreach (TransitionWidget widget in myWidgets ??= GetComponents<TransitionWidget>())
                widget.OrNull()?.UpdateWidgetProgress(progress, isIn);
        }

        foreach (TransitionWidget? widget in bonusWidgets)
            widget.OrNull()?.UpdateWidgetProgress(progress, isIn);
    }
}
