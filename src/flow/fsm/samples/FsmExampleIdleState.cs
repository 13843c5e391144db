/*
 * Stays current until a press sends the owner's machine to Attack.
 */
namespace Quillfen.Flow;

/// <summary>Grows at a jump, and attacks when clicked.</summary>
public sealed class FsmExampleIdleState : FsmExampleState, IPressHandler
{
    private const float GrowthPerJump = 1.1f;

    [Authored] public string IdleMessage { get; set; } = "Idle";

    public override FsmExample.StateTypes StateId => FsmExample.StateTypes.Idle;

    /// <summary>
    /// Growth compounds, so two jumps give 1.21 times the size, and X sets the scale of all axes.
    /// </summary>
    public override void Jump() => Transform.LocalScale = new Vector3(GrowthPerJump * Transform.LocalScale.X);

    public void OnPress() => Owner?.StateMachine?.GotoState(FsmExample.StateTypes.Attack);
}
