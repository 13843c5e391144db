namespace Kiln;

/// <summary>Keeps its object at its sources' position.</summary>
public sealed class PositionConstraint : Constraint
{
    /// <summary>In world space.</summary>
    [Authored] private Vector3 offset;

    private Vector3? rest;

    protected override void Follow(Vector3 position, Quaternion rotation, float share)
    {
        Transform.LocalPosition = rest ??= Transform.LocalPosition;
        Transform.Position = Vector3.Lerp(Transform.Position, position + offset, share);
    }
}
