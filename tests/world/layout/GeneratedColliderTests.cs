/*
 * Checks the sizes, centres and poses that layout components give to colliders and children. Tests
 * hand component and child JSON to LayOut, which runs one frame, and then read the children it
 * returns. The base class starts in edit mode, and the last test restarts in play mode to see the
 * builders removed.
 */
namespace Quillfen.World.Tests;

public sealed class GeneratedColliderTests : LayoutTest
{
    [Fact]
    public void TheFirstCapsuleAndBoxBothReachFromTheChildToJustBeyondTheOrigin()
    {
        Transform child = LayOut(
            """ "PointsLineCollider": { "lengthOffsetToOrigin": 1 } """,
            """{ "position": [0, 0, 3], "components": { "CapsuleCollider": {}, "BoxCollider": {} } }""")[0];
        var (capsule, box) = (child.GetComponent<CapsuleCollider>()!, child.GetComponent<BoxCollider>()!);

        // The child looks back at the origin, so its local +Z runs from z = 3 towards zero. A
        // length of 3 + 1 = 4 puts the centre 2 along that axis and the far end at z = -1. The
        // capsule adds its 0.1 radius at both ends, hence 4.2.
        Near.Equal(Vector3.Back, child.Forward);
        Near.Equal(new Vector2(0.1f, 4.2f), new Vector2(capsule.Radius, capsule.Height));
        Near.Equal(new Vector3(0, 0, 2), capsule.Center);
        Near.Equal(new Vector3(0.2f, 0.2f, 4), box.Size);
        Near.Equal(capsule.Center, box.Center);
    }

    [Theory]
    [InlineData("Center", 2.1f, 0f, 0.95f, 1.05f)]
    [InlineData("Inner", 2f, -0.1f, 1f, 1f)]
    public void OnlyCentredBoxesOverlapAtABend(string method, float length, float x, float firstZ, float secondZ)
    {
        var boxes = LayOut(
            $$""" "PointsLineCollider": { "boxColliderAlignMethod": "{{method}}" } """,
            """{ "position": [0, 0, 2], "components": { "BoxCollider": {} } }""",
            """{ "position": [0, 2, 2], "components": { "BoxCollider": {} } }""")
            .Select(child => child.GetComponent<BoxCollider>()!).ToArray();

        // Each segment is 2 long. Centred boxes run 0.1, half their width, past the bend: the
        // first spans -0.1 to 2 in its child's space, the second 0 to 2.1. Inner boxes keep the
        // length and shift sideways by 0.1 instead.
        Assert.All(boxes, box => Near.Equal(length, box.Size.Z));
        Near.Equal(new Vector3(x, 0, firstZ), boxes[0].Center);
        Near.Equal(new Vector3(x, 0, secondZ), boxes[1].Center);
    }

    [Theory]
    [InlineData(1, new[] { 2f, 3f, -3f, -2f, -1f, 9f })]
    [InlineData(-5, new[] { 2f, 3f, 9f, 9f, -9f, 9f })]
    public void MirroringRunsBackThroughTheChildrenToTheOriginAndSkipsWhatIsNotThere(int offset, float[] xs)
    {
        var children = LayOut(
            $$"""
            "PointsLineCollider": {
              "localOrigin": [1, 0, 0], "mirrorChildren": true,
              "mirrorChildStartIndex": 2, "mirrorBaseIndexOffset": {{offset}}
            }
            """,
            ["""{ "position": 2 }""", """{ "position": 3 }""", .. Many(4, """{ "position": 9 }""")]);

        // With offset 1, children 2 and 3 mirror children 1 and 0, child 4 mirrors the origin at x
        // = 1, and child 5 finds no source and keeps 9. With offset -5, child 4 mirrors child 5
        // first, then child 5 mirrors the new -9 back to 9.
        Assert.Equal(xs, children.Select(child => child.LocalPosition.X));
    }

    [Fact]
    public void ACylinderSharesHalfATurnAmongItsBoxes()
    {
        Transform last = LayOut(
            """
            "RingBoxesCylinderCollider":
              { "childAlignment": "Bottom", "twoBoxesPerChild": true, "hasCapsuleBorder": true }
            """,
            Many(3, """{ "components": { "BoxCollider": {}, "BoxCollider#2": {}, "CapsuleCollider": {} } }"""))[2];

        // Six boxes share 180 degrees, 30 each, so the third child is turned 60. The box is
        // inscribed in a circle of radius 2: 4 cos 15 = 3.864 by 4 sin 15 = 1.035. Bottom
        // alignment lifts the child by half the height of 3.
        Near.Equal(new Vector3(0, 1.5f, 0), last.LocalPosition);
        Near.Equal(Quaternion.FromEuler(0, 60, 0), last.LocalRotation);
        Near.Equal(new Vector3(3.864f, 3, 1.035f), last.GetComponents<BoxCollider>()[1].Size, 1e-3f);
        Near.Equal(new Vector3(0, 0, 1.932f), last.GetComponent<CapsuleCollider>()!.Center, 1e-3f);
    }

    [Fact]
    public void ATubeSharesAQuarterTurnAmongTheChildrenThatHaveBoxes()
    {
        const string Walls = """{ "components": { "BoxCollider": {}, "BoxCollider#2": {} } }""";
        Transform last = LayOut(""" "RingBoxesTubeCollider": {} """, Walls, "{}", Walls)[2];
        BoxCollider wall = last.GetComponents<BoxCollider>()[1];

        // The empty child takes no share: 90 degrees over two children is 45, where three would
        // put the last at 60. The wall is 4 sin 22.5 = 1.531 wide and reaches from 1 to 2 cos 22.5
        // = 1.848, which gives its depth and centre.
        Near.Equal(Quaternion.FromEuler(0, 45, 0), last.LocalRotation);
        Near.Equal(new Vector3(1.531f, 3, 0.848f), wall.Size, 1e-3f);
        Near.Equal(new Vector3(0, 0, -1.424f), wall.Center, 1e-3f);
    }

    [Fact]
    public void InPlayTheBuildersGoAndTheCollidersStay()
    {
        // The base constructor chose edit mode, so play mode has to be restored before the
        // builders are spawned.
        Restart();
        LayOut(""" "BoxCollider": {}, "BoxColliderByPoints": {}, "MirrorColliders": {}, "PositionByTube": {} """);

        Assert.IsType<BoxCollider>(Assert.Single(At("Root").GetComponents<Scriptling>()));
    }
}
