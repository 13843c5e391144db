namespace Quillfen.World;

/// <summary>
/// Copies another transform, at once unless a smoother is given a follow time. An object with a rigid body is taken
/// to the pose through its body, in the physics steps.
/// </summary>
public sealed class CopyTransformValues : Scriptling
{
    private const float NoSpeedLimit = 99999f;

    [Authored] private Transform? target;

    [Authored] private bool copyPosition = true;

    [Authored, VisibleByBoolProperty(nameof(copyPosition))]
    private SmoothVector3 smoothPosition = new(0f, 0f, Vector3.Zero, NoSpeedLimit);

    [Authored, Space] private bool copyRotation = true;

    [Authored, VisibleByBoolProperty(nameof(copyRotation))]
    private SmoothRotation smoothRotation = new(0f, 0f, Vector3.Zero, NoSpeedLimit);

    /// <summary>The target's pose in its parent becomes this object's pose in its own parent.</summary>
    [Authored, Space] private bool copyLocalValues;

    /// <summary>Always the local scale.</summary>
    [Authored, Space] private bool copyScale;

    [Authored, VisibleByBoolProperty(nameof(copyScale))]
    private SmoothVector3 smoothScale = new(0f, 0f, Vector3.One, NoSpeedLimit);

    /// <summary>Looked up on every activation.</summary>
    [Authored] private Rigidbody? myRigidbody;

    public Transform? Target
    {
        get => target;
        set => target = value;
    }

    /// <summary>An object or a component stands for its transform; anything else clears the target.</summary>
    public KilnObject? TargetObject
    {
        get => target;
        set => target = (value as GameObject)?.Transform ?? (value as Component)?.Transform;
    }

    public void SetTarget(object? obj) => TargetObject = obj as KilnObject;

    /// <summary>Jumps to the target, with or without a rigid body. Smoothing starts again from there.</summary>
    [ContextCommand("Copy Instantly")]
    public void CopyInstantly()
    {
        if (target.IsMissing())
            return;

        if (copyPosition)
            SetPosition(PositionOf(target));
        if (copyRotation)
            SetRotation(RotationOf(target));
        if (copyScale)
            Transform.LocalScale = target.LocalScale;
        SeedSmoothers(copyPosition, copyRotation, copyScale);
    }

    protected override void OnActivate()
    {
        myRigidbody = GetComponent<Rigidbody>();
        SeedSmoothers(position: true, rotation: true, scale: true);
    }

    protected override void OnPhysicsStep()
    {
        if (target.IsMissing() || myRigidbody.IsMissing())
            return;

        Transform? frame = copyLocalValues ? Transform.Parent : null;
        if (copyPosition)
        {
            smoothPosition.FollowToTargetValue(frame?.TransformPoint(target.LocalPosition) ?? target.Position);
            myRigidbody.MovePosition(smoothPosition);
        }

        if (copyRotation)
        {
            smoothRotation.FollowToTargetValue(frame is null ? target.Rotation : frame.Rotation * target.LocalRotation);
            myRigidbody.MoveRotation(smoothRotation);
        }
    }

    protected override void OnAfterFrame()
    {
        if (target.IsMissing())
            return;

        if (copyPosition && myRigidbody.IsMissing())
        {
            smoothPosition.FollowToTargetValue(PositionOf(target));
            SetPosition(smoothPosition);
        }

        if (copyRotation && myRigidbody.IsMissing())
        {
            smoothRotation.FollowToTargetValue(RotationOf(target));
            SetRotation(smoothRotation);
        }

        if (copyScale)
        {
            smoothScale.FollowToTargetValue(target.LocalScale);
            Transform.LocalScale = smoothScale;
        }
    }

    private void SeedSmoothers(bool position, bool rotation, bool scale)
    {
        // A body is moved in world space, whatever is copied.
        bool hasBody = myRigidbody.IsPresent();
        if (position)
            smoothPosition.Value = hasBody ? Transform.Position : PositionOf(Transform);
        if (rotation)
            smoothRotation.ValueAsQuaternion = hasBody ? Transform.Rotation : RotationOf(Transform);
        if (scale)
            smoothScale.Value = Transform.LocalScale;
    }

    private Vector3 PositionOf(Transform source) => copyLocalValues ? source.LocalPosition : source.Position;

    private Quaternion RotationOf(Transform source) => copyLocalValues ? source.LocalRotation : source.Rotation;

    private void SetPosition(Vector3 position)
    {
        if (copyLocalValues)
            Transform.LocalPosition = position;
        else
            Transform.Position = position;
    }

    private void SetRotation(Quaternion rotation)
    {
        if (copyLocalValues)
            Transform.LocalRotation = rotation;
        else
            Transform.Rotation = rotation;
    }
}
