/*
 * Checks searches through a transform tree, the TransformFinder component built on such paths, and
 * axis vectors taken from a transform. The constructor builds one tree for each test, with
 * repeated names at different depths and an inactive branch, so that the order and reach of a
 * search show in its result.
 */
namespace Quillfen.Foundation.Tests;

public sealed class TransformHelperTests : EngineTest
{
    private readonly Transform root;

    public TransformHelperTests() => root = Spawn("""
        {
          "name": "x", "tag": "Player",
          "children": [
            { "name": "arm", "active": false, "children": [{ "name": "head" }, { "name": "x" }] },
            { "name": "head" }
          ]
        }
        """).Transform;

    [Fact]
    public void DeepSearchesGoDepthFirstAndOnlyTheSingleOneCountsItself()
    {
        Assert.Same(root, root.FindChildDeep("x"));
        // The head below the inactive arm wins over the root's direct child, because the first
        // branch is searched to its end first. Case matters, as the next check shows.
        Assert.Equal("x/arm/head", root.FindChildDeep("head")?.HierarchyName());
        Assert.Null(root.FindChildDeep("Head"));

        // The root bears the name too but is left out here, and FindParent likewise starts above
        // the transform it is called on.
        Transform inner = Assert.Single(root.FindChildrenDeep("x"));
        Assert.Same(root, inner.FindParent("x"));
        Assert.Null(root.FindParent("x"));

        var number = root.GetChild(0).GameObject.AddComponent<FloatBehaviour>();
        Assert.Same(number, inner.FindComponentInParent<NumberBehaviour>());
    }

    [Fact]
    public void AFinderSearchesOnActivationAndForEachNewRoot()
    {
        var log = Spawn<EventLog>();
        var finder = Spawn<TransformFinder>($$"""{ "childPath": ["arm", "head"], {{EventLog.Bind("onFind")}} }""");
        Assert.Equal("onFind(head (Transform))", log.Take());

        // This root is already in use, so no search follows. The two values after it lead to no
        // match and raise no event.
        finder.RootTransformObject = root.GameObject;
        finder.RootTransformObject = log;
        finder.RootTransformObject = "not an object";
        Assert.Equal("", log.Take());

        // The root has been replaced in between, so setting it again counts as new and searches.
        finder.RootTransformObject = root.GameObject;
        Assert.Equal("onFind(head (Transform))", log.Take());
    }

    [Fact]
    public void AnAxisTurnsWithATransformAndIgnoresItsScale()
    {
        var back = new Vector3Axis(Vector3Axis.AxisTypes.Z) { Invert = true };
        (root.EulerAngles, root.LocalScale) = (new Vector3(0, 90, 0), new Vector3(5));

        // A yaw of 90 degrees turns forward into right, and inverting gives left. The length stays
        // 1 despite the scale of 5.
        Near.Equal(Vector3.Left, back.GetAxisVectorFrom(root));
        Assert.Equal(Vector3.Back, back.GetAxisVectorFrom(null));
        Assert.Equal(-3f, back.GetAxisValue(new Vector3(1, 2, 3)));
    }
}
