namespace Quillfen.Game;

/// <summary>Met in the listed states of the level. A scene without a controller is always in the game.</summary>
public class SwitchConditionGameSceneState : SwitchConditionValueInList<GameSceneStateType>
{
    private GameSceneController? watched;

    protected override GameSceneStateType CurrentValue =>
        GameSceneController.Instance?.CurrentStateType ?? GameSceneStateType.Game;

    protected override string ValueTypeName => nameof(GameSceneStateType);

    protected override void OnActivate()
    {
        watched = GameSceneController.Instance;
        watched?.FiniteStateMachine.StateChange += OnStateChange;
    }

    protected override void OnDeactivate() => watched.OrNull()?.FiniteStateMachine.StateChange -= OnStateChange;

    private void OnStateChange(int newStateId, int previousStateId) => OnConditionChanged();
}
