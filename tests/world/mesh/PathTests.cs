/*
 * Checks path interpolation and the line, tube and capsule meshes drawn along paths. The first
 * tests query a path directly. The mesh tests go through Sweep, which spawns a renderer beside a
 * path, runs a frame and returns the component and its mesh. Vertices lie ring after ring, so an
 * index divided by the ring's corner count gives the ring, and the remainder gives the corner.
 * Changes to a renderer or path reach the mesh at the next Step.
 */
namespace Quillfen.World.Tests;

public sealed class PathTests : EngineTest
{
    /// <summary>
    /// Varnel passes through its points: 2/3 of three spans is point 2. At 1/6 the missing
    /// neighbour is the second point reflected through the first, (-1, -1), so y = (1 + 9) / 16 =
    /// 0.625. Four Bezier points clamp progress to the end, while three carry the quadratic on: at
    /// 1.5, y = 2 * -0.5 * 1.5 = -1.5.
    /// </summary>
    [Theory]
    [InlineData("Varnel", 2, -1f, 0f, 0f)]
    [InlineData("Varnel", 2, 0.25f, 0.25f, 0.25f)]
    [InlineData("Varnel", 4, 2f / 3f, 2f, 0f)]
    [InlineData("Varnel", 4, 1f / 6f, 0.5f, 0.625f)]
    [InlineData("Bezier", 4, 0.5f, 1.5f, 0.5f)]
    [InlineData("Bezier", 4, 1.5f, 3f, 1f)]
    [InlineData("Bezier", 3, 1.5f, 3f, -1.5f)]
    public void AZigzagIsInterpolatedByItsRule(string rule, int count, float progress, float x, float y)
    {
        var path = Spawn<BezierPathOfArrayPoints>($$"""{ "curveType": "{{rule}}" }""");
        for (int i = 0; i < count; i++)
            path.AddPoint(new Vector3(i, i % 2, 0));

        Near.Equal(new Vector3(x, y, 0), path.GetPositionOnPath(progress));
    }

    [Fact]
    public void AClosedPathHasNoKinkAtItsJoinAndFollowsItsChildren()
    {
        BezierPath path = Spawn("""
            {
              "components": { "BezierPathOfTransformPoints": { "closed": true } },
              "children": [{ "position": [4, 0, 0] }, { "position": [4, 0, 4] }, { "position": [0, 0, 4] }]
            }
            """).GetComponent<BezierPath>()!;
        // The holder's own position is the first point, so the three children complete a square of
        // side 4, and the closing side is counted in the 16. This is also why child 0 is Points[1]
        // below.
        Near.Equal(16f, path.EstimatedLength);
        Near.Equal(path.GetLookRotationOnPath(0f), path.GetLookRotationOnPath(1f), degrees: 10f);

        path.Transform.GetChild(0).Position = Vector3.One;
        Step();
        Assert.Equal(Vector3.One, path.Points[1]);
    }

    [Fact]
    public void TheNearestPointsComeInListOrderAndTooFewAreWarnedOf()
    {
        var path = Spawn<BezierPathOfArrayPoints>();
        path.FindNearestPathSegment(Vector3.Zero);
        ExpectWarning("Path points must be greater than 2");

        for (int i = 0; i < 3; i++)
            path.AddPoint(Vector3.Right * i);
        // The point at 2 is nearer to 1.9 than the point at 1, yet the pair comes back in path
        // order. At 0.5 two points are equally near and the earlier one wins.
        Assert.Equal([1f, 2f], path.FindNearestPathSegment(Vector3.Right * 1.9f).Select(point => point.X));
        Assert.Equal(Vector3.Zero, path.FindNearestPathPoint(Vector3.Right * 0.5f));
    }

    /// <summary>
    /// For nonzero lengths the counts match 1.2 divided by the segment length, rounded up, plus
    /// two: 2.4 gives 5, -0.6 gives 2, -1 gives 1 and -2.4 gives 0. Zero, which cannot be divided
    /// by, gives a plain two-point line.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5)]
    [InlineData(0f, 2)]
    [InlineData(-2f, 2)]
    [InlineData(-1.2f, 1)]
    [InlineData(-0.5f, 0)]
    public void ALineOverATransformPathIsWholeAtItsFirstFrame(float segmentLength, int positions)
    {
        LineRenderer line = Spawn($$"""
            {
              "components": {
                "BezierPathLineRenderer": { "segementLength": {{segmentLength}} }, "BezierPathOfTransformPoints": {}
              },
              "children": [{ "position": [1.2, 0, 0] }]
            }
            """).GetComponent<LineRenderer>()!;
        Step();

        Assert.Equal(positions, line.PositionCount);
        // A single position is the start of the path. With two or more, the last one has to reach
        // the path's end.
        if (positions > 0)
            Near.Equal(new Vector3(positions == 1 ? 0f : 1.2f, 0, 0), line.GetPosition(positions - 1));
    }

