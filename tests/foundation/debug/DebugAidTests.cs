/*
 * Checks debugging aids: shapes drawn through Gizmos, the line that trails a target, and
 * components that mute logging or hold notes. The constructor points the static Gizmos.Sink at the
 * drawn list, so a test can count and inspect the shapes. They pile up there from step to step,
 * which is why some tests clear the list just before the frames that matter.
 */
namespace Quillfen.Foundation.Tests;

public sealed class DebugAidTests : EngineTest
{
    private readonly List<Gizmo> drawn = [];

    public DebugAidTests() => Gizmos.Sink = drawn.Add;

    [Theory]
    [InlineData(0, 4)]
    [InlineData(5, 5)]
    public void ARingLiesAcrossItsUpDirectionAndPutsTheMatrixBack(int segments, int lines)
    {
        // A count of 0 still yields a ring of four lines; 5 is taken as given.
        GizmosExtended.DrawWireRing(Vector3.One, 2f, Vector3.Right, segments);

        Assert.Equal(lines, drawn.Count);
        // With Vector3.Right as up, the ring lies in the plane x = 1 through its centre, so the
        // line ends, taken through their matrix, have X 1. The next check proves the ring closed:
        // the first start meets the last end.
        Assert.All(drawn, line => Near.Equal(1f, Vector3.Transform(line.End, line.Matrix).X));
        Near.Equal(drawn[0].Position, drawn[^1].End);
        Assert.True(Gizmos.Matrix.IsIdentity);
    }

    [Theory]
    [InlineData(0.5f, false, 22)]
    [InlineData(0f, false, 0)]
    [InlineData(0.5f, true, 7)]
    public void ACapsuleIsDrawnFromSpheresAndLines(float radius, bool wire, int shapes)
    {
        var capsule = Spawn<CapsuleCollider>();
        capsule.Radius = radius;
        GizmosExtended.DrawColliders(capsule.Transform, Color.Red, includeChildren: false, wire);
        Assert.Equal(shapes, drawn.Count);
    }

    [Fact]
    public void CollidersDrawnAtAWaypointIncludeInactiveOnesButNoCapsules()
    {
        Transform root = Spawn("""
            {
              "name": "Root", "components": { "CapsuleCollider": {} },
              "children": [
                { "name": "Box", "active": false, "position": [9, 9, 9], "components": { "BoxCollider": {} } }
              ]
            }
            """).Transform;
        Transform waypoint = Spawn("""{ "name": "Waypoint", "position": [1, 2, 3] }""").Transform;
        GizmosExtended.DrawChildCollidersAt(root, waypoint, Color.Red);

        // The one shape is the box, moved from its own [9, 9, 9] to the waypoint; a shape for the
        // root's capsule would make Single fail.
        Gizmo box = Assert.Single(drawn);
        Assert.Equal((GizmoShape.Cube, waypoint.Position), (box.Shape, box.Matrix.Translation));
    }

    [Fact]
    public void GizmoHooksRunOnlyWithASinkAndForASelectionOnlyWhenSelected()
    {
        var marker = Spawn<Marker>();
        Step();
        Gizmos.Selection = marker.GameObject;
        Step();
        Gizmos.Sink = null;
        Step();
        // The first step has no selection and gives one call, the second gives both, and the third
        // has no sink and gives none.
        Assert.Equal(["always", "always", "selected"], marker.Calls);
    }

    [Theory]
    [InlineData("1", 7)]
    [InlineData("-1", 0)]
    public void TheHistoryLineKeepsItsLengthInTime(string seconds, int lines)
    {
        FrameRate = 8;
        Spawn<HistoryMotionDebugLine>($$"""{ "historyRecordTime": {{seconds}} }""");
        // Three seconds outlast the 1 s that is kept, so older points must have been dropped:
        // eight positions at 8 frames a second are joined by seven lines.
        StepSeconds(3);
        drawn.Clear();
        Step();
        Assert.Equal(lines, drawn.Count);
    }

    [Fact]
    public void TheHistoryLineOfAVanishedTargetStops()
    {
        GameObject followed = Spawn("""{ "name": "Followed" }""");
        Spawn<HistoryMotionDebugLine>("""{ "target": "/Followed" }""");
        Step(3);
        followed.DestroyNow();
        drawn.Clear();
        Step(3);
        Assert.Empty(drawn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADevelopmentBuildGoesOnLogging(bool isDevelopmentBuild)
    {
        // Set before the spawn, so that the component meets the intended kind of build from its
        // first moment.
        Host.Platform.Facts.IsDevelopmentBuild = isDevelopmentBuild;
        Spawn<LogOnlyInDevelopmentBuild>();
        Step();
        Spawn<DebugFunctions>().LogWarning("still here");
        Assert.Equal(isDevelopmentBuild, Warnings.Contains("still here"));
    }

    [Fact]
    public void NotesForAuthorsRemoveThemselvesAndLeaveTheirObject()
    {
        GameObject noted = Spawn("""{ "components": { "EditorComment": {}, "PropertiesShortcut": {} } }""");
        Step();

        Assert.False(noted.IsDestroyed);
        Assert.Empty(noted.GetComponents<Scriptling>());
    }

    private sealed class Marker : Scriptling
    {
        public List<string> Calls { get; } = [];

        protected override void OnDrawGizmos() => Calls.Add("always");

        protected override void OnDrawGizmosSelected() => Calls.Add("selected");
    }
}
