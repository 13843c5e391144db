namespace Quillfen.App;

/// <summary>Met when the operating system is set to one of the listed languages.</summary>
public sealed class SwitchConditionSystemLanguage : SwitchConditionValueInList<SystemLanguage>
{
    protected override SystemLanguage CurrentValue => Application.SystemLanguage;

    protected override string ValueTypeName => "系统语言";
}