    [Fact]
    public void ATubeFacesOutwardAndRewritesItsMeshOnlyWhenSomethingChanges()
    {
        var (tube, mesh) = Sweep<BezierPathTubeRenderer>("""{ "bezierPath": "." }""");
        // Ten rings of eight corners make 80 vertices, and nine bands of eight quads make 9 * 8 *
        // 6 = 432 indices. Vertex 10 is corner 2 of the second ring, a quarter turn from the top,
        // on the left at z = 1.
        Assert.Equal((80, 432), (mesh.VertexCount, mesh.Triangles.Length));
        Near.Equal(new Vector3(-0.2f, 0, 1), mesh.Vertices[10]);
        Near.Equal(Vector3.Left, mesh.Normals[10]);

        int version = mesh.Version;
        Step();
        Assert.Equal(version, mesh.Version);

        (tube.VertexColor, tube.UnwrapUv) = (Color.Red, true);
        Step();
        Assert.Equal(((Color32)Color.Red, new Vector2(0.125f, 1)), (mesh.Colors[^1], mesh.Uv[^1]));

        // A tiling within rounding of the last keeps the coordinates; a real change redoes them.
        tube.UvTiling = new Vector2(1f, 1.000001f);
        Step();
        Assert.Equal(new Vector2(0.125f, 1), mesh.Uv[^1]);
        tube.UvTiling = new Vector2(1f, 2f);
        Step();
        Assert.Equal(new Vector2(0.125f, 2), mesh.Uv[^1]);

        (tube.Segments, tube.RingVerticesCount) = (1, 2);
        Step();
        // Too small values are raised to two rings of three corners: 6 vertices, and one band of
        // three quads with 18 indices. Colours and coordinates must shrink along with the
        // vertices.
        Assert.Equal((6, 6, 6, 18), (mesh.VertexCount, mesh.Colors.Length, mesh.Uv.Length, mesh.Triangles.Length));
    }

    [Fact]
    public void ATubeThatTurnsStraightUpTipsItsRingBackward()
    {
        var (_, mesh) = Sweep<BezierPathTubeRenderer>(
            """{ "bezierPath": ".", "segments": 3, "initialUpwardsSource": "SelfTransform" }""",
            """{ "position": [0, 0, 9] }, { "position": [0, 9, 9] }""");

        // Vertex 16 is the top corner of the third and last ring. Once the path points straight
        // up, the old up direction is parallel to it, so the corner tips back by the 0.2 radius,
        // from z = 9 to 8.8.
        Near.Equal(new Vector3(0, 9, 8.8f), mesh.Vertices[16]);
    }

    [Fact]
    public void WhileEditingATubeExistsOnlyIfAsked()
    {
        Restart(isPlaying: false);
        var (tube, _) = Sweep<BezierPathTubeRenderer>("""{ "bezierPath": ".", "drawInEditor": true }""");
        tube.DrawInEditor = false;
        Step();
        // Switching drawing off takes the mesh away but keeps the filter, so switching it on again
        // can fill the same component.
        Assert.Null(tube.GetComponent<MeshFilter>()!.SharedMesh);

        tube.DrawInEditor = true;
        Step();
        Assert.Equal(432, tube.GetComponent<MeshFilter>()!.Mesh.Triangles.Length);
    }

