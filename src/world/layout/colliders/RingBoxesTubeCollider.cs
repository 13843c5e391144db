namespace Quillfen.World;

/// <summary>
/// Makes an upright ring with a hole. Each child's first four boxes become walls a quarter turn apart, and the
/// children share that quarter turn, so at least two are needed.
/// </summary>
public sealed class RingBoxesTubeCollider : TransformLayout
{
    private const int WallsPerChild = 4;

    [Authored] private Vector3 center;
    [Authored] private float radius = 2f;
    [Authored] private float holeRadius = 1f;
    [Authored] private float height = 3f;

    /// <summary>The first child keeps its position, and its first box its height.</summary>
    [Authored] private bool shapeByFirstBox;

    protected override void UpdateLayoutForChildTransforms(List<Transform> childTransforms)
    {
        childTransforms.RemoveAll(static child => child.GetComponent<BoxCollider>() is null);
        float step = childTransforms.Count < 2 ? 0f : 90f / childTransforms.Count;

        for (int i = 0; i < childTransforms.Count; i++)
        {
            Transform child = childTransforms[i];
            bool isModel = shapeByFirstBox && i == 0;
            if (!isModel)
                child.LocalPosition = center;
            child.LocalEulerAngles = new Vector3(0f, i * step, 0f);
            ShapeWalls(child.GameObject, step, isModel);
        }
    }

    private void ShapeWalls(GameObject child, float step, bool isModel)
    {
        (float sin, float cos) = MathF.SinCos(step / 2f * Maths.Deg2Rad);
        float chord = 2f * radius * sin, thickness = radius * cos - holeRadius;
        float middle = holeRadius + thickness / 2f;

        using var lease = ListPool<BoxCollider>.Rent(out List<BoxCollider> walls);
        child.CollectComponents(walls);
        for (int i = 0; i < Math.Min(walls.Count, WallsPerChild); i++)
        {
            bool facesZ = i < WallsPerChild / 2;
            float tall = isModel && i == 0 ? walls[i].Size.Y : height;
            walls[i].Size = facesZ ? new Vector3(chord, tall, thickness) : new Vector3(thickness, tall, chord);
            walls[i].Center = (facesZ ? Vector3.Forward : Vector3.Right) * (i % 2 == 0 ? middle : -middle);
        }
    }
}
