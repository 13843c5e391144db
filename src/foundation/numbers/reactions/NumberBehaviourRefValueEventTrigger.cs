/*
 * Compares the number before and after a change with Reference. The earlier value is worked out
 * from the amount, so no state is kept between calls. The three side events need a crossing, while
 * onEqual is raised for a change that ends on the reference. Activation has no earlier value and
 * reports the side alone.
 */
namespace Quillfen.Foundation;

/// <summary>Reports when a number crosses or lands on a reference value, and its side on activation.</summary>
public sealed class NumberBehaviourRefValueEventTrigger : NumberReaction
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private bool invokeOnAwake = true;

    /// <summary>Moving the reference raises nothing by itself.</summary>
    [Authored] public float Reference { get; set; }

    [Authored] private KilnEvent onAboveOrEqual = new();
    [Authored] private KilnEvent onBelow = new();
    [Authored] private KilnEvent onAbove = new();
    [Authored] private KilnEvent onEqual = new();

    protected override NumberBehaviour? Watched => numberBehaviour;

    protected override void OnAddedInEditor() =>
        numberBehaviour = numberBehaviour.OrNull() ?? GetComponentInParent<NumberBehaviour>();

    protected override void ReactToActivation(NumberBehaviour number)
    {
        if (!invokeOnAwake)
            return;

        float value = number.ValueAsFloat;
        (value >= Reference ? onAboveOrEqual : onBelow).Invoke();
        if (value > Reference)
            onAbove.Invoke();
        if (value == Reference)
            onEqual.Invoke();
    }

    protected override void ReactToChange(NumberBehaviour number, float amount)
    {
        float value = number.ValueAsFloat;
        // With a reference of 10, a rise of 4 to 12 gives 8 here and raises onAboveOrEqual and
        // onAbove. A rise from 10 to 12 raises only onAbove.
        float previous = value - amount;
        if (value >= Reference && previous < Reference)
            onAboveOrEqual.Invoke();
        if (value < Reference && previous >= Reference)
            onBelow.Invoke();
        if (value > Reference && previous <= Reference)
            onAbove.Invoke();
        if (value == Reference)
            onEqual.Invoke();
    }
}
