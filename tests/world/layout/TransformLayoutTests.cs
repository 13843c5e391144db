/*
 * Checks where layout components place their children, and when they stop doing so. Most tests
 * build a root through LayOut, which runs one frame, and compare the children's local poses. Edit
 * mode is inherited from the base class, and the tests about play mode call Restart before
 * spawning. Later tests chain boxes and tube pieces, whose own sizes or end poses decide where the
 * next one starts.
 */
namespace Quillfen.World.Tests;

public sealed class TransformLayoutTests : LayoutTest
{
    /// <summary>
    /// Single quotes keep the inline data readable. AChildLandsInItsPlace turns them into the
    /// double quotes JSON needs.
    /// </summary>
    private const string AllCentered = "'centeredX': true, 'centeredY': true, 'centeredZ': true";

    /// <summary>
    /// Grid rows hold three by default, so index 4 is column 1 of row 1. In the YZ plane columns
    /// run along Z and rows along Y. A ring's offset is multiplied by the index, so child 3 rises
    /// by 3. A centred range of 270 over three children steps by 90, from -90 to 90.
    /// </summary>
    [Theory]
    [InlineData("Line", "'axis': 'Z', 'offset': 2, 'centered': true", 3, 0, 0, 0, -2)]
    [InlineData("Grid", "", 5, 4, 1, 1, 0)]
    [InlineData("Grid", "'centeredX': true, 'centeredY': true", 5, 0, -1, -0.5, 0)]
    [InlineData("Grid", "'centeredX': true", 1, 0, 0, 0, 0)]
    [InlineData("Grid", "'plane': 'YZ'", 6, 5, 0, 1, 2)]
    [InlineData("Grid", "'xElementsCount': 0, 'centeredY': true", 4, 3, 0, 3, 0)]
    [InlineData("Matrix", AllCentered, 27, 0, -1, -4, -1)]
    [InlineData("Matrix", AllCentered, 27, 26, 1, -2, 1)]
    [InlineData("Matrix", AllCentered, 6, 0, -1, -0.5, 0)]
    [InlineData("Matrix", "'xElementsCount': 0, 'centeredY': true, 'centeredZ': true", 4, 0, 0, 0, 0)]
    [InlineData("Matrix", "'yElementsCount': 0, 'centeredY': true, 'centeredZ': true", 4, 0, 0, -0.5, 0)]
    [InlineData("Ring", "'centreOffset': 2, 'offset': [0, 1, 0]", 4, 3, -2, 3, 0)]
    [InlineData("Ring", "'centreOffset': 2, 'angleRange': 270, 'centered': true", 3, 0, -2, 0, 0)]
    [InlineData("Ring", "'centreOffset': 2, 'uniformDistribution': false, 'deltaAngle': 90", 2, 1, 2, 0, 0)]
    public void AChildLandsInItsPlace(string kind, string fields, int count, int index, float x, float y, float z)
    {
        var children = LayOut($"'Transform{kind}Layout': {{ {fields} }}".Replace('\'', '"'), Many(count));

        Near.Equal(new Vector3(x, y, z), children[index].LocalPosition);
    }

    [Fact]
    public void ARingTurnsObjectsAboutUpAndRectanglesClockwiseFromTheTop()
    {
        const string Rectangle = """{ "components": { "RectTransform": {} } }""";
        var children = LayOut(""" "TransformRingLayout": { "centreOffset": 2 } """, "{}", Rectangle, "{}", "{}");

        // Both kinds share one sequence of quarter turns. Child 1 stands at 90 degrees, which for
        // a rectangle is the right-hand side and a turn of -90 about Z. Child 3, a plain object,
        // turns 270 about Y.
        Near.Equal(new Vector2(2, 0), children[1].GetComponent<RectTransform>()!.AnchoredPosition);
        Near.Equal(Quaternion.FromEuler(0, 0, -90), children[1].LocalRotation);
        Near.Equal(Quaternion.FromEuler(0, 270, 0), children[3].LocalRotation);
    }

