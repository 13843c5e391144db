/*
 * Checks when contact reports start and stop, what each side is told, and how friction, bounce and
 * hulls shape a touch. A test spawns props, attaches a Probe with Watch and then steps. The Probe
 * empties its list in the step hook and refills it in the contact hook, so Contacts holds the
 * reports of the latest step alone. At the base class's 50 frames per second, one Step call is one
 * physics step of 0.02 s.
 */
namespace Kiln.Tests;

public sealed class ContactTests : PhysicsTest
{
    private const string Ball = "\"SphereCollider\": {}";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATouchIsReportedOnceEveryStepAlsoAtRestAndNeverBefore(bool onMesh)
    {
        Collider floor = onMesh ? MeshFloor(10) : Ground();
        var box = Body(new(0, 1, 0));
        var probe = Watch(box);
        float heightBeforeStep = 0f;
        probe.EachStep = () => heightBeforeStep = box.Position.Y;
        probe.EachContact = _ => Assert.Equal(box.Position, box.Transform.Position);
        StepUntil(() => probe.Contacts.Count > 0);
        // The step hook runs before the bodies move, so this is the height at which the reporting
        // step began. A box of size 1 touches at 0.5, and a larger value would mean a report ahead
        // of the touch.
        Assert.True(heightBeforeStep <= 0.5f);

        for (int i = 0; i < 250; i++)
        {
            Step();
            Assert.All(Assert.Single(probe.Contacts), point =>
            {
                Assert.Equal((box.GetComponent<Collider>(), floor), (point.ThisCollider, point.OtherCollider));
                Near.Equal(Vector3.Up, point.Normal, 0.02f);
                Near.Equal(0f, point.Point.Y, 0.05f);
            });
        }

        // One step of free fall covers about 0.004 m, far less than this lift, so the box cannot
        // touch again.
        box.Position += Vector3.Up * 0.1f;
        Step();
        Assert.Empty(probe.Contacts);
    }

    [Fact]
    public void AScriptAddedToABodyThatAlreadyStepsHearsOfItsContacts()
    {
        var floor = Ground();
        var box = Body(new(0, 0.5f, 0));
        Step(5);

        var probe = Watch(box);
        Step();
        Assert.Equal(floor, Assert.Single(probe.Contacts)[0].OtherCollider);
    }

    [Fact]
    public void BothBodiesAreToldEachFromItsOwnSideAndAHandlerMayChangeTheScene()
    {
        // Boxes of size 1 placed 0.995 apart overlap by 0.005, so they touch in the first step.
        // Each normal points from the other body towards the one that is told.
        var (left, right) = (Floating(), Floating(new(0.995f, 0, 0)));
        var (leftProbe, rightProbe) = (Watch(left), Watch(right));
        Step();
        Near.Equal(Vector3.Left, leftProbe.Contacts[0][0].Normal, 0.01f);
        Near.Equal(Vector3.Right, rightProbe.Contacts[0][0].Normal, 0.01f);

        leftProbe.EachContact = contact =>
        {
            contact.OtherRigidbody!.GameObject.DestroyNow();
            Floating(new(0, 9, 0));
            // The new body's top is at 9.5, which is 10.5 below the ray's start. The ray hits
            // within 11 provided that a body spawned inside the handler can be queried at once.
            Assert.True(Physics.Raycast(new(0, 20, 0), Vector3.Down, out _, 11f));
        };
        Step(2);
        Assert.True(right.IsDestroyed);
        Assert.Empty(leftProbe.Contacts);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("destroyed")]
    [InlineData("trigger")]
    [InlineData("ignored")]
    [InlineData("layer")]
    [InlineData("moved")]
    [InlineData("shrunk")]
    [InlineData("scaled to nothing")]
    public void ASleepingBodyFallsWhenItsFloorIs(string change)
    {
        RestartWithGhostLayer();
        var floor = Ground();
        // The place matters for "shrunk": a size of 0.01 under a scale of 200 still reaches 1 to
        // each side, and this box begins at 2.5.
        var box = Body(new(3, 0.5f, 0));
        StepSeconds(3);
        Near.Equal(0.5f, box.Position.Y, 0.01f);

        Action act = change switch
        {
            "disabled" => () => floor.Enabled = false,
            "destroyed" => () => floor.GameObject.Destroy(),
            "trigger" => () => floor.IsTrigger = true,
            "ignored" => () => Physics.IgnoreCollision(floor, box.GetComponent<Collider>()!),
            "layer" => () => floor.GameObject.Layer = GhostLayer,
            "moved" => () => floor.Transform.Position += Vector3.Down * 50f,
            "shrunk" => () => floor.Size = new(0.01f, 1, 0.01f),
            _ => () => floor.Transform.LocalScale = Vector3.Zero,
        };
        act();
        StepSeconds(1);

        // A free fall of 1 s covers 4.9 m, from 0.5 to about -4.4.
        Assert.True(box.Position.Y < -3f);
    }

