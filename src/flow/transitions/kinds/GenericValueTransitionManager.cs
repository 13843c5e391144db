/*
 * Maps progress onto the range from OutValue to InValue without clamping and passes the result to
 * the listeners. From 10 to 20, an overshoot to 1.1 reports 21.
 */
namespace Quillfen.Flow;

/// <summary>Reports a number between two to an event list.</summary>
public sealed class GenericValueTransitionManager : ValueTransitionManager
{
    [Authored] public float InValue { get; set; } = 1f;

    [Authored] public float OutValue { get; set; }

    [Authored] private ValueUpdateEvent onValueUpdate = new();

    protected override void OnProgressValueUpdated(float progress) =>
        onValueUpdate.Invoke(Maths.LerpUnclamped(OutValue, InValue, progress));

    public sealed class ValueUpdateEvent : KilnEvent<float>;
}
