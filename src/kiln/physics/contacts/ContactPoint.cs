namespace Kiln;

/// <summary>A point at which two colliders touch.</summary>
/// <param name="Point">In world space, as found before the step moved the bodies.</param>
/// <param name="Normal">Of length 1, from the other collider towards the own one.</param>
/// <param name="ThisCollider">The collider of the body that is told.</param>
/// <param name="OtherCollider">What it touches.</param>
public readonly record struct ContactPoint(
    Vector3 Point, Vector3 Normal, Collider ThisCollider, Collider OtherCollider);
