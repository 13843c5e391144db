namespace Quillfen.Flow;

/// <summary>Met while a machine is in a listed state, or in one whose object bears a listed name.</summary>
public sealed class SwitchConditionGoFsmStates : SwitchCondition
{
    [Authored] private GoFsmController? fsmController;
    [Authored] private List<GoFsmState?> states = [];
    [Authored] private List<string> stateNames = [];

    private Fsm<GoFsmController, int>? followed;

    public GoFsmController? FsmController
    {
        get => fsmController;
        set
        {
            if (fsmController == value)
                return;

            fsmController = value;
            Follow(Enabled ? value : null);
            OnConditionChanged();
        }
    }

    /// <summary>Asking builds the machine if nothing has yet.</summary>
    public override bool HasMetCondition =>
        fsmController.OrNull()?.FiniteStateMachine.CurrentState is GoFsmState current
        && (states.Contains(current) || stateNames.Contains(current.Name));

    public override string ConditionDescription
    {
        get
        {
            if (fsmController.IsMissing())
                return "未指定FSM Controller！永远为false!";
            if (states.Count == 0 && stateNames.Count == 0)
                return $"{fsmController} 未指定任何状态！永远为false！";

            IEnumerable<string> names = states.Select(state => state.OrNull()?.Name).OfType<string>();
            return $"{fsmController} 处于以下状态: {string.Join(", ", names.Concat(stateNames))}";
        }
    }

    /// <summary>Follows the controller on that object. A missing transform changes nothing.</summary>
    public void SetFsmControllerByTransform(Transform? targetTransform)
    {
        if (targetTransform.IsPresent())
            FsmController = targetTransform.GetComponent<GoFsmController>();
    }

    protected override void OnActivate()
    {
        Follow(fsmController);
        OnConditionChanged();
    }

    protected override void OnDeactivate() => Follow(null);

    protected override void OnDestroy() => Follow(null);

    protected override void OnAddedInEditor() => fsmController =
        GetComponentInChildren<GoFsmController>(includeInactive: true) ?? GetComponentInParent<GoFsmController>();

    private void Follow(GoFsmController? controller)
    {
        // Building the machine switches objects, maybe this one, so it is done before anything else is touched.
        Fsm<GoFsmController, int>? machine = controller.OrNull()?.FiniteStateMachine;
        followed?.StateChange -= OnStateChange;
        followed = machine;
        followed?.StateChange += OnStateChange;
    }

    private void OnStateChange(int newStateId, int previousStateId) => OnConditionChanged();
}
