namespace Kiln;

/// <summary>
/// An object's pose and its place in the hierarchy. World values are cached until the object or a parent moves.
/// A value that is not finite is refused with a logged error.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Quaternion rotation;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform()
    {
    }

    /// <summary>
    /// The cached world pose went stale. Raised once, and not again until the pose has been read. Handlers only take
    /// note: the rest of the subtree may not be marked yet.
    /// </summary>
    internal event Action? Moved;

    /// <summary>This object or one above it got another parent.</summary>
    internal event Action? HierarchyChanged;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A live view: copy it before a loop that moves or destroys children.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children, or among the scene's roots. Writes are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Write(ref localPosition, value);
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
            float lengthSquared = value.LengthSquared();
            if (value == localRotation || !Accepts(lengthSquared))
                return;

            // Left alone when already of unit length, so that a written rotation reads back exactly.
            bool isUnit = MathF.Abs(lengthSquared - 1f) < 1e-6f;
            localRotation = isUnit ? value : lengthSquared > 0f ? Quaternion.Normalize(value) : Quaternion.Identity;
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

    internal List<Transform> ChildList => children;

    private List<Transform>? Siblings => Parent?.children ?? GameObject.Scene?.RootList;

    public Transform GetChild(int index) => children[index];

    /// <summary>The descendant at a path of names such as "Body/Wheel", active or not, or null.</summary>
    public Transform? Find(string path) => SceneSearch.Descend(children, path, activeOnly: false);

    /// <summary>True for the object itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && parent.IsChildOf(this))
        {
            Log.Error($"'{Path}' cannot become a child of itself or of its own descendant.", this);
            return;
        }

        if (keepWorldPose)
        {
            (Vector3 position, Quaternion turn, Vector3 scale) = (Position, Rotation, LossyScale);
            Reattach(parent);
            SetPose(position, turn);
            LocalScale = Vector3.One;
            LocalScale = DivideOrZero(scale, LossyScale);
        }
        else
        {
            Reattach(parent);
        }

        RaiseHierarchyChanged();
        Activation.Refresh(GameObject);
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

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

    /// <summary>Changes the links only: the local pose stays and no hook runs.</summary>
    internal void Reattach(Transform? parent)
    {
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        if (parent is not null && parent.GameObject.Scene != GameObject.Scene)
            AssignScene(parent.GameObject.Scene);
        MarkStale();
    }

    internal void Detach()
    {
        // Searched from the end, where short-lived objects are.
        if (Siblings is { } siblings && siblings.LastIndexOf(this) is >= 0 and int index)
            siblings.RemoveAt(index);
        Parent = null;
    }

    internal void AssignScene(Scene? scene)
    {
        GameObject.Scene = scene;
        foreach (Transform child in children)
            child.AssignScene(scene);
    }

    private protected override void TearDown() =>
        Log.Error("A transform cannot be destroyed on its own: destroy its object.", this);

    private static Vector3 DivideOrZero(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private Vector3 Unapply(Vector3 vector) =>
        DivideOrZero(Vector3.Transform(vector, Quaternion.Conjugate(localRotation)), localScale);

    private void Write(ref Vector3 storage, Vector3 value)
    {
        if (value == storage || !Accepts(value.X + value.Y + value.Z))
            return;

        storage = value;
        MarkStale();
    }

    private bool Accepts(float sumOfParts)
    {
        if (!float.IsFinite(sumOfParts))
            Log.Error($"A pose that is not finite was refused for '{Path}'.", this);
        return float.IsFinite(sumOfParts);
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
        if (!isStale)
            return;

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

    private void RaiseHierarchyChanged()
    {
        HierarchyChanged?.Invoke();
        for (int i = 0; i < children.Count; i++)
            children[i].RaiseHierarchyChanged();
    }
}
