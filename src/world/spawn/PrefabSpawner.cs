namespace Quillfen.World;

/// <summary>Makes copies of a template at its own position, and announces each one.</summary>
public class PrefabSpawner : Scriptling
{
    [Authored] private GameObject? prefab;

    /// <summary>Instances take the template's rotation in place of the spawner's.</summary>
    [Authored] private bool worldRotationStays;

    [Authored, FormerName("targetDetachParent")] private Transform? instanceBaseParent;

    /// <summary>
    /// Instances go under the ancestor this many levels above the base parent, or to the scene's root.
    /// </summary>
    [Authored, FormerName("detachDepth")] private int detachDepthFromBaseParent;

    /// <summary>Spawns one instance on every activation.</summary>
    [Authored, FormerName("instantiateOnAwake")] private bool spawnOnAwake;

    /// <summary>For a template that is itself inactive.</summary>
    [Authored] private bool activateInstance;

    [Authored] private KilnEventTransform onInstantiate = new();

    public delegate void SpawnedEventHandler(PrefabSpawner prefabSpawner, GameObject instance);

    public event SpawnedEventHandler? Spawned;

    public GameObject? Prefab
    {
        get => prefab;
        set => prefab = value;
    }

    /// <summary>A component stands for its object; anything else but an object clears the template.</summary>
    public KilnObject? PrefabAsObject
    {
        get => prefab;
        set => prefab = ObjectOf(value);
    }

    /// <summary>The spawner's own transform unless another is set.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Transform InstanceBaseParent
    {
        get => instanceBaseParent.OrNull() ?? Transform;
        set => instanceBaseParent = value;
    }

    public void SetInstanceBaseParent(KilnObject? obj) => instanceBaseParent = ObjectOf(obj)?.Transform;

    /// <param name="instance">Null when there is no template.</param>
    public void Spawn(out GameObject? instance)
    {
        instance = null;
        if (prefab.IsMissing())
            return;

        Transform? parent = detachDepthFromBaseParent > 0
            ? DetachFromParent.GetParentAfterDetach(InstanceBaseParent, detachDepthFromBaseParent - 1)
            : InstanceBaseParent;

        Quaternion rotation = (worldRotationStays ? prefab.Transform : Transform).Rotation;
        instance = prefab.Instantiate(Transform.Position, rotation, parent);
        if (activateInstance)
            instance.SetActive(true);

        Spawned?.Invoke(this, instance);
        onInstantiate.Invoke(instance.Transform);
    }

    public void Spawn() => Spawn(out _);

    public void Spawn(int count) => Spawn(count, out _);

    /// <summary>Rounds to the nearest whole number, halves to the even one.</summary>
    public void Spawn(float countAsFloat) => Spawn(Maths.RoundToInt(countAsFloat));

    public void Spawn(NumberBehaviour? count) => Spawn(NumberBehaviour.Get(count));

    public void Spawn(int count, out List<GameObject?> instances)
    {
        instances = [];
        for (int i = 0; i < count; i++)
        {
            Spawn(out GameObject? instance);
            instances.Add(instance);
        }
    }

    /// <summary>Replaces the template for good, and spawns one.</summary>
    public void SpawnPrefab(GameObject? targetPrefab) => SpawnPrefab(targetPrefab, out _);

    /// <inheritdoc cref="SpawnPrefab(GameObject)"/>
    public void SpawnPrefab(GameObject? targetPrefab, out GameObject? instance)
    {
        prefab = targetPrefab;
        Spawn(out instance);
    }

    [Obsolete("Deprecated, please use Spawn() instead.")]
    public void Instantiate() => Spawn();

    [Obsolete("Deprecated, please use Spawn(int count) instead.")]
    public void Instantiate(int count) => Spawn(count);

    protected override void OnActivate()
    {
        if (spawnOnAwake)
            Spawn();
    }

    protected override void OnAddedInEditor() => instanceBaseParent = InstanceBaseParent;

    private static GameObject? ObjectOf(KilnObject? obj) => obj as GameObject ?? (obj as Component)?.GameObject;
}
