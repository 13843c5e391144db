namespace Quillfen.Flow;

/// <summary>Met while the object last handed to it is missing. A destruction counts, but is not announced.</summary>
public sealed class SwitchConditionIsNull : SwitchCondition
{
    /// <summary>What the description calls the object.</summary>
    [Authored] private string targetName = "";

    [OverrideLabel("逻辑取反 !HasMetCondition")]
    [Authored] private bool negateResult;

    public KilnObject? CurrentObject { get; set => ChangeObject(ref field, value); }

    public override bool HasMetCondition => CurrentObject.IsMissing() != negateResult;

    public override string ConditionDescription =>
        (string.IsNullOrEmpty(targetName) ? nameof(CurrentObject) : targetName) + (negateResult ? "非空" : "为空");
}
