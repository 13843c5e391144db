namespace Quillfen.Flow;

/// <summary>
/// A sequence that skips a pass unless the conditions on its own object are met when the pass begins.
/// </summary>
public sealed class SequenceCommandWithConditions : SequenceCommand
{
    [Header("SwitchCondition(s)加在自己身上")]
    [Authored] private Switch.LogicType logic = Switch.LogicType.And;

    public List<SwitchCondition> Conditions => GetComponents<SwitchCondition>();

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        if (Switch.GetHasMetConditions(Conditions, logic))
            yield return Wait.For(base.CoroutineCommand());
    }
}
