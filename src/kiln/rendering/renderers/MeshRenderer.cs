namespace Kiln;

/// <summary>Draws the mesh of its object's <see cref="MeshFilter"/>.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    protected internal override Mesh? Geometry =>
        (filter = filter.OrNull() ?? GameObject.GetComponent<MeshFilter>())?.SharedMesh;
}
