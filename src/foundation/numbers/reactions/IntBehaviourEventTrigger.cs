/*
 * Listens to an integer while active and splits its changes into scene events. Report serves both
 * the optional activation report and later changes, and lastValue links one call to the next for
 * the target tests. Progress does not depend on the change event: OnFrame reads it each frame and
 * lets smoothProgress follow.
 */
namespace Quillfen.Foundation;

/// <summary>
/// Reports an integer's steps, bounds, target crossings and progress. A fall is reported as a negative amount, and
/// activation as a fall of 0. New scenes use <see cref="NumberBehaviourIntEventTrigger"/> and its kin.
/// </summary>
public sealed class IntBehaviourEventTrigger : Scriptling
{
    [Authored, Header("已弃用，请使用NumberBehaviourIntEventTrigger")] private IntBehaviour? intBehaviour;
    [Authored] private bool invokeEventOnAwake = true;
    [Authored] private IntValueEvent valueChange = new();
    [Authored] private IntValueEvent valueDecrease = new();
    [Authored] private IntValueEvent valueIncrease = new();
    [Authored] private KilnEvent onMaxReached = new();
    [Authored] private KilnEvent onMinReached = new();

    [Authored, Header("Target Value")] private int targetValue;
    [Authored] private KilnEvent onAboveOrEqualTarget = new();
    [Authored] private KilnEvent onBelowTarget = new();

    [Authored, Header("Progress")] private SmoothFloat smoothProgress = ProgressFollowing.Instant();
    [Authored] private bool ignoreTimeScale;
    [Authored] private FloatValueEvent progressChange = new();

    private int lastValue;

    protected override void OnAddedInEditor() => intBehaviour = intBehaviour.OrNull() ?? GetComponent<IntBehaviour>();

    protected override void OnActivate()
    {
        if (intBehaviour.IsMissing())
            return;

        if (invokeEventOnAwake)
        {
            Report(intBehaviour, 0);
            (intBehaviour.Value < targetValue ? onBelowTarget : onAboveOrEqualTarget).Invoke();
        }

        // Report has not run when invokeEventOnAwake is off, so the starting value is stored here
        // for the first crossing test.
        lastValue = intBehaviour.Value;
        // Starts level with the number, so the first frame has no old distance to glide over.
        smoothProgress.Value = intBehaviour.Progress;

        // The reaction may have switched this object off, or off and on again.
        intBehaviour.ValueChanged -= Report;
        // Subscribing an object that is now off would keep Report running while it is inactive.
        if (IsActiveAndEnabled)
            intBehaviour.ValueChanged += Report;
    }

    protected override void OnFrame()
    {
        if (intBehaviour.IsPresent())
            smoothProgress.FollowAndReport(intBehaviour.Progress, ignoreTimeScale, progressChange);
    }

    protected override void OnDeactivate() => intBehaviour?.ValueChanged -= Report;

    private void Report(IntBehaviour number, int amount)
    {
        valueChange.Invoke(number.Value);
        (amount > 0 ? valueIncrease : valueDecrease).Invoke(amount);

        if (number.ValueReachedMax)
            onMaxReached.Invoke();
        if (number.ValueReachedMin)
            onMinReached.Invoke();

        // With a target of 5, a fall from 7 to 4 raises onBelowTarget, and a further fall to 2
        // raises neither target event.
        if (number.Value >= targetValue && lastValue < targetValue)
            onAboveOrEqualTarget.Invoke();
        if (number.Value < targetValue && lastValue >= targetValue)
            onBelowTarget.Invoke();
        // Stored after both tests, which need the earlier value. Reading the number again also
        // picks up a change made by a handler above.
        lastValue = number.Value;
    }

    public sealed class IntValueEvent : KilnEvent<int>;

    /// <summary>
    /// Deriving from the generic event lets this type be passed to FollowAndReport, which takes a
    /// KilnEvent of float.
    /// </summary>
    public sealed class FloatValueEvent : KilnEvent<float>;
}
