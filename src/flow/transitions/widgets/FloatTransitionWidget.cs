namespace Quillfen.Flow;

/// <summary>Reports a number between two to an event list.</summary>
public sealed class FloatTransitionWidget : TransitionWidget
{
    [Authored] public float InValue { get; set; } = 1f;

    [Authored] public float OutValue { get; set; }

    [Authored] private KilnEventFloat onValueUpdate = new();

    /// <summary>A missing number changes nothing.</summary>
    public void SetInValue(NumberBehaviour? number) => InValue = NumberBehaviour.Get(number, InValue);

    /// <summary>A missing number changes nothing.</summary>
    public void SetOutValue(NumberBehaviour? number) => OutValue = NumberBehaviour.Get(number, OutValue);

    public override void SaveStateProperties(bool isIn) { }

    protected override void UpdateTransitionProgress(float progress) =>
        onValueUpdate.Invoke(Maths.LerpUnclamped(OutValue, InValue, progress));
}
