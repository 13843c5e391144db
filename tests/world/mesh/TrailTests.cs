/*
 * Checks two kinds of motion trail, Trail and TrailArc, whose strips are drawn by a separate
 * object named "Trail". Drive moves the source 0.3 forward before each frame, and the tests then
 * read the strip's vertices, which come in pairs across its width. Strip looks the object up anew
 * at each use, so it fails once that object is destroyed.
 */
namespace Quillfen.World.Tests;

public sealed class TrailTests : EngineTest
{
    private static Mesh Strip => At<MeshFilter>("Trail").Mesh;

    [Fact]
    public void ATrailIsColouredAndSizedByAgeAndExpiresOnceEmissionStops()
    {
        var trail = Spawn<Trail>(
            """{ "colors": ["#ff0000", "#00ff00", "#0000ff"], "widths": [2, 0], "maxVertexDistance": 0.2 }""", "Car");
        Drive(trail, 90);

        // Trail puts its newest end first: full width 2 reaches 1 above the source, in the first
        // colour. The last pair is the oldest, nearly blue and almost closed to a point.
        Near.Equal(trail.Transform.Position + Vector3.Up, Strip.Vertices[0]);
        Assert.Equal((Color32)Color.Red, Strip.Colors[0]);
        Assert.True(Strip.Colors[^1].B > 230);
        Near.Equal(Strip.Vertices[^1], Strip.Vertices[^2], 0.1f);
        Assert.Equal((Vector2.Zero, Vector2.One), (Strip.Uv[0], Strip.Uv[^1]));
        // The distance threshold started at 0.2 and has grown during the long drive, which shows
        // that the trail thins itself out as its points pile up.
        Assert.True(trail is { OptimizeCount: > 30, MaxVertexDistance: > 0.2f, MaxAngle: > 2f });

        trail.Emit = false;
        StepSeconds(1.1);
        Assert.False(At<MeshRenderer>("Trail").Enabled);
    }

    [Fact]
    public void ANewTrailHasSoundCoordinatesAndATurnCountsOnlyOnceItHasMoved()
    {
        var trail = Spawn<Trail>(name: "Car");
        Step();
        // Before any movement the strip has no length, so the coordinate along it must not come
        // out as the result of a division by zero.
        Assert.Equal(0f, Strip.Uv[^1].X);

        trail.Transform.Rotate(new Vector3(0, 30, 0));
        Step();
        Assert.Equal(4, Strip.VertexCount);
        Drive(trail, 1);
        // The turn of 30 degrees laid nothing while the source stood still. The first move
        // afterwards adds a point, which is one more pair of vertices.
        Assert.Equal(6, Strip.VertexCount);
    }

