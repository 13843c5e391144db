namespace Kiln;

// Meshes made of other meshes, and of shapes.
public sealed partial class Mesh
{
    /// <summary>What a mesh written as data is made of.</summary>
    [Authored] private List<Shape> shapes = [];

    private bool isBuilt;

    /// <summary>Builds a mesh of shapes, as scene data does.</summary>
    [Shorthand]
    public static Mesh FromShapes(params List<Shape> shapes)
    {
        var mesh = new Mesh { shapes = shapes };
        mesh.BuildShapes();
        return mesh;
    }

    /// <summary>Replaces the contents by the parts, as one sub-mesh or as one sub-mesh for each part.</summary>
    public void Combine(IEnumerable<MeshPart> parts, bool mergeSubMeshes = true)
    {
        var builder = new MeshBuilder();
        int index = 0;
        foreach (var part in parts)
            builder.Add(part, Color.White, mergeSubMeshes ? 0 : index++);
        builder.WriteTo(this);
    }

    void ISerializationHooks.OnAfterDeserialize() => BuildShapes();

    [Shorthand]
    private static Mesh FromKind(string kind) => FromShapes(Shape.FromKind(kind));

    internal void BuildShapes()
    {
        if (isBuilt || shapes.Count == 0)
            return;

        isBuilt = true;
        var builder = new MeshBuilder();
        foreach (var shape in shapes)
            shape.AddTo(builder);
        builder.WriteTo(this);
    }
}
