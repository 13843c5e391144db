/*
 * Checks a summary of the bodies and colliders below a root: mass, joint groups, bounds, distances
 * and whether the whole is at rest. The constructor builds a pile that mixes solid, trigger,
 * disabled and inactive children, and most tests query it through the shared field. The summary
 * collects its members when it is created or refreshed, so objects and joints have to exist before
 * that, while destroyed members are skipped at the time of a query.
 */
namespace Quillfen.World.Tests;

public sealed class ObjectPhysicsInfoTests : EngineTest
{
    private readonly ObjectPhysicsInfo pile;

    public ObjectPhysicsInfoTests() => pile = Info("""
        {
          "name": "Pile",
          "children": [
            { "name": "Light", "components": { "Rigidbody": { "useGravity": false }, "BoxCollider": {} } },
            { "name": "Heavy", "position": [3, 0, 0],
              "components": { "Rigidbody": { "useGravity": false, "mass": 4 }, "BoxCollider": {} } },
            { "position": [6, 0, 0], "components": { "BoxCollider": { "isTrigger": true } } },
            { "position": [8, 0, 0], "components": { "BoxCollider": { "enabled": false } } },
            { "name": "Hidden", "active": false, "components": { "Rigidbody": { "mass": 2 }, "BoxCollider": {} } }
          ]
        }
        """);

    /// <param name="bodies">Each is a name, then the bodies that its joints lead to; '-' is a joint to nothing.</param>
    /// <param name="groups">The members of each group.</param>
    [Theory]
    [InlineData("AB B CB D", "ABC")]
    [InlineData("A- BC CB", "A BC")]
    [InlineData("AB B CD D EBD F-", "ABEDC F")]
    public void JointsTieBodiesIntoGroups(string bodies, string groups)
    {
        var root = new GameObject("Chain").Transform;
        foreach (string body in bodies.Split())
            new GameObject(body[..1], root).AddComponent<Rigidbody>();
        // A second pass is needed because a joint may lead to a body that comes later in the text.
        foreach (string body in bodies.Split())
        {
            foreach (char other in body[1..])
            {
                var joint = At($"Chain/{body[0]}").AddComponent<Joint>();
                // No child is called '-', so Find yields null and the joint stays without a
                // connected body.
                joint.ConnectedBody = root.Find($"{other}")?.GetComponent<Rigidbody>();
            }
        }

        var info = new ObjectPhysicsInfo(root);

        Assert.Equal(groups.Split(), info.ConnectedRigidbodyGroups.Select(Names));
        // A belongs to the first group in each row, which makes it a fixed probe for the lookup.
        Assert.Equal(groups.Split()[0], Names(info.GetConnectedRigidbodyGroupFor(At<Rigidbody>("Chain/A"))!));
        Assert.Null(info.GetConnectedRigidbodyGroupFor(null));

        static string Names(ObjectPhysicsInfo.ConnectedRigidbodyGroup group) =>
            string.Concat(group.Rigidbodies.Select(body => body.Name));
    }

    [Fact]
    public void TheFastestBodyDecidesWhetherThePileRests()
    {
        Assert.Equal(0f, pile.GetMotionlessProgress(2, 1, 0.1f));
        At<Rigidbody>("Pile/Light").Velocity = new(0, 1.1f, 0);
        At<Rigidbody>("Pile/Heavy").Velocity = new(0.5f, 0, 0);
        // Light is the faster body, and (1.1 - 0.1) / 2 = 0.5. Heavy's 0.5 would give 0.2, and an
        // average would fall between the two.
        Near.Equal(0.5f, pile.GetMotionlessProgress(2, 1, 0.1f));
        Assert.True(pile.IsMotionless(2, 1));
        Assert.False(pile.IsMotionless(1, 1));

        // A spin of 3 against a limit of 1 alone spoils the rest, and the progress is capped at 1.
        At<Rigidbody>("Pile/Heavy").AngularVelocity = new(0, 3, 0);
        Assert.Equal(1f, pile.GetMotionlessProgress(2, 1, 0.1f));
        Assert.False(pile.IsMotionless(2, 1));
    }

