namespace Kiln;

/// <summary>
/// A node of the scene graph: a name, a <see cref="Kiln.Transform"/> and the components attached to it.
/// </summary>
public sealed class GameObject : KilnObject
{
    public const string Untagged = "Untagged";

    private static readonly PerRun<int> ChangesInRun = new();

    private readonly List<Component> components = [];
    private bool isDying;

    /// <summary>Makes an active object in the active scene, or at the origin of <paramref name="parent"/>.</summary>
    public GameObject(string name = "GameObject", Transform? parent = null) : this(name, activeSelf: true)
    {
        if (parent.IsPresent())
            Transform.SetParent(parent, keepWorldPose: false);
        else
            EnterScene(Scenes.Active);
    }

    /// <summary>
    /// Makes an object outside every scene, where no hook runs: a template, or something being built.
    /// </summary>
    internal GameObject(string name, bool activeSelf)
    {
        Name = name;
        ActiveSelf = activeSelf;
        Transform = new Transform { GameObject = this };
        components.Add(Transform);
    }

    internal event Action? LayerChanged;

    public override string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>Null for a template.</summary>
    public Scene? Scene { get; internal set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31. Anything else is refused with a logged error.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value is < 0 or >= Layers.Count)
            {
                Log.Error($"{value} is not a layer: layers run from 0 to {Layers.Count - 1}.", this);
            }
            else if (value != field)
            {
                field = value;
                LayerChanged?.Invoke();
            }
        }
    }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>True when the object is in a scene and it and all its parents are switched on.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>In the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>Counts the components added and removed, for whoever keeps what it learnt of them.</summary>
    internal int ComponentChanges { get; private set; }

    /// <summary>Counts the components added and removed on all objects in this run.</summary>
    internal static int ComponentChangesInRun => ChangesInRun.Value;

    internal bool ShouldBeActive =>
        ActiveSelf && !isDying && (Transform.Parent?.GameObject.ActiveInHierarchy ?? Scene is not null);

    /// <summary>Switches the object on or off. The hooks of its whole subtree run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Activation.Refresh(this);
    }

    /// <summary>
    /// Adds a component, after those it requires. On an active object it is created and activated at once. A required
    /// kind that is abstract must be there already: the call refuses, adding nothing.
    /// </summary>
    public T AddComponent<T>() where T : Scriptling => (T)AddComponent(typeof(T));

    /// <inheritdoc cref="AddComponent{T}"/>
    public Scriptling AddComponent(Type type)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);

        foreach (Type required in ScriptType.Of(type).Required)
        {
            if (this.GetComponent(required) is not null)
                continue;

            if (required.IsAbstract)
                throw new InvalidOperationException($"{type.Name} needs a kind of {required.Name} on {Name}");

            AddComponent(required);
        }

        Scriptling script = Attach(type);
        script.SyncActivation();
        return script;
    }

    /// <summary>The first component of a class, base class or interface, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Lets the object, and the whole tree that it is part of, survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        GameObject root = Transform.Root.GameObject;
        if (root.Scene is not { } scene || scene == Scenes.Kept || IsDestroyed)
            return;

        scene.RootList.Remove(root.Transform);
        root.PlaceInScene(Scenes.Kept);
    }

    /// <summary>Adds a component without its requirements and without running any hook.</summary>
    internal Scriptling Attach(Type type)
    {
        var script = (Scriptling)DataType.Of(type).Create();
        script.GameObject = this;
        components.Add(script);
        NoteComponentChange();
        return script;
    }

    /// <summary>Makes a loose tree a root of the scene, without running any hook.</summary>
    internal void PlaceInScene(Scene scene)
    {
        scene.RootList.Add(Transform);
        Transform.AssignScene(scene);
    }

    internal void RemoveComponent(Scriptling script)
    {
        components.Remove(script);
        NoteComponentChange();
    }

    internal void EnterScene(Scene scene)
    {
        PlaceInScene(scene);
        Activation.Refresh(this);
    }

    private protected override void TearDown()
    {
        if (isDying)
            return;

        isDying = true;
        Activation.Refresh(this);

        // A hook may still rescue a child by giving it another parent, or move another object in.
        for (bool ranHooks = true; ranHooks;)
        {
            ranHooks = false;
            foreach (Scriptling script in this.GetComponentsInChildren<Scriptling>(includeInactive: true))
            {
                if (!script.IsCreated || !script.Transform.IsChildOf(Transform))
                    continue;

                script.NotifyDestroyed();
                ranHooks = true;
            }
        }

        Transform.Detach();
        MarkTreeDestroyed();
    }

    private void NoteComponentChange()
    {
        ComponentChanges++;
        ChangesInRun.Value++;
    }

    private void MarkTreeDestroyed()
    {
        IsDestroyed = true;
        foreach (Component component in components)
            component.MarkDestroyed();
        components.Clear();

        foreach (Transform child in Transform.ChildList)
            child.GameObject.MarkTreeDestroyed();
    }
}
