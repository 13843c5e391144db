namespace Kiln;

/// <summary>Moves geometry by a matrix, keeping normals and winding right under uneven and negative scales.</summary>
internal readonly struct Placement
{
    private readonly Matrix4x4 matrix;

    // The cofactors turn normals as the inverse transpose does, but also exist for a flattened object.
    private readonly Vector3 normalX, normalY, normalZ;

    public Placement(in Matrix4x4 matrix)
    {
        this.matrix = matrix;
        Vector3 x = matrix.X.AsVector3(), y = matrix.Y.AsVector3(), z = matrix.Z.AsVector3();
        IsMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        float side = IsMirrored ? -1 : 1;
        normalX = Vector3.Cross(y, z) * side;
        normalY = Vector3.Cross(z, x) * side;
        normalZ = Vector3.Cross(x, y) * side;
    }

    public bool IsMirrored { get; }

    public Vector3 Point(Vector3 point) => Vector3.Transform(point, matrix);

    public Vector3 Normal(Vector3 normal) =>
        MeshGeometry.UnitOrUp(normal.X * normalX + normal.Y * normalY + normal.Z * normalZ);

    public Vector4 Tangent(Vector4 tangent) =>
        new(Vector3.TransformNormal(tangent.AsVector3(), matrix).Normalized, IsMirrored ? -tangent.W : tangent.W);

    /// <summary>Which entry of an index list belongs at a position, so that triangles keep facing outward.</summary>
    public int Corner(int position) => IsMirrored ? position + 2 - 2 * (position % 3) : position;
}
