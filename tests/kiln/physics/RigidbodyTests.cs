/*
 * Checks how dynamic and kinematic bodies answer to forces, velocities, requested moves and direct
 * writes of their pose. The tests work on two poses: the body's own, which changes with the steps,
 * and the transform's, which is smoothed between steps when frames and steps do not coincide. At
 * the default frame rate each Step call is one physics step; tests that set FrameRate to 30 or 144
 * make it one frame, which may hold no step or several. Expected values assume boxes of size 1 and
 * mass 1 unless a test sets others.
 */
namespace Kiln.Tests;

public sealed class RigidbodyTests : PhysicsTest
{
    [Fact]
    public void AStackStands()
    {
        Ground();
        var boxes = Enumerable.Range(0, 5).Select(i => Body(new(0, 0.5f + i, 0))).ToList();
        StepSeconds(10);

        // The centre of the fifth box belongs at 4.5, and the tolerance covers the sinking at all
        // five contacts below it.
        Near.Equal(new(0, 4.5f, 0), boxes[^1].Position, 0.07f);
        Near.Equal(Vector3.Zero, boxes[^1].Velocity, 0.01f);
    }

    [Fact]
    public void ARunRepeatsExactly()
    {
        var first = Tumble();
        Restart();
        // The comparison has no tolerance, so both runs must start from the same state, hence the
        // restart between them.
        Assert.Equal(first, Tumble());

        List<(Vector3, Quaternion)> Tumble()
        {
            Ground();
            // Steps of 1.1 in height leave gaps of 0.1, and the uneven offsets make the boxes land
            // on each other's edges and tumble.
            var bodies = Enumerable.Range(1, 40).Select(i => Body(new(i % 3 * 0.4f, i * 1.1f, i % 4 * 0.3f))).ToList();
            StepSeconds(4);
            return [.. bodies.Select(body => (body.Position, body.Rotation))];
        }
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.03f, 0.18f)]
    [InlineData(ForceMode.Acceleration, 0.06f, 0.06f)]
    [InlineData(ForceMode.Impulse, 1.5f, 7f)]
    [InlineData(ForceMode.VelocityChange, 3f, 3f)]
    public void AForceAndATorqueActOnceAsTheirModeSaysUpToTheSpinLimit(
        ForceMode mode, float speed, float spin)
    {
        var body = Floating();
        body.Mass = 2f;
        body.Rotation = Quaternion.FromEuler(0, 90, 0);
        // After the turn by 90 degrees the body's z axis is the world's x. For Force the speed is
        // 3 / 2 * 0.02 = 0.03; the inertia is 2 / 6, so the spin is 3 * 3 * 0.02 = 0.18. Impulse
        // would give a spin of 9, which the limit cuts to 7. Three steps show that nothing is
        // applied twice.
        body.AddRelativeForce(new(0, 0, 3), mode);
        body.AddRelativeTorque(new(0, 0, 3), mode);
        Step(3);

        Near.Equal(new(speed, 0, 0), body.Velocity);
        Near.Equal(new(spin, 0, 0), body.AngularVelocity);
    }

    [Fact]
    public void AForceSurvivesABodyWithoutCollidersOneJustMadeDynamicAndARoutineAfterTheStep()
    {
        var bare = Spawn<Rigidbody>("""{ "useGravity": false }""");
        var (freed, late) = (Floating(new(0, 5, 0)), Floating(new(0, 10, 0)));
        freed.IsKinematic = true;
        // A push on a kinematic body must be dropped, not saved: the final velocity has no upward
        // part.
        freed.AddForce(Vector3.Up, ForceMode.Impulse);
        StepSeconds(2);

        freed.IsKinematic = false;
        freed.AddForce(Vector3.Right, ForceMode.Impulse);
        freed.GetComponent<Collider>()!.Enabled = false;
        bare.AddForce(Vector3.Right, ForceMode.Impulse);
        late.StartRoutine(PushAfterStep());
        // The routine pushes after the first step, so the second one is needed for that push to
        // take effect.
        Step(2);

        Assert.All([bare, freed, late], body => Near.Equal(Vector3.Right, body.Velocity));

        IEnumerator<Wait> PushAfterStep()
        {
            yield return Wait.PhysicsStep;
            late.AddForce(Vector3.Right, ForceMode.Impulse);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ARoutineAfterTheStepSeesTheTruePoseWhereNoHookOfTheStepRuns(int frameRate)
    {
        FrameRate = frameRate;
        var body = Floating();
        body.Velocity = new(3, 0, 0);
        var seen = new List<(Vector3 Shown, Vector3 True)>();
        body.StartRoutine(AfterEachStep());
        StepSeconds(1);

        Assert.InRange(seen.Count, 49, 51);
        Assert.All(seen, pair => Assert.Equal(pair.True, pair.Shown));
        // Between steps the transform shows a smoothed position, so the two differ here although
        // they agreed right after each step.
        Assert.NotEqual(body.Position, body.Transform.Position);

        IEnumerator<Wait> AfterEachStep()
        {
            while (true)
            {
                yield return Wait.PhysicsStep;
                seen.Add((body.Transform.Position, body.Position));
            }
        }
    }

    [Fact]
    public void APushOffCentreTurnsAndAnExplosionFadesWithDistance()
    {
        var (pushed, near, far) = (Floating(new(0, 50, 0)), Floating(new(3, 0, 0)), Floating(new(-11, 0, 0)));
        pushed.AddForceAtPosition(Vector3.Right, pushed.Position + Vector3.Forward * 0.5f, ForceMode.Impulse);
        near.AddExplosionForce(8f, Vector3.Zero, 10f, mode: ForceMode.Impulse);
        far.AddExplosionForce(8f, Vector3.Zero, 10f, mode: ForceMode.Impulse);
        Step();

        // A push of 1 at an arm of 0.5 gives an angular impulse of 0.5, and dividing by the cube's
        // inertia of 1/6 gives 3.
        Near.Equal(new(0, 3, 0), pushed.AngularVelocity);
        // The blast fades linearly with the distance to the body's surface: the near face is at
        // 2.5, so 8 * (1 - 2.5 / 10) = 6. The far body's surface is at 10.5, out of reach.
        Near.Equal(new(6, 0, 0), near.Velocity);
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void GravityDragAndConstraintsShapeAFallFromItsFirstStep()
    {
        var (free, damped) = (Body(Vector3.Zero), Body(new(5, 0, 0), """{ "drag": 5, "useGravity": false }"""));
        var held = Body(new(10, 0, 0), """{ "constraints": "FreezePositionY" }""");
        damped.Velocity = held.Velocity = Vector3.One;
        Step();

        Near.Equal(-9.81f * StepTime, free.Velocity.Y);
        // One step of drag leaves 1 - 5 * 0.02 = 0.9 of the velocity.
        Near.Equal(new Vector3(0.9f), damped.Velocity);
        Near.Equal(new(10.02f, 0, 0.02f), held.Position);
    }

    [Fact]
    public void AVelocityOfGapOverStepLandsOnTheTargetAndASlowOneNeverFallsAsleep()
    {
        var body = Floating();
        StepSeconds(2);
        // The body has been at rest for 2 s, so writing the velocity must also wake it.
        body.Velocity = new Vector3(1, 2, 3) / StepTime;
        Step();
        Near.Equal(new(1, 2, 3), body.Position, 1e-5f);

        body.Velocity = new(0.05f, 0, 0);
        StepSeconds(4);
        Near.Equal(1.2f, body.Position.X, 1e-3f);
    }

    [Fact]
    public void ABodySpinsAboutItsCentreOfMassWhileItsPoseStaysItsOrigin()
    {
        var body = Spawn("""
            {
              "name": "Dumbbell", "components": { "Rigidbody": { "useGravity": false } },
              "children": [
                { "name": "Near", "position": [1, 0, 0], "components": { "SphereCollider": {} } },
                { "name": "Far", "position": [3, 0, 0], "components": { "SphereCollider": {} } },
                { "name": "Aura", "components": { "SphereCollider": { "isTrigger": true } } }
              ]
            }
            """).GetComponent<Rigidbody>()!;
        // The mean of 1 and 3 is 2. The trigger at the origin must not count, or the centre would
        // shift towards it.
        Near.Equal(new(2, 0, 0), body.CenterOfMass);
        Assert.Same(body, At<Collider>("Dumbbell/Far").AttachedRigidbody);

        body.AngularVelocity = new(0, MathF.PI, 0);
        StepSeconds(1);
        // Half a turn about x = 2 carries the origin from 0 to 4.
        Near.Equal(new(4, 0, 0), body.Position, 1e-3f);

        body.CenterOfMass = Vector3.Zero;
        StepSeconds(0.5);
        Near.Equal(new(4, 0, 0), body.Position, 1e-3f);
        // The body now turns about its own origin. The far sphere was 3 to the left of it after
        // the half turn, and another quarter turn brings it 3 forward.
        Near.Equal(new(4, 0, 3), At<Collider>("Dumbbell/Far").Bounds.Center, 1e-3f);
    }

    [Fact]
    public void AKinematicMoveArrivesExactlyCarriesALoadAndLeavesNoVelocity()
    {
        var platform = Kinematic(new(0, -0.5f, 0), new(10, 1, 10));
        var load = Body(new(0, 0.5f, 0));
        StepSeconds(3);
        for (int i = 1; i <= 100; i++)
        {
            var (position, rotation) = (new Vector3(i * 0.01f, -0.5f, 0), Quaternion.FromEuler(0, i * 0.3f, 0));
            platform.MovePosition(position);
            platform.MoveRotation(rotation);
            Step();
            // The position must match without any tolerance, while the load on top is carried
            // along by friction alone.
            Assert.Equal(position, platform.Position);
            Near.Equal(rotation, platform.Rotation, 0.001f);
        }

        StepSeconds(1);
        // One more second without a request shows that the last move left no velocity behind.
        Near.Equal(new(1, -0.5f, 0), platform.Transform.Position);
        Near.Equal(new(1, 0.5f, 0), load.Position, 0.05f);
    }

    [Fact]
    public void ABodyMadeKinematicAndPlacedKeepsItsPoseExactlyUnderALoad()
    {
        var platform = Spawn("""
            {
              "name": "Platform", "position": [0.3, -0.5, 0.1], "rotation": [0, 33, 0],
              "components": { "Rigidbody": { "useGravity": false } },
              "children": [
                { "name": "Deck", "position": [1.7, 0, 0.4], "scale": [6, 1, 6], "components": { "BoxCollider": {} } }
              ]
            }
            """).GetComponent<Rigidbody>()!;
        // The deck sits off the origin, so the centre of mass does too. Rounding in a conversion
        // between the two would show in the exact comparison below.
        Step();
        platform.IsKinematic = true;
        (platform.Position, platform.Rotation) = (new(0.3f, -0.5f, 0.1f), Quaternion.FromEuler(0, 33, 0));
        var load = Body(platform.Transform.TransformPoint(new(1.7f, 1f, 0.4f)));
        var (position, rotation) = (platform.Position, platform.Rotation);
        StepSeconds(2);
        Assert.Equal((position, rotation), (platform.Position, platform.Rotation));
        // The load must still be resting on the deck, or the pose would not have been tested under
        // a load.
        Assert.True(load.Position.Y > 0.4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WritingAPoseTeleportsWithoutAStreakAndCancelsAPendingMove(bool throughTransform)
    {
        var body = Floating();
        FrameRate = 144;
        Step(10);
        body.MovePosition(Vector3.One);
        if (throughTransform)
            body.Transform.Position = new(9, 0, 0);
        else
            body.Position = new(9, 0, 0);

        for (int i = 0; i < 10; i++)
        {
            // Ten frames span about three steps. Any frame that showed a place between the old and
            // new positions, or the requested (1, 1, 1), would fail here.
            Assert.Equal((new Vector3(9, 0, 0), new Vector3(9, 0, 0)), (body.Position, body.Transform.Position));
            Step();
        }
    }

    [Fact]
    public void TurningTheTransformEveryFrameDoesNotHoldAMovingBodyBack()
    {
        var body = Floating();
        body.Velocity = Vector3.Right;
        FrameRate = 144;
        for (int i = 0; i < 144; i++)
        {
            // The shown position trails the true one between steps, so writing it back along with
            // the rotation would slow the body.
            body.Transform.Rotate(new Vector3(0, 1, 0));
            Step();
        }

        Near.Equal(1f, body.Position.X, 1e-3f);
        Near.Equal(Quaternion.FromEuler(0, 144, 0), body.Rotation);
    }

    [Fact]
    public void AKinematicChildRidesOnItsParentAndADynamicOneDoesNot()
    {
        var (rider, loose) = (Kinematic(new(0, 3, 0), Vector3.One), Floating(new(0, 6, 0)));
        var parent = Floating();
        rider.Transform.SetParent(parent.Transform);
        loose.Transform.SetParent(parent.Transform);
        parent.Velocity = Vector3.Right;
        FrameRate = 144;
        // After 143 frames the time is between two steps, about 49.7 steps in, so the rider is
        // compared while shown and true poses differ.
        Step(143);

        Near.Equal(new(0, 3, 0), rider.Transform.LocalPosition);
        Near.Equal(parent.Position + new Vector3(0, 3, 0), rider.Position);
        Near.Equal(new(0, 6, 0), loose.Transform.Position);
    }

    [Fact]
    public void ValuesThatAreNotNumbersAreRefusedAndPoisonNothing()
    {
        Ground();
        var body = Body(new(0, 0.5f, 0));
        var bad = new Vector3(float.NaN, 0, 0);
        body.AddForce(bad);
        body.AddTorque(new(float.PositiveInfinity));
        body.AddExplosionForce(1f, bad, 5f);
        body.MovePosition(bad);
        body.MoveRotation(new(float.NaN, 0, 0, 1));
        (body.Position, body.Velocity, body.Mass) = (bad, bad, 0f);
        Spawn<BoxCollider>("""{ "size": [1, 0, 1] }""");
        Spawn<SphereCollider>("""{ "radius": 0 }""");
        Spawn<Rigidbody>("""{ "automaticCenterOfMass": false, "centerOfMass": ["NaN", 0, 0] }""");
        Spawn<MeshCollider>().SharedMesh = new Mesh { Vertices = [Vector3.One], Triangles = [0, 1, 2] };
        StepSeconds(1);

        // Each of the twelve bad inputs above, counting the three in the tuple, is reported once;
        // a report repeated at every step would raise the number.
        Assert.Equal(12, ExpectError("Refused"));
        Near.Equal(new(0, 0.5f, 0), body.Position, 0.01f);
    }
}
