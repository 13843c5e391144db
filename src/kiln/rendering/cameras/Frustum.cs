namespace Kiln;

/// <summary>The space that a view and projection show.</summary>
internal sealed class Frustum
{
    private readonly Plane[] planes = new Plane[6];

    public void Set(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = new Plane(columns.W + columns[axis]);
            planes[2 * axis + 1] = new Plane(columns.W - columns[axis]);
        }
    }

    /// <summary>May be true for a box that lies just outside a corner.</summary>
    /// <param name="sweep">The box counts at every place along this move.</param>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        var extents = box.Extents;
        foreach (var plane in planes)
        {
            float reach = Vector3.Dot(Vector3.Abs(plane.Normal), extents)
                + Math.Max(Plane.DotNormal(plane, sweep), 0);
            if (Plane.DotCoordinate(plane, box.Center) + reach < 0)
                return false;
        }

        return true;
    }
}
