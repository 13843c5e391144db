namespace Kiln;

/// <summary>
/// Holds its object to the weighted mean of some transforms, after the animators have run. Where the sources' weights
/// add up to less than 1, the object's own local pose at the constraint's first update makes up the rest.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine + 1)]
public abstract class Constraint : Scriptling
{
    [Authored] private List<ConstraintSource> sources = [];

    /// <summary>From 0 (at rest) to 1 (with the sources).</summary>
    [Authored] public float Weight { get; set => field = Maths.Clamp01(value); } = 1f;

    public int SourceCount => sources.Count;

    public ConstraintSource GetSource(int index) => sources[index];

    public void SetSource(int index, ConstraintSource source) => sources[index] = source;

    protected sealed override void OnAfterFrame()
    {
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        float total = 0f;
        foreach (var source in sources)
        {
            if (source.Transform.IsMissing() || !(source.Weight > 0f))
                continue;

            total += source.Weight;
            position = Vector3.Lerp(position, source.Transform.Position, source.Weight / total);
            rotation = Quaternion.Slerp(rotation, source.Transform.Rotation, source.Weight / total);
        }

        Follow(position, rotation, Maths.Clamp01(total) * Weight);
    }

    /// <summary>Poses the object a share, 0..1, of the way from its rest to the sources' mean world pose.</summary>
    protected abstract void Follow(Vector3 position, Quaternion rotation, float share);
}
