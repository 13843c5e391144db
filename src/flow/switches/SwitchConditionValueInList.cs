namespace Quillfen.Flow;

/// <summary>Met while the current value is one of a list.</summary>
public abstract class SwitchConditionValueInList<T> : SwitchCondition
{
    [OverrideLabel("逻辑取反 !HasMetCondition")]
    [Authored] protected bool negateResult;

    [Authored] protected List<T> activeValues = [];

    public override bool HasMetCondition => activeValues.Contains(CurrentValue) != negateResult;

    public override string ConditionDescription =>
        $"{ValueTypeName} {(negateResult ? "∉" : "∈")} [{string.Join(", ", activeValues)}]";

    protected abstract T CurrentValue { get; }

    /// <summary>What the description calls the value.</summary>
    protected abstract string ValueTypeName { get; }
}
