namespace Quillfen.Foundation;

/// <summary>Reports the size of each rise and each fall of a number, both as positive amounts.</summary>
public sealed class NumberBehaviourAdvanceEventTrigger : NumberReaction
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private KilnEventFloat onIncrease = new();
    [Authored] private KilnEventFloat onDecrease = new();

    protected override NumberBehaviour? Watched => numberBehaviour;

    protected override void OnAddedInEditor() =>
        numberBehaviour = numberBehaviour.OrNull() ?? GetComponentInParent<NumberBehaviour>();

    protected override void ReactToChange(NumberBehaviour number, float amount)
    {
        if (amount > 0f)
            onIncrease.Invoke(amount);
        else if (amount < 0f)
            onDecrease.Invoke(-amount);
    }
}