    [Fact]
    public void DestroyedEntriesAreSkippedAndNewOnesWaitForARefresh()
    {
        // The mass is 1 + 4 + 2, so the inactive Hidden counts; it also becomes the heaviest once
        // Heavy is gone.
        Assert.Equal((7f, "Heavy"), (pile.TotalMass, pile.GetRigidbodyWithMaxMass()?.Name));
        Assert.Equal(4, pile.Colliders.Count);
        At("Pile/Heavy").DestroyNow();
        new GameObject("New", At("Pile").Transform).AddComponent<Rigidbody>();

        Assert.Equal((3f, "Hidden"), (pile.TotalMass, pile.GetRigidbodyWithMaxMass()?.Name));
        Near.Equal(Vector3.One, pile.GetColliderBounds(ignoreTrigger: true).Size);
        Assert.Empty(pile.ConnectedRigidbodyGroups);

        // New brings a mass of 1, which is counted from here on: 3 + 1 = 4.
        pile.Refresh();
        Assert.Equal(4f, pile.TotalMass);
    }

    [Fact]
    public void CachedBoundsLastUntilTheNextPhysicsStep()
    {
        FrameRate = 200;
        // The trigger at x = 6 reaches 6.5 and Heavy reaches 3.5, while the disabled box at 8 has
        // no effect. Asking for both in the same step shows that they do not share one cached
        // value.
        Near.Equal(6.5f, pile.GetCachedColliderBounds(ignoreTrigger: false).Max.X);
        Near.Equal(3.5f, pile.GetCachedColliderBounds(ignoreTrigger: true).Max.X);

        At<Rigidbody>("Pile/Heavy").Position = new(4, 0, 0);
        // One frame of 0.005 s holds no physics step, so the old bounds remain; four more frames
        // pass one, and Heavy's new position shows.
        Step();
        Near.Equal(3.5f, pile.GetCachedColliderBounds(ignoreTrigger: true).Max.X);
        Step(4);
        Near.Equal(4.5f, pile.GetCachedColliderBounds(ignoreTrigger: true).Max.X);
    }

    [Fact]
    public void TheDistanceIsThatOfTheNearestSolidConvexPair()
    {
        ObjectPhysicsInfo ball = Info("""
            { "position": [7, 0, 0], "components": { "SphereCollider": {}, "MeshCollider": { "sharedMesh": "Box" } } }
            """);

        // The ball begins at x = 6.5 and Heavy ends at 3.5, so the squared distance is 3 * 3 = 9.
        // The trigger and the disabled box both touch the ball and would give 0 if they counted.
        // The mesh collider is not convex and is passed over with a warning.
        pile.GetDistanceInfoTo(ball, out float sqrDistance, out Collider? own, out Vector3 from, out _, out Vector3 to);

        Near.Equal(9f, sqrDistance, 0.01f);
        Assert.Equal("Heavy", own?.Name);
        Near.Equal(new Vector3(3.5f, 0, 0), from, 0.01f);
        Near.Equal(new Vector3(6.5f, 0, 0), to, 0.01f);
        Assert.Equal(2, ExpectWarning("None convex MeshCollider exist"));
        Assert.Equal(0f, pile.GetSqrDistanceTo(pile));
    }

    [Fact]
    public void AnEmptyOrMissingRootHasNothingToMeasure()
    {
        ObjectPhysicsInfo empty = Info("""{ "position": [1, 2, 3] }""");
        var missing = new ObjectPhysicsInfo(null);

        // An empty root still has a place, so its bounds are a point there; without a root they
        // are the default value, and a distance is float.MaxValue from either side.
        Assert.Equal(new Bounds(new(1, 2, 3), Vector3.Zero), empty.GetColliderBounds(ignoreTrigger: false));
        Assert.Equal(default, missing.GetColliderBounds(ignoreTrigger: false));
        Assert.Equal(float.MaxValue, missing.GetSqrDistanceTo(pile));
        Assert.Equal(float.MaxValue, pile.GetSqrDistanceTo(null));
        Assert.Empty(missing.ConnectedRigidbodyGroups);
        Assert.Null(missing.GetRigidbodyWithMaxMass());
    }

    private static ObjectPhysicsInfo Info(string text) => new(Spawn(text).Transform);
}
