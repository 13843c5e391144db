namespace Kiln;

// The links to the parent, the children and the scene.
public sealed partial class Transform
{
    private readonly List<Transform> children = [];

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
            if (Siblings is not { } siblings || siblings.IndexOf(this) is not (>= 0 and int before))
                return;

            siblings.RemoveAt(before);
            int after = Math.Clamp(value, 0, siblings.Count);
            siblings.Insert(after, this);

            // Later siblings are drawn over earlier ones, and a layout group follows their order.
            if (after != before)
                Canvases.NoteChange();
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<Transform> ChildList => children;

    private IList<Transform>? Siblings => Parent is null ? GameObject.Scene?.RootList : Parent.children;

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
        // Searched from the end, where short-lived objects are, after a look at the front, from where a walk that
        // destroys siblings in their order takes them.
        if (Siblings is { } siblings && IndexIn(siblings) is >= 0 and int index)
            siblings.RemoveAt(index);
        Parent = null;
    }

    internal void AssignScene(Scene? scene)
    {
        GameObject.Scene = scene;
        foreach (Transform child in children)
            child.AssignScene(scene);
    }

    private void RaiseHierarchyChanged()
    {
        HierarchyChanged?.Invoke();
        for (int i = 0; i < children.Count; i++)
            children[i].RaiseHierarchyChanged();
    }

    private int IndexIn(IList<Transform> siblings)
    {
        if (siblings.Count > 0 && siblings[0] == this)
            return 0;

        int index = siblings.Count - 1;
        while (index >= 0 && siblings[index] != this)
            index--;
        return index;
    }
}