    [Fact]
    public void APairThatIsNoLongerIgnoredCollidesAgain()
    {
        var (floor, box) = (Ground(), Body(new(0, 1, 0)).GetComponent<Collider>()!);
        Physics.IgnoreCollision(floor, box);
        StepUntil(() => box.Transform.Position.Y < 0.45f);
        // The box has sunk more than 0.05 into the floor by now and must be pushed out again. The
        // pair is named in the opposite order, which must make no difference.
        Physics.IgnoreCollision(box, floor, ignore: false);
        StepSeconds(2);

        Near.Equal(0.5f, box.Transform.Position.Y, 0.015f);
    }

    [Theory]
    [InlineData("Minimum", 0f)]
    [InlineData("Average", 0.3f)]
    [InlineData("Maximum", 0.6f)]
    public void FrictionCombinesAsTheMaterialSays(string mode, float friction)
    {
        Ground();
        var box = Body(new(0, 0.498f, 0), collider: $$"""
            "BoxCollider": {
              "material": { "asset": "PhysicMaterial", "dynamicFriction": 0, "frictionCombine": "{{mode}}" }
            }
            """);
        box.Velocity = new(5, 0, 0);
        StepSeconds(0.5);

        // The floor's friction counts as 0.6 against the box's 0, which gives 0, 0.3 or 0.6. With
        // the average, 5 - 0.3 * 9.81 * 0.5 = 3.53 is left.
        Near.Equal(5f - friction * 9.81f * 0.5f, box.Velocity.X, 0.1f);
    }

    [Fact]
    public void ABouncyBallComesBackAndAPlainOneDoesNot()
    {
        Ground();
        var (plain, bouncy) = (Body(new(0, 3, 0), collider: Ball), Body(new(5, 3, 0), collider: Ball));
        bouncy.GetComponent<Collider>()!.Material =
            new() { Bounciness = 0.8f, BounceCombine = PhysicMaterialCombine.Maximum };
        StepUntil(() => bouncy.Velocity.Y > 0f);

        // Both balls fall 2.5 m before they touch and arrive at sqrt(2 * 9.81 * 2.5) = 7 m/s.
        Near.Equal(0.8f * 7f, bouncy.Velocity.Y, 0.3f);
        Near.Equal(0f, plain.Velocity.Y, 0.1f);
    }

    [Fact]
    public void AMeshOnADynamicBodyRestsOnItsHull()
    {
        Ground();
        var wedge = Body(new(0, 1, 0), collider: "\"MeshCollider\": {}");
        wedge.GetComponent<MeshCollider>()!.SharedMesh = new Mesh
        {
            Vertices = [new(0, 0, 0), new(2, 0, 0), new(0, 0, 2), new(0, 1, 0)],
        };
        StepSeconds(3);

        // The hull is a tetrahedron, whose centre is the mean of its four corners. Its sloping
        // face satisfies x/2 + y + z/2 = 1, so the ray at x = z = 0.5 meets it at height 0.5.
        Near.Equal(new(0.5f, 0.25f, 0.5f), wedge.CenterOfMass, 0.01f);
        Near.Equal(Vector3.Zero, wedge.Position, 0.05f);
        Assert.True(Physics.Raycast(new(0.5f, 5, 0.5f), Vector3.Down, out var hit));
        Near.Equal(0.5f, hit.Point.Y, 0.04f);
    }
}
