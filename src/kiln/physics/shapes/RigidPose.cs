using Jitter2.Dynamics;

namespace Kiln;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static RigidPose Identity => new(Vector3.Zero, Quaternion.Identity);

    public bool IsFinite => float.IsFinite(Position.LengthSquared() + Rotation.LengthSquared());

    public static RigidPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>The solver's frame of a body, whose origin is the centre of mass.</summary>
    public static RigidPose Of(RigidBody body)
    {
        ref var data = ref body.Data;
        return new(data.Position, data.Orientation);
    }

    /// <summary>Carries a pose given within <paramref name="outer"/> out of it.</summary>
    public static RigidPose operator *(in RigidPose outer, in RigidPose inner) =>
        new(outer.TransformPoint(inner.Position), outer.Rotation * inner.Rotation);

    /// <summary>Blends two poses that lie close together.</summary>
    public static RigidPose Lerp(in RigidPose from, in RigidPose to, float t) =>
        new(from.Position + (to.Position - from.Position) * t, Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 TransformPoint(Vector3 point) => Position + Rotation * point;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformDirection(point - Position);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>The pose with its origin moved to a point given within it.</summary>
    public RigidPose At(Vector3 localPoint) => new(TransformPoint(localPoint), Rotation);

    /// <summary>The pose after a shift and a turn (a world axis times radians) about its own origin.</summary>
    public RigidPose Advanced(Vector3 shift, Vector3 turn) => new(
        Position + shift,
        turn.Length() is var angle and > 0f
            ? Quaternion.Normalize(Quaternion.CreateFromAxisAngle(turn / angle, angle) * Rotation)
            : Rotation);

    /// <summary>The shortest turn to another rotation, as a world axis times radians.</summary>
    public Vector3 TurnTo(Quaternion target)
    {
        if (target == Rotation)
            return Vector3.Zero;

        var turn = target * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        var halfSine = axis.Length();
        return halfSine > 0f ? axis * (2f * MathF.Atan2(halfSine, MathF.Abs(turn.W)) / halfSine) : Vector3.Zero;
    }
}
