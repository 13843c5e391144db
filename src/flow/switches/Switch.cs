namespace Quillfen.Flow;

/// <summary>
/// Keeps one set of targets on while its conditions are met, and another while they fail. It acts only when the result
/// changes. Deactivation leaves the targets as they are but forgets the result, so the next evaluation acts again.
/// </summary>
public partial class Switch : Scriptling
{
    private readonly SwitchTurns<Switch> turns = new();

    [Authored, FormerName("useAndLogicForConditions")] private LogicType logic = LogicType.And;

    /// <summary>Replaces the evaluation, inside an editor only.</summary>
    [Authored] private SwitchResult editorForceResult = SwitchResult.None;

    [Authored] private InitialSwitchTiming initialSwitchOn;
    [Authored] private ControlTargets onWhenMetCondition = new();
    [Authored] private ControlTargets onWhenFailCondition = new();

    /// <summary>Uses the conditions on this object, as they are at first use, instead of the list below.</summary>
    [Authored] private bool getConditionsOnAwake = true;

    [InvisibleByBoolProperty(nameof(getConditionsOnAwake))]
    [Authored] private List<SwitchCondition?> conditions = [];

    private List<SwitchCondition>? conditionsGetOnAwake;
    private SwitchResult lastSwitchResult = SwitchResult.None;
    private bool initialSwitchOnStartDone;

    public enum LogicType
    {
        Or = 0,
        And = 1,
    }

    public enum SwitchResult
    {
        None = -1,
        Fail = 0,
        Met = 1,
    }

    public enum InitialSwitchTiming
    {
        /// <summary>At creation.</summary>
        Awake = 0,

        /// <summary>At the first frame.</summary>
        Start = 1,
    }

    public bool HasMetCondition => editorForceResult != SwitchResult.None && Application.IsEditor
        ? editorForceResult == SwitchResult.Met
        : GetHasMetConditions(Conditions, logic);

    public IReadOnlyList<SwitchCondition?> Conditions
    {
        get
        {
            if (!getConditionsOnAwake)
                return conditions;

            return Application.IsPlaying
                ? conditionsGetOnAwake ??= GetComponents<SwitchCondition>()
                : GetComponents<SwitchCondition>();
        }
    }

    private bool IsFollowing => initialSwitchOn == InitialSwitchTiming.Awake || initialSwitchOnStartDone;

    /// <summary>
    /// Combines conditions. No list or an empty one is met. Missing entries are skipped, and every other one is asked,
    /// even when the result is already settled.
    /// </summary>
    public static bool GetHasMetConditions(IReadOnlyList<SwitchCondition?>? conditions, LogicType logic)
    {
        if (conditions is not { Count: > 0 })
            return true;

        bool result = logic == LogicType.And;
        for (int i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].OrNull() is { HasMetCondition: var isMet })
                result = logic == LogicType.And ? result && isMet : result || isMet;
        }

        return result;
    }

    /// <summary>
    /// Evaluates and applies: now, or right after the targets that are being switched at this moment.
    /// </summary>
    public void SwitchTargetsOnCondition() => turns.Take(this, static self => self.Apply(self.HasMetCondition));

    /// <summary>Applies a result, whatever the conditions say.</summary>
    public void SwitchTargetsOnCondition(bool hasMetCondition) =>
        turns.Take(this, hasMetCondition ? static self => self.Apply(true) : static self => self.Apply(false));

    [ContextCommand("Meet Condition")]
    public void SwitchTargetsOnMetCondition() => SwitchTargetsOnCondition(true);

    [ContextCommand("Fail Condition")]
    public void SwitchTargetsOnFailCondition() => SwitchTargetsOnCondition(false);

    protected override void OnCreate()
    {
        if (Enabled && initialSwitchOn == InitialSwitchTiming.Awake)
            SwitchTargetsOnCondition();
    }

    protected override void OnActivate()
    {
        // Listening comes first, since the targets may change a condition or deactivate this very switch.
        Conditions.Subscribe(OnConditionChanged);
        if (IsFollowing)
            SwitchTargetsOnCondition();
    }

    protected override void OnFirstFrame()
    {
        if (initialSwitchOn != InitialSwitchTiming.Start)
            return;

        initialSwitchOnStartDone = true;
        SwitchTargetsOnCondition();
    }

    protected override void OnDeactivate()
    {
        Conditions.Unsubscribe(OnConditionChanged);
        lastSwitchResult = SwitchResult.None;
    }

    private void OnConditionChanged(SwitchCondition condition)
    {
        if (IsFollowing)
            SwitchTargetsOnCondition();
    }

    private void Apply(bool hasMetCondition)
    {
        SwitchResult result = hasMetCondition ? SwitchResult.Met : SwitchResult.Fail;
        if (lastSwitchResult == result)
            return;

        // Before the targets: one of them may switch this switch off, which must leave the result forgotten.
        lastSwitchResult = result;
        onWhenMetCondition.UpdateControl(hasMetCondition);
        onWhenFailCondition.UpdateControl(!hasMetCondition);
    }
}
