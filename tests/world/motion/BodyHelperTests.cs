/*
 * Checks helpers that act on physics bodies: an explosion over debris, a shifted centre of mass
 * and ignored collider pairs. The tests spawn objects from JSON text, let the engine step, then
 * read velocities, positions and components back. The constructor registers the Debris template
 * first, because the children that Exploder spawns refer to it by name.
 */
namespace Quillfen.World.Tests;

public sealed class BodyHelperTests : EngineTest
{
    public BodyHelperTests() => Content.Add("Debris", """
        { "components": { "Rigidbody": { "isKinematic": true, "useGravity": false }, "SphereCollider": {} } }
        """);

    [Fact]
    public void DebrisFliesOutwardsAndCollidesAgainAfterTheDelay()
    {
        Exploder(""" "enableCollidersDelay": 0.5 """).Explode();
        StepSeconds(0.4);
        Near.Equal(8.5f, At<Rigidbody>("Wreck/Near").Velocity.X, 0.01f);
        // Beyond is 20 units away and gets no push, just gravity: 9.81 * 0.4 s is about 3.9. The
        // template is kinematic and weightless, so the explosion has to change both.
        Near.Equal(new Vector3(0, -3.9f, 0), At<Rigidbody>("Wreck/Beyond").Velocity, 0.3f);
        Assert.False(At<Collider>("Wreck/Beyond").Enabled);

        // Near goes while the delay is still running, so the step that restores the colliders has
        // to get past a destroyed entry to reach Beyond.
        At("Wreck/Near").Destroy();
        StepSeconds(0.2);
        Assert.True(At<Collider>("Wreck/Beyond").Enabled);
    }

    [Fact]
    public void RandomKicksStayWithinTheirRanges()
    {
        Exploder("""
            "enableDebrisGravity": false, "forceMode": "VelocityChange",
            "randomForce": [0, 0, 2], "randomTorque": [0, 3, 0]
            """).Explode();
        Assert.True(At<Collider>("Wreck/Beyond").Enabled);
        Step(3);

        var body = At<Rigidbody>("Wreck/Beyond");
        Near.Equal(Vector2.Zero, body.Velocity.XY);
        Near.Equal(Vector2.Zero, body.AngularVelocity.XZ);
        // The kick may point either way along the axis, hence Abs; the lower bound proves that
        // there was one.
        Assert.InRange(MathF.Abs(body.Velocity.Z), 1e-3f, 2f);
        Assert.InRange(MathF.Abs(body.AngularVelocity.Y), 1e-3f, 3f);
    }

    [Fact]
    public void ACentreOfMassOverTheEdgeTipsABoxOff()
    {
        // This floor ends at x = 0.5, so the wide box would rest on it if its centre of mass were
        // not moved out to 1.2.
        Spawn("""{ "position": [0, -1, 0], "components": { "BoxCollider": {} } }""");
        GameObject box = Spawn("""
            { "components": { "BoxCollider": { "size": [3, 1, 1] },
                              "ResetCenterOfMass": { "centerOfMass": [1.2, 0, 0] } } }
            """);
        StepUntil(() => box.Transform.Position.Y < -2f, withinSeconds: 4);

        Assert.Null(box.GetComponent<ResetCenterOfMass>());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ABallFallsThroughTheFloorOnlyWhileItIsIgnored(int toggles, bool falls)
    {
        Spawn("""{ "name": "Floor", "position": [0, -1, 0], "components": { "BoxCollider": {} } }""");
        var ignore = Spawn("""
            { "components": { "Rigidbody": {}, "SphereCollider": {},
                              "IgnoreCollision": { "colliders": [null, "."], "otherColliders": ["/Floor", null] } } }
            """).GetComponent<IgnoreCollision>()!;
        // An odd number of flips leaves the component disabled, which must bring the collision
        // back.
        for (int i = 0; i < toggles; i++)
            ignore.Enabled = !ignore.Enabled;
        StepSeconds(1);

        Assert.Equal(falls, ignore.Transform.Position.Y < -2f);
    }

    /// <summary>
    /// The null between the two names checks that an empty entry does not keep Beyond from being
    /// handled.
    /// </summary>
    private static PhysicalExploder Exploder(string fields) => Spawn($$"""
        {
          "name": "Wreck",
          "components": { "PhysicalExploder": { "allDebris": ["Near", null, "Beyond"], {{fields}} } },
          "children": [
            { "name": "Near", "template": "Debris", "position": [2, 0, 0] },
            { "name": "Beyond", "template": "Debris", "position": [-20, 0, 0] }
          ]
        }
        """).GetComponent<PhysicalExploder>()!;
}
