namespace Kiln;

/// <summary>
/// An object's pose and its place in the hierarchy. World values are cached until the object or a parent moves.
/// A value that is not finite is refused with a logged error.
/// </summary>
public sealed partial class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Quaternion rotation;
    private Matrix4x4 localToWorld;
    private int poseVersion;
    private bool isStale = true;

    internal Transform()
    {
    }

    /// <summary>
    /// The cached world pose went stale. Raised once, and not again until the pose has been read. Handlers only take
    /// note: the rest of the subtree may not be marked yet.
    /// </summary>
    internal event Action? Moved;

    /// <summary>
    /// A write moved the local x or y, which a rectangle of the user interface owns: it is told the new x and y, and
    /// takes them as a move of its own.
    /// </summary>
    internal event Action<Vector2>? Slid;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Vector2 before = localPosition.XY;
            Write(ref localPosition, value);
            if (localPosition.XY != before)
                Slid?.Invoke(localPosition.XY);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Write(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation || !Accepts(value.HasFiniteParts))
                return;

            // Left alone when already of unit length, so that a written rotation reads back exactly.
            bool isUnit = MathF.Abs(value.LengthSquared() - 1f) < 1e-6f;
            localRotation = isUnit ? value : value.Normalized;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <inheritdoc cref="EulerAngles"/>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    /// <summary>
    /// The world scale along the object's own axes. Skew, from a turned child of a stretched parent, is lost.
    /// </summary>
    public Vector3 LossyScale
    {
        get
        {
            if (Parent is null)
                return localScale;

            Matrix4x4 scale = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new Vector3(scale.M11, scale.M22, scale.M33);
        }
    }

    /// <summary>For row vectors, as everywhere in <c>System.Numerics</c>.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever <see cref="LocalToWorld"/> may have, and is cheaper to compare.</summary>
    internal int PoseVersion
    {
        get
        {
            Refresh();
            return poseVersion;
        }
    }

    /// <summary>All zeros when the object is scaled flat.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    public Vector3 Right
    {
        get => TransformDirection(Vector3.UnitX);
        set => Rotation = Quaternion.FromToRotation(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => TransformDirection(Vector3.UnitY);
        set => Rotation = Quaternion.FromToRotation(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => TransformDirection(Vector3.UnitZ);
        set => Rotation = Quaternion.LookRotation(value, Vector3.UnitY);
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>
    /// Sets the pose for the one who watches this transform and writes it, and so knows of it already:
    /// <see cref="Moved"/> is raised for the children, not for this transform itself.
    /// </summary>
    internal void SetPoseUnheard(Vector3 position, Quaternion rotation)
    {
        var (wasStale, before, turnedBefore) = (isStale, localPosition, localRotation);
        isStale = true;
        SetPose(position, rotation);
        if (wasStale)
            return;

        if (localPosition == before && localRotation == turnedBefore)
        {
            isStale = false;
            return;
        }

        foreach (Transform child in children)
            child.MarkStale();
    }

    public void Rotate(Quaternion turn, Space space = Space.Self)
    {
        if (space == Space.Self)
            LocalRotation *= turn;
        else
            Rotation = turn * Rotation;
    }

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self) =>
        Rotate(Quaternion.FromEuler(eulerDegrees), space);

    public void LookAt(Vector3 point, Vector3? up = null) =>
        Rotation = Quaternion.LookRotation(point - Position, up ?? Vector3.UnitY);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Turns and scales.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    /// <summary>Only turns.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, Rotation);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Unapply((Parent?.InverseTransformPoint(point) ?? point) - localPosition);

    public Vector3 InverseTransformDirection(Vector3 direction) =>
        Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private protected override void TearDown() =>
        Log.Error("A transform cannot be destroyed on its own: destroy its object.", this);

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private Vector3 Unapply(Vector3 vector) =>
        DivideOrZero(Vector3.Transform(vector, Quaternion.Conjugate(localRotation)), localScale);

    private void Write(ref Vector3 storage, Vector3 value)
    {
        if (value == storage || !Accepts(value.HasFiniteParts))
            return;

        storage = value;
        MarkStale();
    }

    private bool Accepts(bool isFinite)
    {
        if (!isFinite)
            Log.Error($"A pose that is not finite was refused for '{Path}'.", this);
        return isFinite;
    }

    // A stale transform has only stale descendants, so the walk can stop at one.
    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        Moved?.Invoke();
        foreach (Transform child in children)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (isStale)
            Recompute();
    }

    private void Recompute()
    {
        poseVersion++;
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * rotation;
        }

        isStale = false;
    }
}
