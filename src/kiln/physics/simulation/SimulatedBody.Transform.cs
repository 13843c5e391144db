namespace Kiln;

// The two-way tie between the body and its transform.
internal sealed partial class SimulatedBody
{
    /// <summary>The pose last put on the transform.</summary>
    private RigidPose shownPose;

    /// <summary>What the transform made of it. Any difference from this is somebody else's write.</summary>
    private RigidPose seenPose;

    private bool isNoted;
    private bool isCarried;

    /// <summary>The solver's frame of the body as it is drawn in this frame.</summary>
    public RigidPose ShownFrame => seenPose.At(Center);

    /// <summary>Places the body and its transform at once. What is given cancels its pending move.</summary>
    public void Teleport(Vector3? position, Quaternion? rotation)
    {
        Place(position, rotation);
        Write(Pose);
    }

    /// <summary>Teleports the body if its transform was written.</summary>
    public void FollowTransform()
    {
        isNoted = false;
        var now = RigidPose.Of(transform);
        if (isRemoved || now == seenPose)
            return;

        if (!now.IsFinite)
        {
            PhysicsInput.Refuse("pose", "is not finite", Component);
            Write(Pose);
            return;
        }

        // What was left alone may be an interpolated value, which must not set the body back.
        Place(
            now.Position == seenPose.Position ? null : now.Position,
            now.Rotation == seenPose.Rotation ? null : now.Rotation);
        (shownPose, seenPose) = (now, now);
    }

    /// <summary>Puts a pose between the last two steps on the transform; at 1 the true one.</summary>
    public void Show(float stepFraction)
    {
        var hasMoved = previousPose != Pose;
        var isTruePose = stepFraction >= 1f;
        if (isCarried && Component.IsKinematic && !hasMoved && shownPose == Pose)
        {
            // A kinematic body that stands still on a moving parent rides along.
            seenPose = RigidPose.Of(transform);
            if (isTruePose && seenPose != Pose)
                Place(seenPose.Position, seenPose.Rotation, cancelMove: false);
            (shownPose, isCarried) = (Pose, false);
            return;
        }

        var isBlended = hasMoved && !isTruePose;
        var pose = isBlended ? RigidPose.Lerp(previousPose, Pose, stepFraction) : Pose;
        if (isCarried || pose != shownPose)
            Write(pose);
    }

    private void Watch()
    {
        transform.Moved += OnMoved;
        transform.HierarchyChanged += world.NoteHierarchyChange;
        (shownPose, seenPose, previousPose) = (Pose, Pose, Pose);
        FollowTransform();
    }

    private void Unwatch()
    {
        FollowTransform();
        transform.Moved -= OnMoved;
        transform.HierarchyChanged -= world.NoteHierarchyChange;
        if (shownPose != Pose)
            Write(Pose);
    }

    private void Place(Vector3? position, Quaternion? rotation, bool cancelMove = true)
    {
        Pose = new(position ?? Pose.Position, rotation ?? Pose.Rotation);
        previousPose = new(position ?? previousPose.Position, rotation ?? previousPose.Rotation);
        Solid.Teleport(Pose.At(Center));
        if (cancelMove && position is not null)
            TargetPosition = null;
        if (cancelMove && rotation is not null)
            TargetRotation = null;
    }

    private void Write(in RigidPose pose)
    {
        // While the world shows its poses, the transform's own watchers are this body and its colliders there, which
        // would only take note that the world wrote it. Its children's still hear, for their colliders to follow.
        if (world.IsShowingPoses)
            transform.SetPoseUnheard(pose.Position, pose.Rotation);
        else
            transform.SetPose(pose.Position, pose.Rotation);
        (shownPose, seenPose, isCarried) = (pose, RigidPose.Of(transform), false);
    }

    private void OnMoved()
    {
        if (world.IsShowingPoses)
        {
            isCarried = true;
        }
        else if (!isNoted)
        {
            isNoted = true;
            world.NoteMoved(this);
        }
    }
}
