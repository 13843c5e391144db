/*
 * Splits the changes of one float into separate scene events. The base class calls
 * ReactToActivation when the number is found at activation and ReactToChange for later changes,
 * and lastValue carries the value from one call to the next so that a target crossing can be told
 * from a step on one side. Progress takes its own path: OnFrame moves smoothProgress after the
 * number's progress and reports only movement.
 */
namespace Quillfen.Foundation;

/// <summary>
/// Reports a float's steps, bounds, target crossings and progress. A fall is reported as a negative amount. New scenes
/// use <see cref="NumberBehaviourEventTrigger"/> and its kin.
/// </summary>
public sealed class FloatBehaviourEventTrigger : NumberReaction
{
    [Authored, Header("已弃用，请使用NumberBehaviourEventTrigger")] private FloatBehaviour? floatBehaviour;
    [Authored] private bool invokeEventOnAwake = true;
    [Authored] private KilnEventFloat onChange = new();
    [Authored] private KilnEventFloat onDecrease = new();
    [Authored] private KilnEventFloat onIncrease = new();
    [Authored] private KilnEvent onMaxReached = new();
    [Authored] private KilnEvent onMinReached = new();

    [Authored, Header("Target Value")] private float targetValue;
    [Authored] private KilnEvent onAboveOrEqualTarget = new();
    [Authored] private KilnEvent onBelowTarget = new();

    [Authored, Header("Progress")] private SmoothFloat smoothProgress = ProgressFollowing.Instant();
    [Authored] private bool ignoreTimeScale;
    [Authored] private KilnEventFloat onProgressChange = new();

    private float lastValue;

    protected override NumberBehaviour? Watched => floatBehaviour;

    protected override void OnAddedInEditor() =>
        floatBehaviour = floatBehaviour.OrNull() ?? GetComponent<FloatBehaviour>();

    protected override void OnActivate()
    {
        base.OnActivate();
        if (floatBehaviour.IsMissing())
            return;

        // Starts the glide at the current progress, so OnFrame does not travel there from an older
        // one. onProgressChange is not raised here.
        smoothProgress.Value = floatBehaviour.Progress;
        (floatBehaviour.Value >= targetValue ? onAboveOrEqualTarget : onBelowTarget).Invoke();
    }

    protected override void OnFrame()
    {
        if (floatBehaviour.IsPresent())
            smoothProgress.FollowAndReport(floatBehaviour.Progress, ignoreTimeScale, onProgressChange);
    }

    protected override void ReactToActivation(NumberBehaviour number)
    {
        if (invokeEventOnAwake)
            ReactToChange(number, 0f);
        // Needed when invokeEventOnAwake is off, as ReactToChange has then stored nothing and the
        // first change would be compared with a stale value.
        lastValue = number.ValueAsFloat;
    }

    protected override void ReactToChange(NumberBehaviour number, float amount)
    {
        onChange.Invoke(number.ValueAsFloat);
        if (amount > 0f)
            onIncrease.Invoke(amount);
        else if (amount < 0f)
            onDecrease.Invoke(amount);

        if (number.ValueReachedMax)
            onMaxReached.Invoke();
        if (number.ValueReachedMin)
            onMinReached.Invoke();

        // With a target of 10, a step from 8 to 12 raises onAboveOrEqualTarget, and one from 12 to
        // 15 raises neither target event. Landing on 10 exactly counts as above.
        if (number.ValueAsFloat >= targetValue && lastValue < targetValue)
            onAboveOrEqualTarget.Invoke();
        if (number.ValueAsFloat < targetValue && lastValue >= targetValue)
            onBelowTarget.Invoke();
        lastValue = number.ValueAsFloat;
    }
}
