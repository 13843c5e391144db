namespace Quillfen.Flow;

/// <summary>Hides the field while a float compares with a value.</summary>
public sealed class InvisibleByFloatProperty(
    string propertyName, float targetValue, SwitchConditionFloatBase.CompareMethod compareMethod)
    : VisibleByFloatProperty(propertyName, targetValue, compareMethod)
{
    public override bool VisibleOnMetCondition => false;
}
