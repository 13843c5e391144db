namespace Quillfen.Foundation;

/// <summary>Lends out instances of a template and keeps the returned ones under itself, last in, first out.</summary>
public sealed class GameObjectPool : Scriptling
{
    private static readonly Rect DebugBox = new(300f, 100f, 300f, 150f);

    [Authored] private GameObject? prefab;
    [Authored] private int initialPooledCount = 5;
    [Authored, Header("0 = No pooled count limitation")] private int maxPooledCount;
    [Authored] private bool initializeOnAwake;

    /// <summary>Deactivates instances as they come back, and activates them as they go out.</summary>
    [Authored] private bool autoActivate = true;

    [Authored, Space] private bool debug;

    private readonly Stack<GameObject> pooledInstances = [];
    private bool hasInitialized;
    private int numInstantiateCalls;
    private int numPoolPopCalls;

    /// <summary>The instances that are lent out.</summary>
    public List<GameObject> ActiveInstances { get; } = [];

    public int PooledCount => pooledInstances.Count;

    /// <summary>The most instances that ever waited at once: a guide for choosing the limit.</summary>
    public int MaxPooledCountInHistory { get; private set; }

    public bool IsFull => maxPooledCount > 0 && PooledCount >= maxPooledCount;

    /// <summary>Adds the initial number of instances, again on every call.</summary>
    public void Initialize()
    {
        initialPooledCount = Math.Max(0, initialPooledCount);
        maxPooledCount = maxPooledCount <= 0 ? 0 : Math.Max(initialPooledCount, maxPooledCount);
        for (int i = 0; i < initialPooledCount; i++)
            ReturnInstance(NewInstance());
        hasInitialized = true;
    }

    /// <summary>A waiting instance, which stays under the pool, or else a new one without a parent.</summary>
    public GameObject BorrowInstance()
    {
        if (!hasInitialized)
            Initialize();

        // An instance may have been destroyed while it waited.
        while (pooledInstances.TryPeek(out var next) && next.IsMissing())
            pooledInstances.Pop();

        if (pooledInstances.TryPop(out var instance))
        {
            if (autoActivate)
                instance.SetActive(true);
            numPoolPopCalls++;
        }
        else
        {
            instance = NewInstance();
            numInstantiateCalls++;
        }

        ActiveInstances.Add(instance);
        return instance;
    }

    /// <summary>Takes an instance back with its local pose unchanged. A full pool warns and leaves it alone.</summary>
    public void ReturnInstance(GameObject instance)
    {
        if (IsFull)
        {
            Log.Warning(
                $"GameObjectPool[{Name}] is full({maxPooledCount}), no more instance can be pooled. "
                + "You can increase the maxPooledCount or set it to 0.",
                this);
            return;
        }

        if (autoActivate || !hasInitialized)
            instance.SetActive(false);
        instance.Transform.SetParent(Transform, keepWorldPose: false);
        pooledInstances.Push(instance);
        ActiveInstances.Remove(instance);
        MaxPooledCountInHistory = Math.Max(MaxPooledCountInHistory, PooledCount);
    }

    protected override void OnFirstFrame()
    {
        if (initializeOnAwake && !hasInitialized)
            Initialize();
    }

    protected override void OnGui()
    {
        if (!debug)
            return;

        int total = ActiveInstances.Count + PooledCount;
        Gui.Box(
            DebugBox,
            $"Instantiate calls:{numInstantiateCalls}\nPop calls:{numPoolPopCalls}\n"
            + $"Pooled count:{PooledCount}/{total}");
    }

    private GameObject NewInstance() =>
        prefab.OrNull()?.Instantiate() ?? throw new InvalidOperationException($"{this} has no prefab.");
}
