namespace Kiln;

/// <summary>One sub-mesh of a mesh, placed by a matrix, to be combined with others.</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Transform, int SubMesh = 0);
