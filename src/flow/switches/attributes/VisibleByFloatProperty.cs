namespace Quillfen.Flow;

/// <summary>Shows the field while a float compares with a value.</summary>
public class VisibleByFloatProperty(
    string propertyName, float targetValue, SwitchConditionFloatBase.CompareMethod compareMethod)
    : VisibilityByProperty(propertyName)
{
    public float TargetValue { get; } = targetValue;

    public SwitchConditionFloatBase.CompareMethod CompareMethod { get; } = compareMethod;

    public override bool VisibleOnMetCondition => true;
}