    [Fact]
    public void ATurnTooSmallToTellFromNoneLaysNoPoint()
    {
        var trail = Spawn<Trail>("""{ "maxAngle": 0.05 }""", "Car");
        Step();
        trail.Transform.Position += Vector3.Forward * 0.5f;
        trail.Transform.Rotate(new Vector3(0, 0.1f, 0));
        Step();
        // The turn of 0.1 exceeds the limit of 0.05 but is too small to be measured, so it counts
        // as none. The next one brings the total since the last point to 0.2, which does register.
        Assert.Equal(4, Strip.VertexCount);

        trail.Transform.Rotate(new Vector3(0, 0.1f, 0));
        Step();
        Assert.Equal(6, Strip.VertexCount);
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 2, 1, 2, 3, 4, 5, 4, 3 })]
    [InlineData(true, new[] { 0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5 })]
    public void EachKindListsTheCornersOfItsTrianglesInItsOwnOrder(bool isArc, int[] firstTwoQuads)
    {
        Component trail = isArc ? SpawnArc() : Spawn<Trail>("""{ "maxVertexDistance": 0.2 }""", "Car");
        Drive(trail, 20);
        Assert.Equal(firstTwoQuads, Strip.Triangles[..12].ToArray());

        Transform drawing = At("Trail").Transform;
        // The vertices are world positions, so a moved drawing object would displace the strip.
        // The next frame must put it back to the origin without rotation.
        drawing.SetPose(Vector3.One, Quaternion.FromEuler(0, 90, 0));
        Drive(trail, 1);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (drawing.Position, drawing.Rotation));
    }

    [Fact]
    public void AnArcWithoutABodyCountsAsStandingStill()
    {
        var arc = Spawn<TrailArc>();
        Step();

        // With the default minVel, an arc that counts as motionless removes its component but
        // leaves the object. SpawnArc sets minVel to 0 so that arcs moved by Drive survive.
        Assert.True(arc.IsMissing());
        Assert.True(arc.GameObject.IsPresent());
    }

    [Theory]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, 1f, 0f)]
    public void AnArcFacesTheMainCameraOrElseSpreadsUpward(bool hasCamera, float x, float y)
    {
        if (hasCamera)
            Spawn("""{ "tag": "MainCamera", "position": [0, 10, 0], "components": { "Camera": {} } }""");
        Drive(SpawnArc(), 20);

        // The strip spreads at right angles to its motion and to the view: sideways under a camera
        // overhead, upward without one. Abs is used because either edge may come first. An arc
        // starts at its oldest point, saved after the first move of 0.3.
        Near.Equal(new Vector3(x, y, 0), Vector3.Abs(Strip.Vertices[0] - Strip.Vertices[1]));
        Near.Equal(0.3f, Strip.Vertices[0].Z);
    }

    [Fact]
    public void AnArcThatRunsOutOfPointsClosesFadesAndDestroysBothObjects()
    {
        TrailArc arc = SpawnArc();
        Drive(arc, 125);
        Assert.False(arc.emit);

        // Switching emission back on does not revive an arc that has run out. It keeps fading, and
        // the fade is applied to a material of its own, so the shared Translucent keeps full
        // alpha.
        arc.emit = true;
        // The drawing object is fetched while it exists, because a lookup by name could not
        // confirm its destruction later.
        GameObject drawn = At("Trail");
        StepSeconds(0.5);
        Assert.InRange(At<MeshRenderer>("Trail").SharedMaterial!.Tint.A, 0.2f, 0.6f);
        Assert.Equal(1f, Material.Translucent.Tint.A);

        StepUntil(() => arc.GameObject.IsMissing(), withinSeconds: 1);
        Assert.True(drawn.IsMissing());
        Assert.Contains(Logged, entry => entry.Message == "Trail effect ending with a segment count of: 228");
    }

    [Fact]
    public void PointsSavedWhileTimeStandsStillAreShownAtOnce()
    {
        Clock.TimeScale = 0f;
        TrailArc arc = SpawnArc();
        Drive(arc, 9);
        Clock.TimeScale = 1f;
        Step();

        // Three points, four curve steps for each and two edges make 24 vertices. They appear in
        // the first frame with running time, although the points were saved while it stood still.
        Assert.Equal(3 * 4 * 2, Strip.VertexCount);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 16)]
    [InlineData(-3, 16)]
    public void AnArcWithoutSegmentsDrawsNoCurveAndANegativeCountDrawsOnePerPoint(int segments, int vertices)
    {
        TrailArc arc = Spawn<TrailArc>($$"""{ "minVel": 0, "segmentsPerPoint": {{segments}} }""");
        Drive(arc, 20);
        // Segment counts of 1 and -3 both give eight pairs of vertices, one for each point, while
        // zero gives an empty strip.
        Assert.Equal(vertices, Strip.VertexCount);
        Assert.All(Strip.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.X)));

        arc.emit = false;
        // An arc that has drawn something fades before it goes and needs the extra second. One
        // without a curve is gone sooner.
        StepSeconds(1.1 + (vertices > 0 ? 1 : 0));
        Assert.True(arc.GameObject.IsMissing());
    }

    [Fact]
    public void ATrailWithoutALifeTimeDrawsEveryPointAsAtItsEnd()
    {
        var trail = Spawn<Trail>("""{ "lifeTime": 0, "colors": ["#ff0000"], "widths": [2, 1] }""", "Car");
        Drive(trail, 3);

        // Points expire at once, so two pairs remain after three frames. Age cannot be divided by
        // a lifetime of zero and is taken as complete: the colour is fully faded and the last
        // width, 1, gives 0.5 to either side.
        Assert.Equal(4, Strip.VertexCount);
        Assert.All(Strip.Colors.ToArray(), color => Assert.Equal(default, color));
        Near.Equal(trail.Transform.Position + Vector3.Up * 0.5f, Strip.Vertices[0]);
    }

    private static TrailArc SpawnArc() => Spawn<TrailArc>("""{ "minVel": 0, "printResults": true }""");

    /// <summary>
    /// The move comes before the step, so each frame sees the source 0.3 further on. The mover must
    /// still exist when this is called.
    /// </summary>
    private void Drive(Component mover, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            mover.Transform.Position += Vector3.Forward * 0.3f;
            Step();
        }
    }
}
