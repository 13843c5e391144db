namespace Kiln;

/// <summary>Where a probe comes nearest to a shape.</summary>
/// <param name="Point">On the shape's surface.</param>
/// <param name="Normal">From the shape to the probe; zero when the probe's segment reaches the shape's core.</param>
/// <param name="Gap">Between the two surfaces; negative when they overlap.</param>
internal readonly record struct Proximity(Vector3 Point, Vector3 Normal, float Gap)
{
    public Proximity OutOf(in RigidPose frame) => new(frame.TransformPoint(Point), frame.Rotation * Normal, Gap);
}
