namespace Quillfen.World;

/// <summary>After each frame, puts its instances on a disc in this object's XZ plane, facing outwards.</summary>
public sealed class PrefabSpawnerPlacerCircle : PrefabSpawnerAddOn
{
    private const float FullTurn = 360f;

    private readonly List<GameObject> spawnedInstancesThisFrame = [];

    [Authored] private float radius = 1f;

    /// <summary>The share of the radius that is used, from the rim inwards: 0 is the rim, 1 the whole disc.</summary>
    [Authored] private float radiusThickness = 1f;

    [Authored] private ArcModeTypes arcMode;

    public enum ArcModeTypes
    {
        Random = 0,

        /// <summary>The instances of one frame are spread evenly.</summary>
        BurstSpread = 3,
    }

    protected override void OnSpawned(GameObject instance) => spawnedInstancesThisFrame.Add(instance);

    protected override void OnAfterFrame()
    {
        for (int i = 0; i < spawnedInstancesThisFrame.Count; i++)
        {
            if (spawnedInstancesThisFrame[i].OrNull() is not { } instance)
                continue;

            Quaternion turn = Quaternion.AngleAxis(AngleOf(i), Vector3.Up);
            float distance = radius - Rng.Range(0f, radiusThickness) * radius;
            instance.Transform.SetPose(
                Transform.TransformPoint(turn * Vector3.Forward * distance), Transform.Rotation * turn);
        }

        spawnedInstancesThisFrame.Clear();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        spawnedInstancesThisFrame.Clear();
    }

    private float AngleOf(int index) => arcMode switch
    {
        ArcModeTypes.BurstSpread => FullTurn / spawnedInstancesThisFrame.Count * index,
        ArcModeTypes.Random => Rng.Range(0f, FullTurn),
        _ => 0f,
    };
}
