/*
 * Alternates between two states by timed routines. The first frame enters IdleState; each
 * BeginStateOf tints the owner and starts a delay that goes to the other state, and each
 * EndStateOf stops that delay. The state objects are shared by all owners, so the current state,
 * the ranges and the routines belong to this component.
 */
namespace Quillfen.Flow;

/// <summary>A sample of <see cref="TypedFsm{T}"/>: the object rests in grey and spins in red, by turns.</summary>
[Requires<Renderer>]
public sealed class TypedFsmExample : Scriptling, ITypedFsmClient<TypedFsmExample>
{
    /// <summary>
    /// Both delays run the same generic method, so each gets its own name by which its state can
    /// stop it.
    /// </summary>
    private const string DelayAndGotoAttackState = nameof(DelayAndGotoAttackState);
    private const string DelayAndGotoIdleState = nameof(DelayAndGotoIdleState);

    /// <summary>Degrees per second.</summary>
    [Authored] private float speed = 3f;

    [Authored] private RandomRangeFloat idleTimeRange = new();
    [Authored] private RandomRangeFloat attackTimeRange = new();

    public TypedFsmState<TypedFsmExample>? CurrentState { get; set; }

    protected override void OnFirstFrame() => TypedFsm<TypedFsmExample>.GotoState<IdleState>(this);

    /// <summary>
    /// Does nothing before the first state is entered, nor in IdleState, which inherits the empty
    /// operation.
    /// </summary>
    protected override void OnFrame() => CurrentState?.ExecuteStateLogicOf(this);

    private void Tint(Color color) => GetComponent<Renderer>()?.Material?.Color = color;

    private IEnumerator<Wait> DelayAndGoto<TState>(RandomRangeFloat delay)
        where TState : TypedFsmState<TypedFsmExample>, new()
    {
        yield return Wait.Seconds(delay.RandomValue);
        TypedFsm<TypedFsmExample>.GotoState<TState>(this);
    }

    public sealed class IdleState : TypedFsmState<TypedFsmExample>
    {
        public override void BeginStateOf(TypedFsmExample owner, TypedFsmState<TypedFsmExample>? previousState)
        {
            owner.Tint(Color.Gray);
            owner.StartRoutine(owner.DelayAndGoto<AttackState>(owner.idleTimeRange), DelayAndGotoAttackState);
        }

        /// <summary>
        /// After a full delay this is called from within the routine it stops, which has no step
        /// left after its GotoState.
        /// </summary>
        public override void EndStateOf(TypedFsmExample owner, TypedFsmState<TypedFsmExample> newState) =>
            owner.StopRoutine(DelayAndGotoAttackState);
    }

    public sealed class AttackState : TypedFsmState<TypedFsmExample>
    {
        public override void BeginStateOf(TypedFsmExample owner, TypedFsmState<TypedFsmExample>? previousState)
        {
            owner.Tint(Color.Red);
            owner.StartRoutine(owner.DelayAndGoto<IdleState>(owner.attackTimeRange), DelayAndGotoIdleState);
        }

        public override void EndStateOf(TypedFsmExample owner, TypedFsmState<TypedFsmExample> newState) =>
            owner.StopRoutine(DelayAndGotoIdleState);

        /// <summary>
        /// At the default speed of 3, an attack of 2 seconds turns the object by 6 degrees.
        /// </summary>
        public override void ExecuteStateLogicOf(TypedFsmExample owner) =>
            owner.Transform.Rotate(Vector3.Up * owner.speed * Clock.DeltaTime);
    }
}
