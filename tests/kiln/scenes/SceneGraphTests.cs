/*
 * Checks the object tree: root and sibling order, poses, searches, messages and delayed calls.
 * Most tests build a small hierarchy, from JSON or with constructors, and compare positions or
 * names joined into a string. Receiver serves the searches through a generic interface and the
 * messages through private methods on its base class, whose calls are noted in Probe.
 */
namespace Kiln.Tests;

public sealed class SceneGraphTests : EngineTest
{
    private interface IHolder<T>;

    [Fact]
    public void RootsKeepTheirOrderAsTheyLeaveAndMoveAtEitherEndAndInTheMiddle()
    {
        var roots = Enumerable.Range(0, 9).Select(i => new GameObject($"{i}")).ToList();
        string Names() => string.Join(" ", Scenes.Active.Roots.Select(root => root.Name));

        roots[0].DestroyNow();
        roots[1].DestroyNow();
        roots[8].DestroyNow();
        roots[4].DestroyNow();
        // Removes the first root twice, then the last, then one in the middle, to cover both ends
        // of the list and its inside.
        Assert.Equal("2 3 5 6 7", Names());

        roots[7].Transform.SiblingIndex = 0;
        roots[2].Transform.SiblingIndex = 3;
        new GameObject("9");
        roots[5].Transform.SiblingIndex = 9;
        // Moving 7 to the front gives 7 2 3 5 6. An index counts after the object has been taken
        // out, so 2 lands behind 5, giving 7 3 5 2 6. After 9 is appended, index 9 is beyond the
        // end and puts 5 last.
        Assert.Equal("7 3 2 6 9 5", Names());
        Assert.Equal([2, 1, 5, 3, 0], roots.Where(root => root.IsPresent()).Select(root => root.Transform.SiblingIndex));

        // Copies the list first, because destroying a root changes it during the loop.
        foreach (var root in Scenes.Active.Roots.ToArray())
            root.GameObject.DestroyNow();
        new GameObject("10");
        Assert.Equal("10", Names());
    }

