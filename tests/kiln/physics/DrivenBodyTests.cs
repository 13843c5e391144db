/*
 * Drives a car-sized box over floors, into obstacles and up slopes by requesting a new pose at
 * every step instead of setting a velocity. The test framework creates the class anew for each
 * case, so the constructor gives each one its own car, Probe and step hook. The hook reads speed
 * and degreesPerSecond when it runs, so a test steers by writing these two fields between steps.
 * Tests then compare the pose reached and the contacts reported with values worked out from the
 * props.
 */
namespace Kiln.Tests;

/// <summary>A dynamic body under gravity that is moved and turned at every step, as a car is.</summary>
public sealed class DrivenBodyTests : PhysicsTest
{
    /// <summary>The origin lies under the rear axle.</summary>
    private const float Nose = 3.2f;

    private readonly Rigidbody car;
    private readonly Probe probe;
    private float speed;
    private float degreesPerSecond;

    public DrivenBodyTests()
    {
        // The box reaches from z = 1.2 - 2 = -0.8 to 1.2 + 2 = 3.2, which is Nose. Its underside
        // is at y = 0, so the car's position has height 0 when it stands on Ground.
        car = Body(
            Vector3.Zero,
            """{ "mass": 1000 }""",
            """ "BoxCollider": { "center": [0, 0.6, 1.2], "size": [1.8, 1.2, 4] } """);
        probe = Watch(car);
        probe.EachStep = () =>
        {
            // Each request starts from the pose actually reached, not from the one last asked for,
            // so a blocked car builds up no distance to catch up on.
            car.MovePosition(car.Position + car.Transform.Forward * (speed * StepTime));
            car.MoveRotation(car.Rotation * Quaternion.FromEuler(0, degreesPerSecond * StepTime, 0));
        };
    }

    [Theory]
    [InlineData("box", 0.05f, 0f)]
    [InlineData("box", 0.2f, 3f)]
    [InlineData("box", -2f, 20f)]
    [InlineData("box", 8f, 60f)]
    [InlineData("tiles", 0.1f, 0f)]
    [InlineData("tiles", 3f, 25f)]
    [InlineData("mesh", 3f, 25f)]
    public void ItFollowsItsMovesExactlyAndStaysFlat(string floor, float driveSpeed, float turnRate)
    {
        if (floor == "box")
            Ground();
        else if (floor == "mesh")
            MeshFloor(50);
        // Integer division makes i / 10 the row, for 10 by 10 tiles that meet edge to edge from x
        // = -10.2 to 23.8. More of them lie to the right because 3 m/s at 25 degrees per second
        // turns right in a circle of 6.9 m radius.
        for (int i = 0; floor == "tiles" && i < 100; i++)
            Block(new(i % 10 * 3.4f - 8.5f, -0.5f, i / 10 * 3.4f - 15.3f), new(3.4f, 1, 3.4f));
        StepSeconds(2);
        (speed, degreesPerSecond) = (driveSpeed, turnRate);
        float tolerance = floor == "box" ? 1e-4f : 1.5e-3f;

        for (int i = 0; i < 400; i++)
        {
            var (position, rotation) = (car.Position, car.Rotation);
            Step();
            // The step moves along the heading held before it; its own turn counts from the next
            // step on.
            Near.Equal((position + rotation * Vector3.Forward * speed * StepTime).XZ, car.Position.XZ, tolerance);
            // The fastest case turns 480 degrees in 400 steps, so the heading wraps at 360 and a
            // plain difference would fail there.
            float turned = Maths.DeltaAngle(rotation.EulerAngles.Y, car.Rotation.EulerAngles.Y);
            Near.Equal(turnRate * StepTime, turned, 0.02f);
            // The requested moves must not show up as velocity. A tolerance of 1e-4 per step
            // amounts to 0.005 m/s.
            Near.Equal(Vector2.Zero, car.Velocity.XZ, tolerance / StepTime);
            AssertLevel();
        }
    }

