/*
 * Rounds the value and the step separately for events that take whole numbers, so the reported
 * steps need not add up to the difference between reported values.
 */
namespace Quillfen.Foundation;

/// <summary>Reports a number's value and its steps as whole numbers, with halves rounded to the even one.</summary>
public sealed class NumberBehaviourIntEventTrigger : NumberReaction
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private bool invokeOnAwake = true;
    [Authored] private KilnEventInt onChange = new();
    [Authored, Header("Event参数根据变化量可正可负")] private KilnEventInt onChangeBy = new();
    [Authored, Header("Event参数始终为正数")] private KilnEventInt onIncrease = new();
    [Authored, Header("Event参数始终为正数")] private KilnEventInt onDecrease = new();

    protected override NumberBehaviour? Watched => numberBehaviour;

    protected override void OnAddedInEditor() =>
        numberBehaviour = numberBehaviour.OrNull() ?? GetComponentInParent<NumberBehaviour>();

    protected override void ReactToActivation(NumberBehaviour number)
    {
        if (invokeOnAwake)
            ReactToChange(number, 0f);
    }

    protected override void ReactToChange(NumberBehaviour number, float amount)
    {
        // A move from 0.4 to 0.8 rounds to a step of 0 and raises only onChange, with 1. An amount
        // of -2.6 sends 3 to onDecrease and -3 to onChangeBy.
        int step = Maths.RoundToInt(amount);
        if (step != 0)
        {
            (step > 0 ? onIncrease : onDecrease).Invoke(Maths.RoundToInt(MathF.Abs(amount)));
            onChangeBy.Invoke(step);
        }

        onChange.Invoke(Maths.RoundToInt(number.ValueAsFloat));
    }
}
