namespace Quillfen.Flow;

/// <summary>Met inside an editor, or outside one.</summary>
public sealed class SwitchConditionIsEditor : SwitchCondition
{
    [Authored] private bool isEditor = true;

    public override bool HasMetCondition => Application.IsEditor == isEditor;

    public override string ConditionDescription => isEditor ? "处于编辑器模式" : "未处于编辑器模式";
}
