/*
 * Runs Evaluate on activation and on each change that the base class passes on, and lets other
 * code call it directly. Each run gets one float from Map, then scales and shifts it into a
 * vector, and reports the float, the three-part vector and its X and Y in that order.
 */
namespace Quillfen.Foundation;

/// <summary>Maps a number through a formula or a curve, and reports the result as a float and as vectors.</summary>
public sealed class NumberBehaviourEvaluator : NumberReaction
{
    [Authored] private NumberBehaviour? source;
    [Authored] private EvaluationMethods method;

    [Authored, VisibleByEnumProperty(nameof(method), (int)EvaluationMethods.Calcuation)]
    private bool abs;

    [Authored, VisibleByEnumProperty(nameof(method), (int)EvaluationMethods.Calcuation)]
    private float multiplier = 1f;

    [Authored, VisibleByEnumProperty(nameof(method), (int)EvaluationMethods.Calcuation)]
    private float offset;

    [Authored, VisibleByEnumProperty(nameof(method), (int)EvaluationMethods.Curve)]
    private Curve curve = Curve.Eased((0f, 0f), (1f, 1f));

    [Authored] private KilnEventFloat onEvaluate = new();
    [Authored] private Vector3 toVector3 = Vector3.One;
    [Authored] private Vector3 offsetVector3;
    [Authored] private KilnEventVector3 onEvaluateVector3 = new();
    [Authored] private KilnEventVector2 onEvaluateVector2 = new();

    public enum EvaluationMethods
    {
        Calcuation,
        Curve,
    }

    protected override NumberBehaviour? Watched => source;

    /// <summary>Reports the result now; 0 without a source.</summary>
    public void Evaluate()
    {
        // Without a source the 0 skips Map, so offset is not added to it.
        float result = source.IsPresent() ? Map(source.ValueAsFloat) : 0f;
        onEvaluate.Invoke(result);

        // A result of 2 with toVector3 (1, 0.5, 0) and offsetVector3 (0, 1, 3) gives (2, 2, 3).
        var vector = toVector3 * result + offsetVector3;
        onEvaluateVector3.Invoke(vector);
        onEvaluateVector2.Invoke(vector.XY);
    }

    protected override void OnAddedInEditor() => source = source.OrNull() ?? GetComponentInParent<NumberBehaviour>();

    protected override void ReactToActivation(NumberBehaviour number) => Evaluate();

    protected override void ReactToChange(NumberBehaviour number, float amount) => Evaluate();

    /// <summary>
    /// The sign is dropped before scaling, so the result can still be negative: -3 with abs on,
    /// multiplier -2 and offset 1 gives 1 - 6 = -5.
    /// </summary>
    private float Map(float value) => method switch
    {
        EvaluationMethods.Calcuation => offset + multiplier * (abs ? MathF.Abs(value) : value),
        EvaluationMethods.Curve => curve.Evaluate(value),
        _ => value,
    };
}
