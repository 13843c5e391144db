namespace Quillfen.Flow;

/// <summary>
/// An if, else-if, else over sets of targets: the first branch that is met is on, and all the others are off.
/// Deactivation leaves the targets as they are but forgets the choice, so the next selection switches every branch.
/// </summary>
public sealed class BranchSwitch : Scriptling
{
    private readonly SwitchTurns<BranchSwitch> turns = new();

    [Authored] private Switch.InitialSwitchTiming initialSwitchOn;
    [Authored] private List<ConditionBranch?> conditionBranches = [new()];
    [Authored] private Branch? defaultBranch = new();
    [Authored] private bool logInfo;

    private bool initialSwitchOnStartDone;

    /// <summary>Null before the first selection and after deactivation.</summary>
    public Branch? ActiveBranch { get; private set; }

    /// <summary>Selects and applies: now, or right after the targets that are being switched at this moment.</summary>
    public void BranchSwitchTargets() => turns.Take(this, static self => self.Select());

    protected override void OnCreate()
    {
        if (Enabled && initialSwitchOn == Switch.InitialSwitchTiming.Awake)
            BranchSwitchTargets();
    }

    protected override void OnActivate()
    {
        // Listening comes first, since the targets may change a condition or deactivate this very switch.
        foreach (ConditionBranch? branch in conditionBranches)
            branch?.AddConditionChangedEvents(OnConditionChanged);
        if (initialSwitchOn == Switch.InitialSwitchTiming.Awake || initialSwitchOnStartDone)
            BranchSwitchTargets();
    }

    protected override void OnFirstFrame()
    {
        if (initialSwitchOn != Switch.InitialSwitchTiming.Start)
            return;

        initialSwitchOnStartDone = true;
        BranchSwitchTargets();
    }

    protected override void OnDeactivate()
    {
        ActiveBranch = null;
        defaultBranch?.ClearSwitchResult();
        foreach (ConditionBranch? branch in conditionBranches)
        {
            branch?.RemoveConditionChangedEvents(OnConditionChanged);
            branch?.ClearSwitchResult();
        }
    }

    private void OnConditionChanged(SwitchCondition condition) => BranchSwitchTargets();

    private void Select()
    {
        int index = conditionBranches.FindIndex(static branch => branch is { HasMetCondition: true });
        Branch? chosen = index < 0 ? defaultBranch : conditionBranches[index];
        if (chosen == ActiveBranch)
            return;

        ActiveBranch = chosen;
        foreach (ConditionBranch? branch in conditionBranches)
            branch?.SwitchResult = ResultOf(branch);
        defaultBranch?.SwitchResult = ResultOf(defaultBranch);

        if (logInfo)
            Log.Info($"ActiveBranch set to {chosen?.GetType().Name}, index = {index}", this);

        Switch.SwitchResult ResultOf(Branch branch) =>
            branch == chosen ? Switch.SwitchResult.Met : Switch.SwitchResult.Fail;
    }

    /// <summary>Targets that remember how they were last switched.</summary>
    public class Branch : Switch.ControlTargets
    {
        private Switch.SwitchResult switchResult = Switch.SwitchResult.None;

        /// <summary>A change switches the targets: on for met, and off for anything else.</summary>
        public Switch.SwitchResult SwitchResult
        {
            get => switchResult;
            set
            {
                if (switchResult == value)
                    return;

                switchResult = value;
                UpdateControl(value == Switch.SwitchResult.Met);
            }
        }

        /// <summary>Forgets the result without touching the targets.</summary>
        public void ClearSwitchResult() => switchResult = Switch.SwitchResult.None;
    }

    public sealed class ConditionBranch : Branch
    {
        [Authored] private List<SwitchCondition?> conditions = [];

        [Authored] public Switch.LogicType Logic { get; private set; } = Switch.LogicType.And;

        public IReadOnlyList<SwitchCondition?> Conditions => conditions;

        public bool HasMetCondition => Switch.GetHasMetConditions(conditions, Logic);

        public void AddConditionChangedEvents(SwitchCondition.BasicEventHandler eventHandler) =>
            conditions.Subscribe(eventHandler);

        public void RemoveConditionChangedEvents(SwitchCondition.BasicEventHandler eventHandler) =>
            conditions.Unsubscribe(eventHandler);
    }
}
