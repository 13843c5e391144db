namespace Kiln;

/// <summary>Holds the mesh that its object's <see cref="MeshRenderer"/> draws.</summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed class MeshFilter : Scriptling
{
    [Authored] private Mesh? mesh;

    private Mesh? ownMesh;

    /// <summary>The mesh, which other objects may be using too.</summary>
    public Mesh? SharedMesh { get => mesh.OrNull(); set => mesh = value; }

    /// <summary>
    /// A mesh that only this object uses: the first read copies the shared mesh, or makes an empty one. A mesh written
    /// here counts as the object's own.
    /// </summary>
    public Mesh Mesh
    {
        get
        {
            if (ownMesh is null || ownMesh != SharedMesh)
                mesh = ownMesh = SharedMesh is { } shared ? new Mesh(shared) : new Mesh();
            return ownMesh;
        }
        set => mesh = ownMesh = value;
    }
}
