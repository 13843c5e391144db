namespace Quillfen.Flow;

/// <summary>Shows the field while an int compares with a value.</summary>
public class VisibleByIntProperty(
    string propertyName,
    int targetValue,
    SwitchConditionFloatBase.CompareMethod compareMethod = SwitchConditionFloatBase.CompareMethod.Equal)
    : VisibilityByProperty(propertyName)
{
    public int TargetValue { get; } = targetValue;

    public SwitchConditionFloatBase.CompareMethod CompareMethod { get; } = compareMethod;

    public override bool VisibleOnMetCondition => true;
}
