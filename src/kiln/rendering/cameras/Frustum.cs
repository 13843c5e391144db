namespace Kiln;

/// <summary>The space that a view and projection show.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>May be true for a box that lies just outside a corner.</summary>
    /// <param name="sweep">The box counts at every place along this move.</param>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        Vector4 centre = new(box.Center, 1), extents = new(box.Extents, 0), move = new(sweep, 0);
        foreach (var plane in planes)
        {
            float reach = Vector4.Dot(Vector4.Abs(plane), extents) + float.MaxNative(Vector4.Dot(plane, move), 0);
            if (Vector4.Dot(plane, centre) + reach < 0)
                return false;
        }

        return true;
    }
}
