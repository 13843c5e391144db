/*
 * Caches the curve's result and works it out again when the source raises its change event,
 * passing the difference on to its own listeners. Activation and a new Source both evaluate first
 * and then follow the source; deactivation ends the listening.
 */
namespace Quillfen.Foundation;

/// <summary>Another number mapped through a curve. A missing source counts as 0.</summary>
public sealed class NumberBehaviourCurveEvaluator : ComputedNumberBehaviour
{
    [Authored] private NumberBehaviour? source;
    [Authored] private Curve curve = Curve.Eased((0f, 0f), (1f, 1f));

    private float result;
    private bool initialized;

    public NumberBehaviour? Source
    {
        get => source;
        set
        {
            if (source == value)
                return;

            Watch.Clear();
            source = value;
            EvaluateAndListen();
        }
    }

    private NumberWatch Watch => field ??= new((_, _) => Evaluate());

    /// <summary>Reads the source again. The first evaluation raises no event.</summary>
    public void Evaluate()
    {
        float next = curve.Evaluate(Get(source));
        float amount = initialized ? next - result : 0f;
        (result, initialized) = (next, true);
        // The result is already stored, so a handler that reads the value gets the new one, and a
        // repeated evaluation inside it finds no difference and ends there.
        if (amount != 0f)
            OnValueAsFloatChanged(amount);
    }

    protected override float ReadResult()
    {
        if (!initialized || !Application.IsPlaying)
            Evaluate();
        return result;
    }

    protected override void OnActivate() => EvaluateAndListen();

    protected override void OnDeactivate() => Watch.Clear();

    protected override void OnEdited()
    {
        if (Application.IsPlaying)
            Evaluate();
    }

    private void EvaluateAndListen()
    {
        Evaluate();
        // Source can be set while inactive, and a handler of the event raised above can deactivate
        // this component; following then would subscribe after OnDeactivate has run.
        if (IsActiveAndEnabled)
            Watch.Follow(source);
    }
}