    [Fact]
    public void WorldPosesFollowTheParentsAndSurviveReparenting()
    {
        Transform parent = Spawn("""
            { "position": [1, 0, 0], "rotation": [0, 90, 0], "scale": 2, "children": [{ "position": [0, 0, 3] }] }
            """).Transform;
        Transform child = parent.GetChild(0);
        // A turn of 90 degrees about y takes +Z to +X, and the scale doubles the offset: 1 + 2·3 =
        // 7.
        Near.Equal(new Vector3(7, 0, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);

        parent.Position = Vector3.UnitY;
        Near.Equal(new Vector3(6, 1, 0), child.Position);
        Near.Equal(new Vector3(1, 2, 3), child.InverseTransformPoint(child.TransformPoint(new Vector3(1, 2, 3))));

        // Leaving the parent keeps the world pose, so the parent's scale and rotation move into
        // the child's local values.
        child.SetParent(null);
        Near.Equal(new Vector3(6, 1, 0), child.LocalPosition);
        Near.Equal(new Vector3(2), child.LocalScale);
        Near.Equal(new Vector3(0, 90, 0), child.LocalEulerAngles, 0.01f);

        // A negative index is held at 0, which puts the child before its former parent.
        child.SiblingIndex = -3;
        Assert.Equal([child, parent], Scenes.Active.Roots);
    }

    [Fact]
    public void AScaleOfOnePartLeavesTheOthersAtOne() =>
        Assert.Equal(new Vector3(1, 1, 6), Spawn("""{ "scale": { "z": 6 } }""").Transform.LocalScale);

    [Fact]
    public void APoseThatIsNotFiniteIsRefused()
    {
        Transform pose = new GameObject().Transform;

        pose.Position = new Vector3(float.NaN, 0, 0);
        pose.Rotation = new Quaternion(float.PositiveInfinity, 0, 0, 1);

        // Each refused write logs one error and leaves the pose as it was, so the matrix is still
        // the identity.
        Assert.Equal(2, ExpectError("not finite"));
        Assert.Equal(Matrix4x4.Identity, pose.LocalToWorld);
    }

    [Fact]
    public void APoseFarOutButFiniteInEveryPartIsKeptWhetherWrittenOrLoaded()
    {
        // Each part fits a float, whose largest value is about 3.4e38, but the square of such a
        // part overflows to infinity. A finiteness check by length would therefore refuse these
        // values, and normalising the rotation must avoid the overflow to reach √0.5 in both
        // parts.
        var far = new Vector3(3e38f, 3e38f, 0);
        Transform written = new GameObject().Transform;
        written.LocalPosition = far;
        written.LocalScale = far;
        written.LocalRotation = new Quaternion(3e38f, 3e38f, 0, 0);

        Transform loaded = Spawn("""
            { "position": [3e38, 3e38, 0], "rotation": { "x": 3e38, "y": 3e38 }, "scale": [3e38, 3e38, 0] }
            """).Transform;

        foreach (Transform pose in new[] { written, loaded })
        {
            Assert.Equal((far, far), (pose.LocalPosition, pose.LocalScale));
            Near.Equal(new Quaternion(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0, 0), pose.LocalRotation);
        }
    }

    [Fact]
    public void SearchesGoDepthFirstAndSkipWhatIsInactive()
    {
        GameObject root = Spawn("""
            {
              "name": "a", "components": { "Receiver": {} },
              "children": [
                { "name": "b", "active": false, "tag": "Player", "components": { "Receiver": {} } },
                { "name": "c", "children": [{ "name": "d", "tag": "Player", "components": { "Receiver": {} } }] },
                { "name": "e", "components": { "Receiver": {} } }
              ]
            }
            """);

        // b is inactive and left out unless asked for. The order a, d, e shows that c's child
        // comes before c's next sibling.
        Assert.Equal("ade", Names(root.GetComponentsInChildren<IHolder<int>>()));
        Assert.Equal("abde", Names(root.GetComponentsInChildren<IHolder<int>>(includeInactive: true)));
        // The search upwards starts at the object itself, so d finds its own component, while c
        // has none and reaches a.
        Assert.Equal("d", Names([At("a/c/d").GetComponentInParent<IHolder<int>>()!]));
        Assert.Equal("a", Names([At("a/c").GetComponentInParent<IHolder<int>>()!]));
        Assert.Equal("d (GameObject)", SceneSearch.Tagged("Player")?.ToString());
        Assert.Same(At("a/c/d"), SceneSearch.AtPath("c/d"));
        // A leading slash ties the path to a root, and c is not one. a/b exists but is inactive.
        // The chain is null if all three searches find nothing.
        Assert.Null(SceneSearch.AtPath("/c/d") ?? SceneSearch.AtPath("a/b") ?? SceneSearch.Tagged("Unheard of"));

        static string Names(List<IHolder<int>> found) => string.Concat(found.Select(each => ((Component)each).Name));
    }

    [Fact]
    public void MessagesReachPrivateInheritedMethodsByTheirArgument()
    {
        GameObject target = Spawn<Receiver>().GameObject;

        target.SendMessage("Ping");
        target.SendMessage("Ping", 3);
        // The string fits neither overload, so the message falls back to the method without
        // parameters. That makes the third note a plain ping.
        target.SendMessage("Ping", "fits no overload");
        target.SendMessage("Nobody");
        target.SendMessage("Wanted", requireReceiver: true);

        Assert.Equal("ping ping3 ping", Probe.Take());
        Assert.Equal(1, ExpectError("'Wanted' has no receiver"));
    }

    [Fact]
    public void DelayedCallsOutliveDeactivationButNotCancellingOrDestruction()
    {
        Receiver hidden = Spawn<Receiver>(), cancelled = Spawn<Receiver>(), destroyed = Spawn<Receiver>();
        foreach (Receiver each in new[] { hidden, cancelled, destroyed })
            each.CallLater("Ping", 0.5f);
        hidden.GameObject.SetActive(false);
        cancelled.CancelCalls("Ping");
        destroyed.Destroy();

        string heard = "";
        // Taking the notes empties them, so the condition stores what it took for the check below.
        // Half a second is 30 steps, and a single ping means that only the hidden receiver was
        // called.
        Assert.Equal(30, StepUntil(() => (heard = Probe.Take()) != ""));
        Assert.Equal("ping", heard);
    }

    /// <summary>
    /// The methods are private to the base class, so a lookup by name on Receiver alone would miss
    /// them; the search has to climb the base types.
    /// </summary>
    private abstract class ReceiverBase : Scriptling
    {
        private void Ping() => Probe.Note("ping");

        private void Ping(int number) => Probe.Note($"ping{number}");
    }

    private sealed class Receiver : ReceiverBase, IHolder<int>;
}