    [Theory]
    [InlineData(0.3f, 2f, 0f, false)]
    [InlineData(4f, 2f, 0f, false)]
    [InlineData(4f, 2f, 0f, true)]
    [InlineData(4f, 2f, 20f, false)]
    [InlineData(4f, 0.12f, 0f, false)]
    [InlineData(30f, 0.12f, -15f, true)]
    public void AThinWallOrAKerbStopsItDeadAndIsReportedAtTheSamePointsEveryStep(
        float driveSpeed, float height, float yaw, bool isKinematic)
    {
        Ground();
        // At 30 m/s one step covers 0.6 m, thirty times the thickness of this wall, so testing the
        // end pose of a step alone would miss it.
        var wall = Block(new(0, height / 2, 4.5f), new(30, height, 0.02f), new(0, yaw, 0));
        if (isKinematic)
            wall.GameObject.AddComponent<Rigidbody>().IsKinematic = true;
        speed = driveSpeed;
        StepUntil(() => probe.With(wall) is not null);
        Step(5);
        // The Probe clears its list at every step, but the arrays in it are copies, so these
        // points remain usable as the reference.
        var (stop, points) = (car.Position, probe.With(wall)!);
        // From here on the car also tries to turn while it is blocked, and the contact points must
        // still not wander.
        degreesPerSecond = 5f * driveSpeed;

        for (int i = 0; i < 200; i++)
        {
            Step();
            Near.Equal(stop, car.Position, 1e-3f);
            AssertLevel();
            foreach (var contact in probe.With(wall)!)
            {
                Assert.Contains(points, first => first.Point.IsNear(contact.Point, 0.01f));
                Near.Equal(-wall.Transform.Forward, contact.Normal, 0.01f);
                Near.Equal(wall.ClosestPoint(contact.Point), contact.Point, 0.01f);
            }
        }

        // The near face is at 4.5 - 0.01 = 4.49. A turned wall has no single z for its face, so
        // the check is left out there.
        if (yaw == 0f)
            Near.Equal(4.49f, stop.Z + Nose, 0.01f);
        (speed, degreesPerSecond) = (-1f, 0f);
        StepSeconds(1);
        Near.Equal(stop.Z - 1f, car.Position.Z, 0.005f);
        Assert.Null(probe.With(wall));
    }

    [Theory]
    [InlineData(""" "CapsuleCollider": { "radius": 0.1, "height": 3 } """)]
    [InlineData(""" "SphereCollider": { "radius": 0.4 } """)]
    [InlineData(""" "BoxCollider": { "size": [0.2, 0.6, 0.2] } """)]
    public void APostMetOffCentreStopsItWithoutSpinningIt(string collider)
    {
        Ground();
        var post = Spawn($$"""{ "name": "Post", "position": [0.7, 0, 5], "components": { {{collider}} } }""");
        speed = 3f;
        StepSeconds(1);
        var stop = car.Position;
        StepSeconds(3);

        Near.Equal(stop, car.Position, 1e-3f);
        Near.Equal(Quaternion.Identity, car.Rotation);
        // The post's front is at 5 - 0.4 = 4.6 for the sphere and at 4.9 for the other two. Its x
        // of 0.7 is within the car's half width of 0.9, but off centre.
        Assert.InRange(stop.Z + Nose, 4.6f, 4.91f);
        Assert.NotNull(probe.With(post.GetComponent<Collider>()!));
    }

    [Fact]
    public void AtAShallowAngleItScrapesAlongAWallAndCanSteerAway()
    {
        Ground();
        var wall = Block(new(2.5f, 1, 0), new(1, 2, 100));
        car.Rotation = Quaternion.FromEuler(0, 10, 0);
        speed = 3f;
        StepUntil(() => probe.With(wall) is not null);
        Step(2);

        for (int i = 0; i < 100; i++)
        {
            var before = car.Position;
            Step();
            // Of the 0.06 m asked for per step, 0.0591 points along the wall and 0.0104 into it.
            // The expected 0.053 is what remains after a friction of 0.6 on the latter: 0.0591 -
            // 0.6 * 0.0104.
            Near.Equal(new(0, 0, 0.053f), car.Position - before, 0.002f);
            Assert.NotNull(probe.With(wall));
        }

        degreesPerSecond = -20f;
        StepSeconds(2);
        AssertLevel();
        Assert.Null(probe.With(wall));
        // Two seconds at -20 degrees per second from a heading of 10 give -30, read as 330, so the
        // scrape must not have turned the car.
        Near.Equal(330f, car.Rotation.EulerAngles.Y, 3f);
    }

    [Fact]
    public void ItPushesACrateUntilThatIsWedged()
    {
        Ground();
        Block(new(0, 1, 10.5f), new(10, 2, 1));
        var crate = Body(new(0, 0.5f, 4.5f), """{ "mass": 20 }""");
        speed = 2f;
        StepSeconds(2);
        // An unhindered car would be at 4. The crate is met after 0.8 m, and pushing it may cost
        // up to 0.3 m.
        Assert.InRange(car.Position.Z, 3.7f, 4.01f);

        StepSeconds(3);
        // The block's near face is at 10, which leaves the crate's centre at 9.5 and the car's
        // nose at 9.
        Near.Equal(9.5f, crate.Position.Z, 0.03f);
        Near.Equal(9f, car.Position.Z + Nose, 0.05f);
        AssertLevel();
    }

