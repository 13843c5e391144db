namespace Quillfen.Game;

/// <summary>
/// Stops the wheels at straight ahead when the steering passes through it, so that straightening them takes no timing.
/// Held there, they turn on to the other side once the steering input has been let go and given again.
/// </summary>
[ExecutionOrder(1)] // after the mover, whose step has just turned the wheels
public sealed class SteeringDetent : Scriptling
{
    [Authored] private PlayerMover? mover;

    private float lastAngle;

    protected override void OnActivate() => lastAngle = mover.OrNull()?.TurnAngle ?? 0f;

    // What else set the angle in the frame, as a respawn does, is no pass through straight ahead.
    protected override void OnAfterFrame() => lastAngle = mover.OrNull()?.TurnAngle ?? lastAngle;

    protected override void OnPhysicsStep()
    {
        if (mover.IsMissing())
            return;

        float angle = mover.TurnAngle;
        bool reachedStraight = lastAngle != 0f && (angle == 0f || MathF.Sign(angle) != MathF.Sign(lastAngle));
        if (reachedStraight && mover.TurnStrength != 0f)
        {
            mover.TurnAngle = 0f;
            mover.TurnStrength = 0f;
            angle = 0f;
        }

        lastAngle = angle;
    }
}
