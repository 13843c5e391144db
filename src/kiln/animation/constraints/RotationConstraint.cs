namespace Kiln;

/// <summary>Keeps its object turned as its sources are.</summary>
public sealed class RotationConstraint : Constraint
{
    /// <summary>Euler degrees, about the sources' axes.</summary>
    [Authored] private Vector3 offset;

    private Quaternion? rest;

    protected override void Follow(Vector3 position, Quaternion rotation, float share)
    {
        Transform.LocalRotation = rest ??= Transform.LocalRotation;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation * Quaternion.FromEuler(offset), share);
    }
}