    [Fact]
    public void ACapsuleTubeIsAStadiumThatBanksWithItsPoints()
    {
        var (capsule, mesh) = Sweep<BezierPathCapsuleTubeRenderer>(
            """{ "bezierPath": ".", "extent": 0.2, "unwrapUv": true, "upByPathOfTransformPoints": true }""",
            """{ "position": [0, 0, 9], "rotation": [0, 0, 180] }""");

        // A ring has ten corners: 0 to 4 round the left end from top to bottom, and 5 to 9 round
        // the right end back up. Vertex 90 is corner 0 of the last ring, brought from top left to
        // bottom right by that point's 180 degree roll.
        Near.Equal(new Vector3(-0.2f, -0.2f, 0), mesh.Vertices[4]);
        Near.Equal(new Vector3(0.2f, -0.2f, 0), mesh.Vertices[5]);
        Near.Equal(new Vector3(0.2f, -0.2f, 9), mesh.Vertices[90]);
        // U is the distance from the top right corner divided by the whole outline, 0.8 + 0.4 pi =
        // 2.057. Crossing the flat top takes 0.4, or 0.194, and the left end then reaches 0.5. The
        // right end runs from 0.306 up to 0.
        Assert.Equal(
            [0.194, 0.271, 0.347, 0.424, 0.5, 0.306, 0.229, 0.153, 0.076, 0],
            mesh.Uv[..10].ToArray().Select(uv => Math.Round(uv.X, 3)));

        Vector2[] unwrapped = mesh.Uv.ToArray();
        capsule.UnwrapUv = false;
        capsule.RingRadius = 0.5f;
        Step();
        // With unwrapping off, the old coordinates are left in place while the shape is rebuilt.
        // The new radius changes the height, but the ends stay centred 0.2 to either side.
        Assert.Equal(unwrapped, mesh.Uv.ToArray());
        Near.Equal(new Vector3(-0.2f, -0.5f, 0), mesh.Vertices[4]);
    }

    /// <summary>
    /// Ring counts of 0 and -2 both give three corners in each of ten rings, and a negative segment
    /// count gives an empty mesh. With radius and extent zero the outline has no length, so U must
    /// not come from dividing by it.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0.2f, 0.2f, 30)]
    [InlineData(10, -2, 0.2f, 0.2f, 30)]
    [InlineData(-1, 8, 0.2f, 0.2f, 0)]
    [InlineData(10, 8, 0f, 0f, 100)]
    public void ACapsuleWithoutStepsRingsOrOutlineIsBuiltFromFiniteNumbers(
        int segments, int ringVertices, float radius, float extent, int vertices)
    {
        var (_, mesh) = Sweep<BezierPathCapsuleTubeRenderer>($$"""
            {
              "bezierPath": ".", "segments": {{segments}}, "ringVerticesCount": {{ringVertices}},
              "ringRadius": {{radius}}, "extent": {{extent}}, "unwrapUv": true
            }
            """);

        Assert.Equal((vertices, vertices), (mesh.VertexCount, mesh.Uv.Length));
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.LengthSquared())));
        Assert.All(mesh.Uv.ToArray(), uv => Assert.True(float.IsFinite(uv.X) && uv.X is >= 0f and <= 0.5f));
    }

    [Fact]
    public void AnUpTakenFromATiltedTransformIsCarriedRoundEveryCorner()
    {
        var (tube, mesh) = Sweep<BezierPathTubeRenderer>(
            """{ "bezierPath": ".", "segments": 4, "initialUpwardsSource": "SelfTransform" }""",
            """{ "position": [0, 0, 9] }, { "position": [0, 9, 9] }, { "position": [9, 9, 9] }""");
        tube.Transform.Rotation = Quaternion.FromEuler(-45, 0, 0);
        Vector3[] corners = [new(0, 0, 9), new(0, 9, 9), new(9, 9, 9)];
        // Tilting the holder swung its children along, so they are put back at their world
        // positions. The path is then the same as before, and just the source of the up direction
        // is tilted.
        for (int i = 0; i < corners.Length; i++)
            tube.Transform.GetChild(i).Position = corners[i];
        Step(2);

        // Four rings over a length of 27 fall on the four points. After the climb, up has become
        // backward, and the turn to the right leaves it so. Both top corners therefore sit 0.2
        // behind z = 9, measured in world space.
        Near.Equal(new Vector3(0, 9, 8.8f), tube.Transform.TransformPoint(mesh.Vertices[16]));
        Near.Equal(new Vector3(9, 9, 8.8f), tube.Transform.TransformPoint(mesh.Vertices[24]));
    }

    /// <summary>
    /// Spawns the renderer T and its path on one object at the origin, which is itself the first
    /// point. The default single child makes a straight path of length 9, so ten rings lie 1 apart.
    /// The step is needed before the mesh can be read.
    /// </summary>
    private (T Tube, Mesh Mesh) Sweep<T>(string fields, string points = """{ "position": [0, 0, 9] }""") where T : class
    {
        GameObject holder = Spawn($$"""
            {
              "components": { "{{typeof(T).Name}}": {{fields}}, "BezierPathOfTransformPoints": {} },
              "children": [{{points}}]
            }
            """);
        Step();
        return (holder.GetComponent<T>()!, holder.GetComponent<MeshFilter>()!.Mesh);
    }
}
