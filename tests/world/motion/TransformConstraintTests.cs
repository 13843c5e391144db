/*
 * Checks components that hold, mirror or rearrange transforms in a hierarchy: kept rotation and
 * scale, mirroring, detaching from a parent and sorting children. Each test spawns a small tree,
 * steps a few frames so that the components can act, and compares poses, paths or log messages.
 * Some components are for the editor by default, so their tests turn editorOnly off.
 */
namespace Quillfen.World.Tests;

public sealed class TransformConstraintTests : EngineTest
{
    [Fact]
    public void RotationAndScaleAreKeptAgainstTheParent()
    {
        Transform parent = Spawn("""
            {
              "scale": [2, 4, 0],
              "children": [
                { "rotation": [0, 20, 0], "components": { "KeepRotation": {} } },
                { "scale": 3, "components": { "KeepLossyScale": {} } }
              ]
            }
            """).Transform;
        // Turned after spawning, so the child's world yaw of 20 must survive a change of its
        // parent.
        parent.EulerAngles = new(0, 90, 0);
        Step(2);

        Near.Equal(Quaternion.FromEuler(0, 20, 0), parent.GetChild(0).Rotation);
        // A world scale of 1 under (2, 4, 0) needs 1/2 and 1/4. Nothing can make up for the
        // parent's 0 on z, so the local 3 stays there.
        Near.Equal(new Vector3(0.5f, 0.25f, 3), parent.GetChild(1).LocalScale);
    }

    [Fact]
    public void AMirrorNegatesTheChosenAxesUnlessItIsForTheEditorOnly()
    {
        Spawn("""{ "name": "Left", "position": [1, 2, 3], "rotation": [10, 20, 0] }""");
        var mirror = Spawn<MirrorTransform>(
            """{ "source": "/Left", "mirrorEulerAnglesY": true, "editorOnly": false }""");
        var aid = Spawn<MirrorTransform>("""{ "source": "/Left" }""", "Aid");
        Step();

        Near.Equal(new Vector3(-1, 2, 3), mirror.Transform.Position);
        Near.Equal(Quaternion.FromEuler(10, -20, 0), mirror.Transform.Rotation);
        // Left at its default, the component removes itself and must not have moved its object by
        // then.
        Assert.True(aid.IsMissing());
        Assert.Equal(Vector3.Zero, At("Aid").Transform.Position);
    }

    /// <summary>
    /// The depth counts upwards from the parent C, or from detachFrom if it is given: "../.." is B,
    /// and one more level is A. A depth past the root leaves the part without a parent. The first
    /// and last rows stay in place, but only depth 0 warns.
    /// </summary>
    [Theory]
    [InlineData(""" "detachDepth": 0 """, "A/B/C/Part", 1)]
    [InlineData(""" "detachDepth": 1 """, "A/B/Part", 0)]
    [InlineData(""" "detachDepth": 9 """, "Part", 0)]
    [InlineData(""" "detachFrom": "../.." """, "A/B/Part", 0)]
    [InlineData(""" "detachFrom": "../..", "detachDepth": 1 """, "A/Part", 0)]
    [InlineData(""" "detachDepth": 1, "detachOnEnable": false """, "A/B/C/Part", 0)]
    public void ADetachedObjectMovesUpAndStaysInPlace(string fields, string path, int warnings)
    {
        Spawn($$"""
            { "name": "A", "position": [1, 0, 0], "children": [{ "name": "B", "children": [
              { "name": "C", "position": [0, 2, 0], "children": [
                { "name": "Part", "components": { "DetachFromParent": { {{fields}} } } } ] } ] } ] }
            """);
        Step();

        // The offsets of A and C add up to (1, 2, 0), which has to hold under whichever parent the
        // part ends up.
        Near.Equal(new Vector3(1, 2, 0), At(path).Transform.Position);
        Assert.Equal(warnings, Warnings.Count(text => text.Contains("try to detach by depth 0!")));
    }

    [Fact]
    public void ChildrenAreSortedByNameOnce()
    {
        Transform list = Spawn("""
            {
              "components": { "ChildSiblingIndexByName": { "editorOnly": false, "logInfo": true } },
              "children": [{ "name": "C" }, { "name": "A" }, { "name": "b" }, { "name": "A" }, { "name": "a" }]
            }
            """).Transform;
        Transform[] before = [.. list.Children];
        Step(3);

        // Lower case comes before upper case for the same letter, and the two children named A
        // keep their order.
        Assert.Equal([before[4], before[1], before[3], before[2], before[0]], list.Children);
        // Children are placed from the front, and by the time b is at 3, C has already slid to 4,
        // so it needs no message. Three frames without repeats show that the sort runs once.
        Assert.Equal(
            [
                "Update a siblingIndex => 0", "Update A siblingIndex => 1", "Update A siblingIndex => 2",
                "Update b siblingIndex => 3",
            ],
            Logged.Select(entry => entry.Message));
    }
}
