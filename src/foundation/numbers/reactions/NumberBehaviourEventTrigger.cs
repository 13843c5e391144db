/*
 * Sends the value to onChange and then tests each bound separately. The base class handles
 * listening from activation to deactivation, while the Number setter can move it to another number
 * at any time.
 */
namespace Quillfen.Foundation;

/// <summary>Reports a number's value on every change, and when it stands at a bound.</summary>
public sealed class NumberBehaviourEventTrigger : NumberReaction
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private bool invokeOnAwake = true;
    [Authored] private KilnEventFloat onChange = new();
    [Authored] private KilnEvent onMax = new();
    [Authored] private KilnEvent onMin = new();

    /// <summary>Another number is reported at once and listened to from then on, even while inactive.</summary>
    public NumberBehaviour? Number
    {
        get => numberBehaviour;
        set
        {
            if (numberBehaviour == value)
                return;

            StopListening();
            numberBehaviour = value;
            // This report does not depend on invokeOnAwake. The 0 means no step took place, and
            // ReactToChange here ignores the amount.
            if (value.IsPresent())
                ReactToChange(value, 0f);
            // Listen follows Watched, which reads the field, so the field must already hold the
            // new number.
            Listen();
        }
    }

    protected override NumberBehaviour? Watched => numberBehaviour;

    /// <summary>
    /// A missing transform gives null, so a number set before is let go and nothing is reported.
    /// </summary>
    public void SetNumberBehaviourByTransform(Transform? targetTransform) =>
        Number = targetTransform.OrNull()?.GetComponent<NumberBehaviour>();

    protected override void OnAddedInEditor() => numberBehaviour = numberBehaviour.OrNull()
        ?? GetComponentInChildren<NumberBehaviour>() ?? GetComponentInParent<NumberBehaviour>();

    protected override void ReactToActivation(NumberBehaviour number)
    {
        if (invokeOnAwake)
            ReactToChange(number, 0f);
    }

    protected override void ReactToChange(NumberBehaviour number, float amount)
    {
        onChange.Invoke(number.ValueAsFloat);
        if (number.ValueReachedMax)
            onMax.Invoke();
        if (number.ValueReachedMin)
            onMin.Invoke();
    }
}
