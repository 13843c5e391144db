/*
 * Asks the application for its build kind at each read and never raises ConditionChanged.
 */
namespace Quillfen.Flow;

/// <summary>Met in a development build.</summary>
public sealed class SwitchConditionDevelopmentBuild : SwitchCondition
{
    public override bool HasMetCondition => Application.IsDevelopmentBuild;

    public override string ConditionDescription => "当前版本为Development Build";
}
