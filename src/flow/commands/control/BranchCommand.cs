namespace Quillfen.Flow;

/// <summary>
/// Runs the first branch that is met, or else the default command. A stop leaves that command running.
/// </summary>
public sealed class BranchCommand : CoroutineCommandBehavior
{
    [Header("由上到下依次判断（if, else）")]
    [Authored] private List<Branch?> branches = [new()];

    [Header("Branches没有任何分支生效，则执行此Command")]
    [Authored] private CoroutineCommandBehavior? defaultBranchCommand;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        Branch? met = branches.Find(static branch => branch is not null && branch.Command.IsPresent() && branch.HasMet);
        CoroutineCommandBehavior? chosen = met?.Command ?? defaultBranchCommand;
        if (chosen.IsPresent() && chosen.IsActiveAndEnabled)
            yield return Wait.For(ExecuteAndWait(chosen));
    }

    /// <summary>A command, guarded by the conditions on that command's own object.</summary>
    public sealed class Branch
    {
        [Authored] public CoroutineCommandBehavior? Command { get; private set; }

        [Header("SwitchCondition(s)需要加在command上")]
        [Authored] private Switch.LogicType logic = Switch.LogicType.And;

        public List<SwitchCondition>? CommandConditions => Command.OrNull()?.GetComponents<SwitchCondition>();

        public bool HasMet => Switch.GetHasMetConditions(CommandConditions, logic);
    }
}
