namespace Quillfen.World;

/// <summary>Turns its object towards a target, within limits that are measured in the parent's frame.</summary>
public sealed class LookAt : Scriptling
{
    [Authored] private Transform? target;

    /// <summary>The point aimed at, in the target's space.</summary>
    [Authored] private Vector3 localOffset;

    /// <summary>Euler degrees, added after the limits and the smoothing.</summary>
    [Authored] private Vector3 bonusRotation;

    [Authored] private SmoothRotation smoothRotation = new(1f, 1f, Vector3.Zero, maxSpeed: 999f);
    [Authored] private ClampRangeFloat yawAngleRange = new(-180f, 180f);
    [Authored] private ClampRangeFloat pitchAngleRange = new(-90f, 90f);
    [Authored] private ClampRangeFloat rollAngleRange = new(-180f, 180f);

    public Transform? Target
    {
        get => target;
        set => target = value;
    }

    /// <summary>One frame's worth of turning.</summary>
    [ContextCommand("Look At Target")]
    public void LookAtTarget()
    {
        if (target.IsMissing())
            return;

        Vector3 toAim = target.TransformPoint(localOffset) - Transform.Position;
        Quaternion world = Quaternion.LookRotation(toAim, Transform.Parent?.Up ?? Vector3.Up);
        Quaternion local = Transform.WorldToLocalRotationInParent(world);
        smoothRotation.FollowToTargetValue(MathAddons.RotationFromYawPitchRoll(
            Limit(MathAddons.GetYawAngleFromRotation(local), yawAngleRange),
            Limit(MathAddons.GetPitchAngleFromRotation(local), pitchAngleRange),
            Limit(MathAddons.GetRollAngleFromRotation(local), rollAngleRange)));
        Transform.LocalRotation = smoothRotation.ValueAsQuaternion * Quaternion.FromEuler(bonusRotation);
    }

    protected override void OnActivate() => LookAtTarget();

    protected override void OnAfterFrame() => LookAtTarget();

    private static float Limit(float degrees, ClampRangeFloat range)
    {
        MathAddons.FormatAngleInDegree(ref degrees);
        return range.Clamp(degrees);
    }
}
