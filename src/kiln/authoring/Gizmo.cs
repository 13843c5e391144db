namespace Kiln;

/// <summary>One shape drawn as an aid. The matrix takes its points and sizes to world space.</summary>
public readonly record struct Gizmo(GizmoShape Shape, Color Color, Matrix4x4 Matrix, bool IsWire)
{
    /// <summary>The start of a line, or the centre of a sphere, cube or icon.</summary>
    public Vector3 Position { get; init; }

    /// <summary>The end of a line.</summary>
    public Vector3 End { get; init; }

    /// <summary>The edge lengths of a cube.</summary>
    public Vector3 Size { get; init; }

    /// <summary>The radius of a sphere.</summary>
    public float Radius { get; init; }

    public Mesh? Mesh { get; init; }

    /// <summary>The name of an icon.</summary>
    public string? Icon { get; init; }
}
