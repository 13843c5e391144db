using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>
/// The solver's world and its ties to the scene. Changes to transforms and components are only noted as they happen;
/// <see cref="Sync"/> carries them over before anything is stepped or asked.
/// </summary>
internal sealed class PhysicsWorld
{
    private static readonly PerRun<PhysicsWorld?> Instance = new();

    private readonly List<SimulatedBody> bodies = [];

    /// <summary>
    /// The bodies whose objects hear of contacts, in the bodies' order, gathered as a step begins after the bodies or
    /// any object's components changed.
    /// </summary>
    private readonly List<SimulatedBody> listeners = [];
    private readonly Queue<SimulatedBody> movedBodies = [];
    private readonly Queue<SimulatedCollider> changedColliders = [];
    private readonly Queue<SimulatedBody> reshapedBodies = [];
    private readonly List<Transform> dragged = [];
    private readonly ContactReporter contacts;
    private readonly SurfaceFilter surfaces = new();
    private bool showsTruePoses = true;
    private bool isSorted = true;
    private bool carriesKinematics;
    private bool hasLeavers;
    private bool isSynced = true;
    private bool knowsListeners;
    private int componentChangesSeen;

    private PhysicsWorld(PhysicsSettings settings)
    {
        Rules = new(settings.IgnoredLayers);
        Queries = new(Solver.DynamicTree);
        Moves = new(Queries, Rules);
        Gravity = settings.Gravity;
        contacts = new(this);
        Solver.DynamicTree.Filter = Rules.MayTouch;
        Solver.NarrowPhaseFilter = surfaces;
        Solver.PreSubStep += _ => contacts.Collect(listeners);
    }

    /// <summary>The world of this run, made at its first use.</summary>
    public static PhysicsWorld Current =>
        Instance.Value ??= new(Resources.Load<PhysicsSettings>(PhysicsSettings.ResourcePath) ?? new());

    /// <summary>The world of this run, up to date with the scene.</summary>
    public static PhysicsWorld Synced
    {
        get
        {
            var world = Current;
            world.Sync();
            return world;
        }
    }

    public World Solver { get; } = new();

    public CollisionRules Rules { get; }

    public ShapeQueries Queries { get; }

    public MoveResolver Moves { get; }

    /// <summary>The shapes in the world, by the numbers under which the solver files their contacts.</summary>
    public Dictionary<ulong, RigidBodyShape> Shapes { get; } = [];

    /// <summary>Whether the transforms that move right now are being moved by the world itself.</summary>
    public bool IsShowingPoses { get; private set; }

    public Vector3 Gravity { get; }

    /// <summary>
    /// Puts the true poses back on the transforms, ahead of a step's hooks or of routines that waited for it. Without
    /// any <paramref name="readers"/> the step itself goes on from what the transforms show.
    /// </summary>
    public static void ShowTruePoses(bool readers = true)
    {
        if (Instance.Value is not { showsTruePoses: false } world)
            return;

        world.DropLeavers();
        if (!world.isSorted)
            world.SortParentsFirst();
        if (readers || world.carriesKinematics)
            world.ShowPoses(1f);
    }

    /// <summary>Puts poses between the last two steps on the transforms, for the frame to work with and draw.</summary>
    public static void ShowPosesAt(float stepFraction) => Instance.Value?.ShowPoses(stepFraction);

    /// <summary>
    /// Simulates one step and reports the contacts, with the true poses on the transforms for the contacts' hooks.
    /// Without any, the transforms keep what they show until somebody needs the true poses, or the frame's.
    /// </summary>
    public static void Step(float duration) => Instance.Value?.Simulate(duration);

    /// <summary>Frees the solver's memory at the end of a run.</summary>
    public static void Release()
    {
        Instance.Value?.Solver.Dispose();
        Instance.Value = null;
    }

    public void Add(SimulatedBody body)
    {
        bodies.Add(body);
        knowsListeners = false;
        NoteHierarchyChange();
    }