    [Fact]
    public void InactiveAndIgnoredChildrenTakeNoPlace()
    {
        var children = LayOut(
            """ "TransformLineLayout": { "ignoredTransforms": ["Fixed", "Fixed"] } """,
            "{}", """{ "active": false, "position": 7 }""", """{ "name": "Fixed", "position": 9 }""", "{}");

        // The last child gets place 1, directly after the first, so the two skipped ones leave no
        // gap. Naming an ignored child twice does not shift the count.
        Assert.Equal([0f, 7f, 9f, 1f], children.Select(child => child.LocalPosition.X));
    }

    [Theory]
    [InlineData("true", 0f)]
    [InlineData("false", 1f)]
    public void InPlayALayoutRemovesItselfUnlessToldToStay(string editModeOnly, float secondX)
    {
        Restart();
        var children = LayOut($$""" "TransformLineLayout": { "editModeOnly": {{editModeOnly}} } """, Many(2));

        // A layout that removes itself in play does so without arranging, so the second child
        // stays at 0 instead of moving to 1.
        Assert.Equal(secondX, children[1].LocalPosition.X);
        Assert.Equal(editModeOnly == "true", At("Root").GetComponent<TransformLayout>() is null);
    }

    [Fact]
    public void ALayoutThatStaysInPlayCanBeSwitchedOffOnceItHasRun()
    {
        Restart();
        var children = LayOut(
            """
            "TransformRingLayout": { "editModeOnly": false, "centreOffset": 2 },
            "AutoEnable": { "target": ":TransformRingLayout", "setEnabled": false, "delay": 0.1 }
            """,
            Many(2));
        // This passes the 0.1 s delay, so the ring has placed its children and is now disabled. An
        // enabled ring would undo the nudge below in the next frame.
        StepSeconds(0.2);
        children[0].LocalPosition += Vector3.Up;
        Step();

        Near.Equal(new Vector3(0, 1, 2), children[0].LocalPosition);
    }

    [Fact]
    public void BoxesAreStackedEndToEndOnTheLine()
    {
        var children = LayOut(
            """ "BoxColliderLineLayout": {} """,
            """{ "components": { "BoxCollider": {} } }""",
            "{}",
            """{ "components": { "BoxCollider": { "size": [1, 2, 1], "center": [3, 0, 0] } } }""");

        // The stack starts at zero and grows upward: the first box fills 0 to 1, the object
        // without a box is skipped, and the last fills 1 to 3. Its collider sits 3 to the right of
        // its object, so the object moves 3 left to keep the box on the line.
        Near.Equal(new Vector3(0, 0.5f, 0), children[0].LocalPosition);
        Near.Equal(new Vector3(-3, 2, 0), children[2].LocalPosition);
    }

    [Fact]
    public void TubePiecesChainThroughBendsAndAFollowerSitsAtTheEnd()
    {
        const string Straight = """{ "components": { "TubePart": { "endPosition": [0, 0, 2] } } }""";
        // The follower is created before the root, so that "/Cap" names an existing object when
        // the layout is spawned.
        var follower = new GameObject("Cap");
        var pieces = LayOut(
            """ "TubePlacer": {}, "PositionByTube": { "target": "/Cap", "tube": "." } """,
            """{ "components": { "TubePart": { "endPosition": [0, 0, 2], "endRotation": [0, 90, 0] } } }""",
            """{ "active": false, "components": { "TubePart": { "endPosition": 5 } } }""",
            Straight,
            Straight);

        // The first piece ends at (0, 0, 2) and turns right, so later pieces run along +X. The
        // inactive piece adds no length. The third starts at x = 0 and the fourth at 2, which puts
        // the end of the tube at 4.
        Near.Equal(new Vector3(2, 0, 2), pieces[3].Position);
        Near.Equal(new Vector3(4, 0, 2), follower.Transform.Position);
        Near.Equal(Vector3.Right, follower.Transform.Forward);
    }

    [Fact]
    public void AFollowerThatHoldsItsOwnTubeDoesNotRunAway()
    {
        LayOut(""" "TubePlacer": {} """, """{ "components": { "TubePart": { "endPosition": 2 } } }""");
        EditMode.NotifyAdded(At("Root").AddComponent<PositionByTube>());
        // Following the end of its own tube would carry that end along and move the root again in
        // each frame. Several steps would let such a drift build up.
        Step(3);

        Assert.Equal(Vector3.Zero, At("Root").Transform.Position);
    }
}
