namespace Quillfen.World;

/// <summary>Draws one entry of a weighted list, and has a spawner make that entry's instances.</summary>
public sealed class PrefabRandomSpawner : Scriptling
{
    [Authored] private PrefabSpawner? defaultSpawner;

    [Authored] public List<RandomSpawn> RandomSpawns { get; private set; } = [new()];

    /// <summary>Spawns on every activation.</summary>
    [Authored] private bool spawnOnAwake;

    [Authored] public KilnEvent OnSpawnPrefabs { get; private set; } = new();

    /// <summary>The list was empty, or the entry drawn has nothing to spawn.</summary>
    [Authored] public KilnEvent OnSpawnNothing { get; private set; } = new();

    /// <summary>The template that was drawn stays set on the spawner that was used.</summary>
    public void SpawnRandomly()
    {
        var randomizer = new WeightedRandomizer<RandomSpawn>();
        foreach (RandomSpawn entry in RandomSpawns)
            randomizer.Add(entry, entry.ScaledWeight);

        if (randomizer.GetRandomElement() is not { HasPrefabsToSpawn: true } chosen)
        {
            OnSpawnNothing.Invoke();
            return;
        }

        if ((chosen.OverrideSpawner.OrNull() ?? defaultSpawner.OrNull()) is not { } spawner)
        {
            Log.Warning($"No defaultSpawner for {this}, spawn failed.", this);
            return;
        }

        spawner.Prefab = chosen.Prefab;
        spawner.Spawn(chosen.Count);
        OnSpawnPrefabs.Invoke();
    }

    /// <summary>The entry's share of the total scaled weight; 0 when there is no weight.</summary>
    public float GetPossibilityOf(RandomSpawn randomSpawn)
    {
        float total = RandomSpawns.Sum(entry => entry.ScaledWeight);
        return total > 0f ? randomSpawn.ScaledWeight / total : 0f;
    }

    protected override void OnActivate()
    {
        if (spawnOnAwake)
            SpawnRandomly();
    }

    protected override void OnAddedInEditor() =>
        defaultSpawner = defaultSpawner.OrNull() ?? GetComponent<PrefabSpawner>();

    /// <summary>One outcome of the draw. Without a template it is the chance of getting nothing.</summary>
    public sealed class RandomSpawn
    {
        [Authored] public GameObject? Prefab { get; set; }

        [Authored, OverrideLabel("数量")] public int Count { get; set; } = 1;

        /// <summary>A negative value counts as 0, in scene data too.</summary>
        [Authored, OverrideLabel("权重")] public float Weight { get => MathF.Max(0f, field); set; } = 1f;

        [Authored] public NumberScaler? WeightScale { get; set; } = new();

        /// <summary>Used in place of the default spawner.</summary>
        [Authored] public PrefabSpawner? OverrideSpawner { get; set; }

        /// <summary>0 when the scale is negative, as a negative weight is.</summary>
        public float ScaledWeight => MathF.Max(0f, Weight * (WeightScale?.Value ?? 1f));

        public bool HasPrefabsToSpawn => Prefab.IsPresent() && Count > 0;
    }
}
