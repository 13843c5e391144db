/*
 * Runs an attack of random length. BeginState enables the component, so that OnFrame spins it, and
 * starts a routine that sends the owner's machine back to Idle. EndState undoes both, whatever
 * caused the change.
 */
namespace Quillfen.Flow;

/// <summary>Spins for a few seconds, and hops forward at a jump.</summary>
public sealed class FsmExampleAttackState : FsmExampleState
{
    private const float JumpDistance = 0.3f;

    /// <summary>Degrees per second.</summary>
    [Authored] private float rotateSpeed = 30f;

    [Authored] private RandomRangeFloat durationRange = new(3f, 5f);

    public override FsmExample.StateTypes StateId => FsmExample.StateTypes.Attack;

    public override void BeginState(FsmExample.StateTypes previousState)
    {
        base.BeginState(previousState);
        StartRoutine(DelayAndGotoIdle(), nameof(DelayAndGotoIdle));
    }

    public override void EndState(FsmExample.StateTypes newState)
    {
        base.EndState(newState);
        // A delay still running after an early exit could cut the next attack short.
        StopRoutine(nameof(DelayAndGotoIdle));
    }

    public override void Jump() => Owner?.Transform.Position += JumpDistance * Owner.Transform.Forward;

    protected override void OnFrame() => Transform.Rotate(Vector3.Up * rotateSpeed * Clock.DeltaTime);

    private IEnumerator<Wait> DelayAndGotoIdle()
    {
        // With the default values, 3 to 5 seconds turn the object by 90 to 150 degrees.
        yield return Wait.Seconds(durationRange.RandomValue);
        Owner?.StateMachine?.GotoState(FsmExample.StateTypes.Idle);
    }
}
