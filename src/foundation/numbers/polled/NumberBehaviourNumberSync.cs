/*
 * Reads the source anew in SyncValue, so the base class's per-frame poll notices a change in the
 * source's bounds, span or progress without listening to the source. The chosen kind also decides
 * which bounds this number reports for itself.
 */
namespace Quillfen.Foundation;

/// <summary>A bound, the span or the progress of another number, as a number of its own; 0 without a source.</summary>
public sealed class NumberBehaviourNumberSync : NumberBehaviourSyncBase
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private NumberType numberType;

    public enum NumberType
    {
        MaxValue,
        MinValue,
        Progress,
        MaxMinRange,
    }

    public override float MaxValueAsFloat
    {
        get => numberBehaviour.IsMissing() ? 0f : numberType switch
        {
            NumberType.Progress => 1f,
            NumberType.MaxMinRange => float.MaxValue,
            _ => SyncValue(),
        };
        set { }
    }

    public override float MinValueAsFloat
    {
        // In the two bound kinds the minimum and the maximum both equal the reading. A source
        // maximum of 80, for instance, gives 80 for each.
        get => numberType is NumberType.MaxValue or NumberType.MinValue ? SyncValue() : 0f;
        set { }
    }

    public override float SyncValue() => numberBehaviour.IsMissing() ? 0f : numberType switch
    {
        NumberType.MaxValue => numberBehaviour.MaxValueAsFloat,
        NumberType.MinValue => numberBehaviour.MinValueAsFloat,
        NumberType.Progress => numberBehaviour.Progress,
        NumberType.MaxMinRange => numberBehaviour.MaxValueAsFloat - numberBehaviour.MinValueAsFloat,
        _ => 0f,
    };
}
