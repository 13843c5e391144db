namespace Quillfen.Flow;

/// <summary>Maps the progress of a <see cref="WidgetTransitionManager"/> onto one property.</summary>
public abstract class TransitionWidget : Scriptling
{
    /// <summary>Applies the range and the eases below on top of the manager's own ease.</summary>
    [Authored] private bool overrideManagerParams;

    /// <summary>The part of the manager's progress that becomes this widget's 0..1.</summary>
    [VisibleByBoolProperty(nameof(overrideManagerParams))]
    [Authored] private ClampRangeFloat remapProgressRange = new(0f, 1f);

    [VisibleByBoolProperty(nameof(overrideManagerParams))]
    [Authored] private Varnel.EaseType overrideEaseIn = Varnel.EaseType.linear;

    [VisibleByBoolProperty(nameof(overrideManagerParams))]
    [Authored] private Varnel.EaseType overrideEaseOut = Varnel.EaseType.linear;

    private float lastUpdateProgress;

    /// <param name="progress">The manager's progress.</param>
    /// <param name="isIn">Whether the manager is shown or showing.</param>
    public void UpdateWidgetProgress(float progress, bool isIn)
    {
        lastUpdateProgress = overrideManagerParams ? Ease(remapProgressRange.InverseLerp(progress), isIn) : progress;
        UpdateTransitionByLastProgress();
    }

    /// <summary>For authoring tools: takes the target's current value as the shown or the hidden one.</summary>
    public abstract void SaveStateProperties(bool isIn);

    /// <summary>The shown and the hidden value, with <paramref name="current"/> in place of one of them.</summary>
    protected static (T In, T Out) Saved<T>(bool isIn, T current, T inValue, T outValue) =>
        isIn ? (current, outValue) : (inValue, current);

    protected abstract void UpdateTransitionProgress(float progress);

    /// <summary>Makes a change of the widget's own values show at once.</summary>
    protected void UpdateTransitionByLastProgress() => UpdateTransitionProgress(lastUpdateProgress);

    // The curve of a hide runs forward in the hide's own time, while the progress falls.
    private float Ease(float progress, bool isIn) => (isIn ? overrideEaseIn : overrideEaseOut) switch
    {
        Varnel.EaseType.linear => progress,
        var ease when isIn => Varnel.GetEasingFunctionByType(ease)(0f, 1f, progress),
        var ease => Varnel.GetEasingFunctionByType(ease)(1f, 0f, 1f - progress),
    };
}