    [Fact]
    public void AKinematicObstacleShovesItBackAlthoughItDrivesOn()
    {
        Ground();
        var ram = Kinematic(new(0, 1, 5), new(6, 2, 1));
        Watch(ram).EachStep = () => ram.MovePosition(ram.Position + Vector3.Back * StepTime);
        speed = 2f;
        StepSeconds(4);

        // The ram's near face starts at 4.5 and advances 4 m in 4 s, past the nose's starting
        // place at 3.2.
        Near.Equal(0.5f, car.Position.Z + Nose, 0.03f);
        AssertLevel();
    }

    [Fact]
    public void ItDrivesUpARampAndStaysParkedThere()
    {
        Ground();
        Ramp(4f, 12f);
        speed = 2f;
        StepSeconds(5);
        speed = 0f;
        StepSeconds(0.5);
        var parked = car.Position;
        StepSeconds(5);

        Near.Equal(parked, car.Position, 0.01f);
        Near.Equal(Quaternion.FromEuler(-12, 0, 0), car.Rotation, 1f);
        Assert.InRange(parked.Z, 9f, 10.1f);
    }

    // The slope grips as hard as it is steep, so that gravity does not slide the car back and only the limit tells.
    [Theory]
    [InlineData(44f, true)]
    [InlineData(46f, false)]
    public void ItClimbsASlopeOfUpToFortyFiveDegreesAndNoSteeper(float degrees, bool isClimbed)
    {
        Ground();
        // A friction of 1.2 exceeds the tangent of 46 degrees, 1.04, and Maximum keeps the car's
        // own material from lowering it.
        Ramp(4f, degrees).Material = new PhysicMaterial
        {
            StaticFriction = 1.2f,
            DynamicFriction = 1.2f,
            FrictionCombine = PhysicMaterialCombine.Maximum,
        };
        speed = 2f;
        StepSeconds(5);
        var before = car.Position;
        StepSeconds(1);

        if (isClimbed)
        {
            // For 44 degrees the rise in 1 s is 2 * 0.695 = 1.39. Nose up is a negative pitch, so
            // it reads as 360 - 44 = 316.
            Near.Equal(speed * MathF.Sin(degrees * Maths.Deg2Rad), car.Position.Y - before.Y, 0.02f);
            Near.Equal(360f - degrees, car.Rotation.EulerAngles.X, 1f);
        }
        else
        {
            Assert.Equal(before, car.Position);
            Near.Equal(4f, car.Position.Z + Nose, 0.02f);
            AssertLevel();
        }
    }

    [Fact]
    public void ItStillFallsAndTurnsWithItsRotationFrozen()
    {
        car.Constraints = RigidbodyConstraints.FreezeRotation;
        (speed, degreesPerSecond) = (1f, 45f);
        StepSeconds(1);

        // With no floor, 1 s of gravity gives -9.81, while the forward moves leave z at 0. The
        // frozen rotation must not block MoveRotation.
        Near.Equal(new(0, -9.81f, 0), car.Velocity, 0.01f);
        Near.Equal(Quaternion.FromEuler(0, 45, 0), car.Rotation);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FramesSeeItMoveEvenlyWhileStepsSeeItsTruePose(int frameRate)
    {
        Ground();
        FrameRate = frameRate;
        speed = 3f;
        // Adding to the handler keeps the one from the constructor, which does the driving;
        // assigning would leave the car parked.
        probe.EachStep += () => Assert.Equal(car.Position, car.Transform.Position);
        StepSeconds(1);

        for (int i = 0; i < 100; i++)
        {
            float before = car.Transform.Position.Z;
            Step();
            // At 144 frames per second many frames contain no step, and at 30 some contain two,
            // yet the shown position must advance evenly, by 0.1 per frame at 30.
            Near.Equal(speed / frameRate, car.Transform.Position.Z - before, 2e-4f);
        }
    }

    private void AssertLevel()
    {
        // The car may sink 12 mm into the floor but rise no more than 3 mm above it.
        Assert.InRange(car.Position.Y, -0.012f, 0.003f);
        Near.Equal(Vector3.Up, car.Rotation * Vector3.Up, 0.005f);
    }
}