    /// <summary>
    /// For a body that has just been removed. It leaves the list at the next walk, with all that left since: a scene
    /// whose bodies leave in their order would otherwise shift the rest for each.
    /// </summary>
    public void NoteRemoved() => hasLeavers = true;

    /// <summary>For a change of parents, or of a body's kinematic flag.</summary>
    public void NoteHierarchyChange() => isSorted = false;

    public void NoteMoved(SimulatedBody body) => Note(movedBodies, body);

    public void NoteReshaped(SimulatedBody body) => Note(reshapedBodies, body);

    public void NoteChanged(SimulatedCollider collider) => Note(changedColliders, collider);

    /// <summary>For a collider's transform that has merely followed its body's.</summary>
    public void NoteDragged(Transform transform) => dragged.Add(transform);

    public void Sync()
    {
        if (isSynced)
            return;

        while (movedBodies.TryDequeue(out var body))
            body.FollowTransform();
        while (changedColliders.TryDequeue(out var collider))
            collider.FollowComponent();
        while (reshapedBodies.TryDequeue(out var body))
            body.Reshape();
        isSynced = movedBodies.Count == 0 && changedColliders.Count == 0;
    }

    /// <summary>Wakes the bodies near a shape, which the solver does not do when a static one arrives.</summary>
    public void WakeAround(RigidBodyShape shape)
    {
        foreach (var proxy in Queries.Find(shape.WorldBoundingBox))
        {
            if (((RigidBodyShape)proxy).RigidBody is { MotionType: MotionType.Dynamic } body)
                body.SetActivationState(true);
        }
    }

    private void Note<T>(Queue<T> queue, T item)
    {
        queue.Enqueue(item);
        isSynced = false;
    }

    private void Simulate(float duration)
    {
        DropLeavers();
        Sync();

        // No script runs inside the solver's step, so the listeners stay the same through its substeps. Whether an
        // object hears of contacts changes only with its components, and is asked of each body only after a change.
        var componentChanges = GameObject.ComponentChangesInRun;
        var gathers = !knowsListeners || componentChanges != componentChangesSeen;
        if (gathers)
            listeners.Clear();

        var hasMoves = false;
        foreach (var body in bodies)
        {
            body.BeginStep(duration);
            hasMoves |= body.IsMoved;
            if (gathers && body.HasContactHooks)
                listeners.Add(body);
        }

        (surfaces.HasMoves, knowsListeners, componentChangesSeen) = (hasMoves, true, componentChanges);

        Solver.Step(duration, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();

        // A kinematic body that a parent carries takes its place as the true poses are shown, so they always are.
        if (!isSorted)
            SortParentsFirst();
        if (contacts.HasReports || carriesKinematics)
            ShowPoses(1f);
        else
            showsTruePoses = false;
        contacts.Deliver();
    }

    private void ShowPoses(float stepFraction)
    {
        DropLeavers();
        Sync();
        if (!isSorted)
            SortParentsFirst();

        IsShowingPoses = true;
        foreach (var body in bodies)
            body.Show(stepFraction);
        (IsShowingPoses, showsTruePoses) = (false, stepFraction >= 1f);

        // A transform tells of a write only if its pose has been read since it last moved.
        foreach (var transform in dragged)
            _ = transform.LocalToWorld;
        dragged.Clear();
    }

    private void DropLeavers()
    {
        if (hasLeavers)
        {
            bodies.RemoveAll(static body => body.IsRemoved);
            knowsListeners = false;
        }

        hasLeavers = false;
    }

    // A parent's pose drags its children's transforms along, so it has to be written before theirs.
    private void SortParentsFirst()
    {
        var sorted = bodies.OrderBy(body => Depth(body.Component.Transform)).ToArray();
        bodies.Clear();
        bodies.AddRange(sorted);
        (isSorted, knowsListeners) = (true, false);
        carriesKinematics =
            bodies.Exists(static body => body.Component.IsKinematic && body.Component.Transform.Parent is not null);

        static int Depth(Transform transform) => transform.Parent is { } parent ? Depth(parent) + 1 : 0;
    }
}
