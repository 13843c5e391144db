/*
 * Tests a number component against a half-open range whenever asked, and passes on the component's
 * change event as a condition change between activation and deactivation.
 */
namespace Quillfen.Flow;

/// <summary>Met while a number component is at least <c>min</c> and below <c>max</c>.</summary>
public sealed class SwitchConditionNumberBehaviourRange : SwitchCondition
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private float min;
    [Authored] private float max = 1f;
    [Authored] private bool switchOnValueChange = true;

    /// <summary>
    /// A missing component gives null, which fails the pattern, so it is not treated as 0. With min
    /// 0 and max 1, 0 is met and 1 is not.
    /// </summary>
    public override bool HasMetCondition =>
        numberBehaviour.OrNull()?.ValueAsFloat is { } value && min <= value && value < max;

    public override string ConditionDescription =>
        numberBehaviour.IsPresent() ? $"{numberBehaviour.Name} 大于等于 {min}，小于 {max}" : "";

    protected override void OnActivate()
    {
        numberBehaviour?.ValueAsFloatChanged += OnNumberChanged;
        // Announces the starting value whatever switchOnValueChange says, since that flag only
        // mutes later changes.
        OnConditionChanged();
    }

    protected override void OnDeactivate() => numberBehaviour?.ValueAsFloatChanged -= OnNumberChanged;

    protected override void OnAddedInEditor() => numberBehaviour = GetComponentInChildren<NumberBehaviour>();

    private void OnNumberChanged(NumberBehaviour number, float amount)
    {
        if (switchOnValueChange)
            OnConditionChanged();
    }
}
