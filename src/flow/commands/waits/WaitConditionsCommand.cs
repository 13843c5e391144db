namespace Quillfen.Flow;

/// <summary>Waits until the conditions on its own object are met, asking them once a frame.</summary>
public sealed class WaitConditionsCommand : CoroutineCommandBehavior
{
    [Header("SwitchCondition(s)加在自己身上")]
    [Authored] private Switch.LogicType logic = Switch.LogicType.And;

    public List<SwitchCondition> Conditions => GetComponents<SwitchCondition>();

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        List<SwitchCondition> conditions = Conditions;
        while (!Switch.GetHasMetConditions(conditions, logic))
            yield return Wait.Frame;
    }
}
