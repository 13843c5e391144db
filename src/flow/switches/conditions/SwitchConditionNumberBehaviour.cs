namespace Quillfen.Flow;

/// <summary>Compares a number component's value or progress. A missing number counts as 0.</summary>
public sealed class SwitchConditionNumberBehaviour : SwitchConditionFloatBase
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private ValueSource valueSource;

    public enum ValueSource
    {
        Value = 0,
        Progress = 1,
    }

    /// <summary>A new number is announced and followed even while this component is disabled.</summary>
    public NumberBehaviour? Number
    {
        get => numberBehaviour;
        set
        {
            if (numberBehaviour == value)
                return;

            Unsubscribe();
            numberBehaviour = value;
            Follow();
        }
    }

    protected override float Value => numberBehaviour.IsMissing() ? 0f : valueSource switch
    {
        ValueSource.Value => numberBehaviour.ValueAsFloat,
        ValueSource.Progress => numberBehaviour.Progress,
        _ => 0f,
    };

    protected override string ValueName => numberBehaviour.IsMissing()
        ? "Null"
        : numberBehaviour.Name + (valueSource == ValueSource.Progress ? ".Progress" : "");

    public void SetNumberBehaviourByTransform(Transform? targetTransform) =>
        Number = targetTransform.OrNull()?.GetComponent<NumberBehaviour>();

    public void SetCompareValueAsInt(int value) => CompareValue = value;

    /// <summary>A missing number counts as 0.</summary>
    public void SetCompareValue(NumberBehaviour? number) => CompareValue = NumberBehaviour.Get(number);

    [Obsolete("CompareValue property can be set directly.")]
    public void SetCompareValue(float value) => CompareValue = value;

    protected override void OnActivate() => Follow();

    protected override void OnDeactivate() => Unsubscribe();

    protected override void OnDestroy() => Unsubscribe();

    protected override void OnAddedInEditor() => numberBehaviour = GetComponentInChildren<NumberBehaviour>();

    // Listening comes first, since a switch may answer the announcement by changing the number.
    private void Follow()
    {
        Unsubscribe();
        numberBehaviour.OrNull()?.ValueAsFloatChanged += OnNumberChanged;
        OnConditionChanged();
    }

    private void Unsubscribe() => numberBehaviour?.ValueAsFloatChanged -= OnNumberChanged;

    private void OnNumberChanged(NumberBehaviour number, float amount) => OnConditionChanged();
}
