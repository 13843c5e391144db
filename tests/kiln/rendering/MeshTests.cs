/*
 * Checks mesh building, combining and editing against geometry that can be worked out by hand.
 * Shape data goes through MeshOf, which spawns a filter and hands back its shared mesh, and the
 * tests then compare volumes, bounds, index counts and normals. Other tests fill a Mesh directly
 * or look at a filter's own copy.
 */
namespace Kiln.Tests;

public sealed class MeshTests : EngineTest
{
    /// <summary>
    /// The volumes follow from the 2 by 3 by 4 size: the wedge is half of 24, the cylinder π·1·2·3
    /// = 18.85, the cone a third of that and the ellipsoid 4/3·π·1·1.5·2 = 12.57. The capsule's
    /// caps are 1 high, so 6.28 for the middle and 8.38 for both caps give 14.66.
    /// </summary>
    [Theory]
    [InlineData("""{ "size": [2, 3, 4] }""", 24f)]
    [InlineData("""{ "size": [2, 3, 4], "round": 0.5, "sides": 128 }""", 22.24f)]
    [InlineData("""{ "size": [2, 3, 4], "taper": [0, 1] }""", 12f)]
    [InlineData("""{ "size": [2, 3, 4], "kind": "Wedge" }""", 12f)]
    [InlineData("""{ "size": [2, 3, 4], "kind": "Cylinder", "sides": 128 }""", 18.85f)]
    [InlineData("""{ "size": [2, 3, 4], "kind": "Cone", "sides": 128 }""", 6.28f)]
    [InlineData("""{ "size": [2, 3, 4], "kind": "Sphere", "sides": 128, "flat": true }""", 12.57f)]
    [InlineData("""{ "size": [2, 3, 4], "kind": "Capsule", "sides": 128 }""", 14.66f)]
    public void AShapeFillsItsSizeIsClosedAndFacesOutward(string shape, float volume)
    {
        var mesh = MeshOf($"[{shape}]");

        float enclosed = 0;
        foreach (int[] corners in mesh.Triangles.ToArray().Chunk(3))
        {
            Vector3 a = mesh.Vertices[corners[0]], b = mesh.Vertices[corners[1]], c = mesh.Vertices[corners[2]];
            var facing = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between this triangle and the origin. Over
            // a closed surface the sum is the enclosed volume, and inward winding would make it
            // negative.
            enclosed += Vector3.Dot(a, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], facing) > 0));
        }

        Near.Equal(volume, enclosed, 0.03f);
        Near.Equal(new Vector3(2, 3, 4), mesh.Bounds.Size);
        Near.Equal(Vector3.Zero, mesh.Bounds.Center);
    }

    [Fact]
    public void AModelRepeatsMirrorsTintsAndNestsItsShapes()
    {
        Content.Add("Models/Post", """{ "asset": "Mesh", "shapes": [["Box", 1, [0, 0.5, 0], "#ffff00"]] }""");

        var mesh = MeshOf("""
            ["Quad", { "mesh": "@Models/Post", "at": [3, 0, 0], "count": 2, "step": [0, 0, 5], "mirrorX": true,
                       "color": "#ff00ff", "subMesh": 1 }]
            """);

        // The quad gives 6 indices. Two steps, each mirrored, make four boxes of 36. The boxes
        // reach from x = -3.5 to 3.5 and to z = 5 + 0.5, while the quad sets the lowest y. Yellow
        // tinted by magenta leaves red.
        Assert.Equal((6, 4 * 36), (mesh.GetTriangles(0).Length, mesh.GetTriangles(1).Length));
        Near.Equal(new Vector3(-3.5f, -0.5f, -0.5f), mesh.Bounds.Min);
        Near.Equal(new Vector3(3.5f, 1, 5.5f), mesh.Bounds.Max);
        Assert.Equal<Color32>([Color.White, Color.Red], mesh.Colors.ToArray().Distinct());
    }

    [Fact]
    public void CombiningTakesOneSubMeshAndKeepsMirroredPartsFacingOutward()
    {
        var source = MeshOf("""["Box", { "kind": "Quad", "subMesh": 1 }]""");
        var combined = new Mesh();

        var mirrored = Matrix4x4.CreateScale(1, 1, -1) * Matrix4x4.CreateTranslation(5, 0, 0);
        combined.Combine([new(source, mirrored, SubMesh: 1)]);

        Assert.Equal((4, 1), (combined.VertexCount, combined.SubMeshCount));
        Near.Equal(new Vector3(5, 0, 0), combined.Bounds.Center);
        Near.Equal(Vector3.UnitZ, combined.Normals[0]);
        // A mirror reverses the winding. Normals rebuilt from the triangles still point to +Z
        // because combining also swapped the corner order; with the old order they would flip to
        // -Z.
        combined.RecalculateNormals();
        combined.RecalculateTangents();
        Near.Equal(Vector3.UnitZ, combined.Normals[0]);
        Assert.Equal(new Vector4(1, 0, 0, 1), combined.Tangents[0]);
    }

    [Fact]
    public void ReplacingASubMeshLeavesTheOthersAlone()
    {
        var mesh = new Mesh();
        // Filling sub-mesh 2 first makes the count 3 and leaves sub-mesh 1 empty.
        mesh.SetTriangles([3, 4, 5], 2);
        mesh.SetTriangles([0, 1, 2, 2, 1, 0], 0);

        Assert.Equal([3, 4, 5], mesh.GetTriangles(2));
        Assert.Equal((3, 0), (mesh.SubMeshCount, mesh.GetTriangles(1).Length));
    }

    [Fact]
    public void AFilterCopiesTheSharedMeshOnceForItsOwnUse()
    {
        var filter = Spawn<MeshFilter>("""{ "mesh": "Box" }""");
        var shared = filter.SharedMesh!;

        // Reading Mesh makes the copy, after which SharedMesh returns that copy too, so the shared
        // mesh has to be fetched beforehand.
        Assert.Equal(24, filter.Mesh.VertexCount);
        filter.Mesh.Clear();

        Assert.Equal((24, 0), (shared.VertexCount, filter.Mesh.VertexCount));
        Assert.Same(filter.Mesh, filter.SharedMesh);
    }

    /// <summary>
    /// The data is pasted in as raw JSON, so a caller passes a complete value with its brackets.
    /// Reading SharedMesh avoids making a copy.
    /// </summary>
    private static Mesh MeshOf(string data) => Spawn<MeshFilter>($$"""{ "mesh": {{data}} }""").SharedMesh!;
}
