namespace Quillfen.World;

/// <summary>Lets an authoring tool bake and release all the combiners under an object together.</summary>
public sealed class CombineMeshForMaterialManager : Scriptling
{
    private static readonly Color GizmoColor = Color.Gray.WithAlpha(0.5f);

    /// <summary>Raised by tools only, as is <see cref="OnRelease"/>.</summary>
    [Authored] public KilnEvent OnBake { get; private set; } = new();

    [Authored] public KilnEvent OnRelease { get; private set; } = new();

    public List<CombineMeshForMaterial> Combiners => GetComponentsInChildren<CombineMeshForMaterial>();

    public bool HasBakedAndVisibleCombiner => Combiners.Exists(combiner => combiner.IsBakedAndVisible);

    protected override void OnDrawGizmos()
    {
        if (!HasBakedAndVisibleCombiner)
            return;

        var union = new Bounds(Transform.Position, Vector3.Zero);
        foreach (CombineMeshForMaterial combiner in Combiners)
        {
            if (combiner.GetComponent<MeshRenderer>() is { } renderer)
                union.Encapsulate(renderer.Bounds);
        }

        Gizmos.Color = GizmoColor;
        Gizmos.DrawCube(union.Center, union.Size, wire: true);
    }
}
