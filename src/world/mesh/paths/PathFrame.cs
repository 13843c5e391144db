namespace Quillfen.World;

/// <summary>An orientation carried along a path so that it twists as little as possible.</summary>
internal struct PathFrame
{
    private Vector3 position, forward, up;

    /// <summary>Starts with the rotation's own up, unless another is wanted that does not lie along the path.</summary>
    public PathFrame(Vector3 start, Quaternion rotation, Vector3? wantedUp)
    {
        (position, forward, up) = (start, rotation * Vector3.Forward, rotation * Vector3.Up);
        Level(wantedUp ?? up);
    }

    public readonly Quaternion Rotation => Quaternion.LookRotation(forward, up);

    /// <summary>Faces along the step just taken. A step of no length changes nothing.</summary>
    public void MoveTo(Vector3 next, Vector3? wantedUp)
    {
        Vector3 direction = (next - position).Normalized;
        position = next;
        if (direction == Vector3.Zero)
            return;

        Vector3 oldForward = forward;
        forward = direction;

        // A step straight up or down leaves nothing of the old up to keep: it is a quarter turn.
        if (direction.IsNear(up))
            up = -oldForward;
        else if (direction.IsNear(-up))
            up = oldForward;
        else
            Level(wantedUp ?? up);
    }

    private void Level(Vector3 wantedUp)
    {
        Vector3 across = Vector3.ProjectOnPlane(wantedUp, forward).Normalized;
        if (across != Vector3.Zero)
            up = across;
    }
}
