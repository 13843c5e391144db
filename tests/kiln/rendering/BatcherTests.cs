/*
 * Tests how the batcher turns the visible renderers into one pool of vertices and a list of
 * indices. The constructor hooks Build to the drawing of a view and spawns a camera, so each Step
 * fills the batcher anew and the test then reads its batches, indices and changed ranges. Most
 * scenes are boxes made by Thing, placed straight ahead of the camera at a given depth.
 */
namespace Kiln.Tests;

public sealed class BatcherTests : EngineTest
{
    private readonly Batcher batcher = new();

    public BatcherTests()
    {
        Host.Graphics.ViewDrawn += batcher.Build;
        Spawn<Camera>();
    }

    /// <summary>
    /// Follows the indices into the pool, so the vertices come in the order in which they are
    /// drawn.
    /// </summary>
    private IEnumerable<SceneVertex> Drawn => batcher.Indices.ToArray().Select(index => batcher.Pool.Vertices[index]);

    [Fact]
    public void HundredsOfDifferentShapesAreOneBatchAndOnlyWhatChangesIsBakedAgain()
    {
        var things = Enumerable.Range(0, 300).Select(i => Thing(5 + i, $"#{i:x6}")).ToList();
        // The first frame bakes everything; the second has nothing to bake, which is why Changes
        // is empty.
        Step(2);
        Assert.Equal(300 * 36, Assert.Single(batcher.Solid.ToArray()).Count);
        Assert.True(batcher.Pool.Changes.IsEmpty);

        things[7].Transform.Position += Vector3.UnitX;
        things[200].SharedMaterial!.Color = Color.Red;
        Step();

        var changes = batcher.Pool.Changes.ToArray().Select(range => batcher.Pool.Vertices[range].ToArray()).ToList();
        // A box has 24 vertices and 36 indices, so two ranges of 24 mean that just the moved and
        // the recoloured box were baked.
        Assert.Equal([24, 24], changes.Select(vertices => vertices.Length));
        // The box reaches 0.5 to each side of its centre, which has moved to x = 1.
        Assert.Equal(1.5f, changes[0].Max(vertex => vertex.Position.X));
        Assert.Equal(Color.Red, (Color)changes[1][0].Color);
    }

    [Fact]
    public void BlendedSurfacesAreDrawnByQueueAndThenFromFarToNear()
    {
        Thing(5, "#01000080");
        Thing(20, "#02000080").Material!.RenderQueue = 3001;
        Thing(10, "#03000080");

        Step();

        // Red tells the boxes apart: 3 at depth 10 comes before 1 at depth 5, and 2 is last
        // despite being farthest, because its queue is higher.
        Assert.Equal([3, 1, 2], Drawn.Select(vertex => (int)vertex.Color.R).Distinct());
    }

    [Fact]
    public void AnObjectOutOfViewStillCastsItsShadowIntoIt()
    {
        Spawn<Light>();
        Thing(5, "#ffffff").CastShadows = false;
        Thing(-3, "#ffffff");

        Step();

        // The box behind the camera gives 36 caster indices and the one in front 36 for the view,
        // 72 together.
        Assert.Equal((36, 72), (batcher.CasterIndexCount, batcher.Indices.Length));
    }

    /// <summary>
    /// The light moves as far right as it goes down. From (-8, 9) the shadow falls near x = 1, in
    /// view; from (8, 9) it falls near x = 17, far outside; from (0, -3) it goes down, away from
    /// the floor.
    /// </summary>
    [Theory]
    [InlineData(-8, 9, 36)]
    [InlineData(8, 9, 0)]
    [InlineData(0, -3, 0)]
    public void OnlyWhatCanShadeTheViewIsDrawnForTheSun(float x, float y, int casterIndices)
    {
        // The light goes down and to the right, onto a floor at the camera's height.
        Spawn<Light>().Transform.Rotation = Quaternion.FromEuler(45, 90, 0);
        Thing(5, "#ffffff").CastShadows = false;
        var caster = Thing(5, "#ffffff");
        caster.Transform.Position = new Vector3(x, y, 5);
        // Leaves the first box as the one receiver, so the caster cannot count by shading itself.
        caster.ReceiveShadows = false;

        Step();

        Assert.Equal(casterIndices, batcher.CasterIndexCount);
    }

    [Fact]
    public void ASubMeshWithAnIndexOutOfRangeIsLeftOut()
    {
        // A box's vertices are numbered 0 to 23, so 24 is the first index out of range.
        Thing(5, "#ffffff").GameObject.GetComponent<MeshFilter>()!.Mesh.Triangles = [0, 1, 24];
        Step();
        Assert.True(batcher.Indices.IsEmpty);
    }

    [Fact]
    public void ObjectsThatComeAndGoDoNotMakeThePoolGrow()
    {
        var stayer = Thing(5, "#ff0000");
        for (int i = 0; i < 200; i++)
        {
            var passer = Thing(9, "#00ff00", """[{ "kind": "Sphere", "sides": 64 }]""");
            Step();
            passer.GameObject.DestroyNow();
        }

        Step();

        Assert.InRange(batcher.Pool.Vertices.Length, 1, 1 << 17);
        // A point inside the bounds is its own closest point, so this fails if a destroyed sphere
        // is still drawn.
        Assert.All(Drawn, vertex => Assert.Equal(vertex.Position, stayer.Bounds.ClosestPoint(vertex.Position)));
    }

    [Fact]
    public void DrawingAMovingObjectAndAMeshRebuiltEveryFrameAllocatesNothing()
    {
        Spawn<Light>();
        Spawn<LineRenderer>("""{ "positions": [[0, 0, 5], [1, 1, 5], [2, 0, 6]] }""");
        var mover = Thing(5, "#ffffff").Transform;
        Thing(6, "#ffffff");

        // The objects are spawned before the measured part, so their creation does not count.
        Allocations.AssertNone(() =>
        {
            for (int frame = 0; frame < 20; frame++)
            {
                mover.Position += Vector3.UnitZ;
                Step();
            }
        });
    }

    private static MeshRenderer Thing(float z, string color, string mesh = "\"Box\"") => Spawn($$"""
        { "name": "Thing", "position": [0, 0, {{z}}],
          "components": { "MeshFilter": { "mesh": {{mesh}} }, "MeshRenderer": { "material": "{{color}}" } } }
        """).GetComponent<MeshRenderer>()!;
}
