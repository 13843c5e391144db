namespace Quillfen.World;

/// <summary>A third-person follower: it trails behind and above its target, and looks at it.</summary>
/// <remarks>
/// A target with a rigid body of its own is followed in the physics steps, any other after each frame. Bodies are drawn
/// between their steps, so one that is followed directly judders in the picture: point a camera at a plain child of it.
/// </remarks>
public class SmoothFollowBehind : Scriptling
{
    [Authored] public Transform? Target { get; set; }

    /// <summary>From the target to the point looked at, in world space.</summary>
    [Authored] public Vector3 LookPositionOffset { get; set; }

    /// <summary>Measured horizontally, and kept without lag.</summary>
    [Authored] public float Distance { get; set; } = 3f;

    [Authored] public float Height { get; set; } = 2f;

    /// <summary>The share of the missing height made up per second.</summary>
    [Authored] public float HeightDamping { get; set; } = 2f;

    /// <summary>The share of the missing yaw made up per second.</summary>
    [Authored] public float RotationDamping { get; set; } = 3f;

    /// <summary>Trails behind the target's motion in place of its facing.</summary>
    [Authored] public bool FollowMoveDir { get; set; }

    /// <summary>In units per second. A slower target is followed by its facing.</summary>
    [Authored] public float MinSpeedToFollowMoveDir { get; set; } = 0.1f;

    [Authored] private Vector3 oldTargetPosition;

    protected override void OnActivate()
    {
        if (Target.IsPresent())
            oldTargetPosition = Target.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (Target.IsPresent() && Target.GetComponent<Rigidbody>() is not null)
            Follow(Target, Clock.DeltaTime);
    }

    protected override void OnAfterFrame()
    {
        if (Target.IsPresent() && Target.GetComponent<Rigidbody>() is null)
            Follow(Target, Clock.DeltaTime);
    }

    private void Follow(Transform target, float deltaTime)
    {
        Vector3 targetPosition = target.Position;
        Vector3 motion = targetPosition - oldTargetPosition;
        bool followsMotion = FollowMoveDir && deltaTime > 0f && motion.Length() / deltaTime >= MinSpeedToFollowMoveDir;
        Vector3 direction = followsMotion ? motion.Normalized : target.Forward;

        float yaw = Maths.LerpAngle(Transform.EulerAngles.Y, direction.HeadingYaw, RotationDamping * deltaTime);
        float y = Maths.Lerp(Transform.Position.Y, targetPosition.Y + Height, HeightDamping * deltaTime);

        oldTargetPosition = targetPosition;
        Transform.Position = (targetPosition - MotorMaths.HeadingAt(yaw) * Distance).WithY(y);
        Transform.LookAt(targetPosition + LookPositionOffset);
    }
}
