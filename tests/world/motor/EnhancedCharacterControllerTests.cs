/*
 * Pins down the core of the character controller: what it announces, when a request still counts
 * within a step, and what it accepts as ground. The tests set speeds on the controller directly,
 * with no walker to alter them, then step and read back ground, hits and velocity. Several
 * subscribe to its events before stepping, because the order of the calls, or what a handler sees
 * and changes, is the result being checked.
 */
namespace Quillfen.World.Tests;

public sealed class EnhancedCharacterControllerTests : MotorTest
{
    [Fact]
    public void LandingCrossingAndLeavingGroundAreAnnouncedInOrder()
    {
        List<string> heard = [];
        Block("A", new(0, -0.5f, 0), new(4, 1, 4)).AddComponent<Driver>().OnGroundMessage = m => heard.Add($"A {m}");
        Transform carrier = Body("Carrier", new(50, 0, 0), Vector3.One, """ "isKinematic": true """).Transform;
        At<Driver>("Carrier").OnGroundMessage = m => heard.Add($"Carrier {m}");
        // B becomes part of the carrier's rigid body, so the events name B while the message goes
        // to Carrier.
        Block("B", new(0, -0.5f, 4), new(4, 1, 4)).Transform.SetParent(carrier);
        SpawnHero(feet: Vector3.Up);
        Hero.GroundEntered += (_, ground) => heard.Add($"entered {ground.Name}");
        Hero.GroundExited += (_, ground) => heard.Add($"exited {ground.Name}");
        Hero.Grounded += (_, ground) => heard.Add($"grounded {ground.Name}");
        Hero.Floated += (_, ground) => heard.Add($"floated {ground.Name}");

        StepSeconds(1);
        Near.Equal(Vector3.Zero, Feet, 0.001f);
        Assert.Equal(0f, Hero.SpeedY);
        // A fall of 1 under a gravity of 20 ends at the square root of 2 * 20 * 1, 6.32. The bound
        // has room for one frame of gravity, 0.33.
        Near.Equal(-MathF.Sqrt(2 * 20), Hero.LastGroundedVelocity.Y, 0.5f);

        Hero.SpeedZ = 5;
        StepUntil(() => !Hero.IsGrounded);
        Assert.Equal(Clock.Time, Hero.LastLeaveGroundTime);
        // Crossing from A to B raises neither floated nor grounded, as these mark the change
        // between ground and air. The event comes before the message to the ground object.
        Assert.Equal(
            "entered A, A enter, grounded A, exited A, A exit, entered B, Carrier enter, "
            + "exited B, Carrier exit, floated B",
            string.Join(", ", heard));
    }

    [Fact]
    public void MovesAndAccelerationsCountOnlyUntilTheirMomentInTheStep()
    {
        FrameRate = 50;
        SpawnHero(controller: """ "gravity": 0 """);
        (Vector3 before, Vector3 after) = (default, default);
        // This adds 50 * 0.02 = 1 to the speed in each step, so the two steps go 0.02 and 0.04
        // forward.
        Hero.BeforeUpdate += hero => hero.Accelerate(Vector3.Forward * 50);
        // A move asked for here still joins the step, 1 to the right each time, though the motion
        // handed to the handlers does not show it. The acceleration below comes too late and is
        // dropped.
        Hero.BeforeApplyMove += (hero, _) => hero.Move(Vector3.Right);
        Hero.BeforeApplyMove += (hero, _) => hero.Accelerate(Vector3.Up * 1000);
        Hero.BeforeApplyMove += (_, motion) => before = motion;
        Hero.AfterApplyMove += (hero, _) => hero.Move(Vector3.Up);
        Hero.AfterApplyMove += (_, motion) => after = motion;

        Step(2);
        Near.Equal(new Vector3(0, 0, 0.04f), before);
        Near.Equal(new Vector3(2, 0, 0.06f), Feet);
        Near.Equal(new Vector3(50, 0, 2), Hero.Velocity, 0.001f);
        Near.Equal(new Vector3(1, 0, 0.04f), after.WithY(0));
    }

    [Fact]
    public void TheVelocityOutlastsAPauseAndTheFrameThatEndsIt()
    {
        SpawnHero(controller: """ "gravity": 0 """);
        Hero.SpeedX = 3;
        Step();
        Clock.TimeScale = 0;
        Step(3);
        // The scale returns to 1 inside a frame that began at 0, so that frame too has no time to
        // divide a distance by.
        Hooks.EachFrame = () => Clock.TimeScale = 1;
        Step();
        Near.Equal(new Vector3(3, 0, 0), Hero.Velocity);
    }

    [Fact]
    public void ATeleportLeavesTheGroundAtRestAndTurnsAfterItsEvent()
    {
        Floor();
        SpawnHero();
        Hero.SpeedX = 3;
        Step(2);
        (Collider?, Vector3, Vector3)? seen = null;
        Hero.Teleported += hero => seen = (hero.Ground, hero.Speed, hero.Forward);

        Hero.TeleportTo(new(5, 9, 5), new(2, 2, 0));
        // The handler finds the character off the ground and at rest but still facing the old way.
        // The new direction, (2, 2, 0) flattened to the right, shows after the step, and the
        // vertical one set in between is ignored.
        Assert.Equal((null, Vector3.Zero, Vector3.Forward), seen);
        Hero.Forward = Vector3.Up;
        Step();
        Near.Equal(Vector3.Right, Hero.Transform.Forward);
        Near.Equal(new Vector3(5, 9, 5), Hero.Transform.Position, 0.02f);
    }

    [Fact]
    public void GroundThatHearsOfTheExitMayTeleportTheCharacter()
    {
        Floor();
        SpawnHero();
        Step();
        int floated = 0;
        Hero.GroundExited += (hero, _) => hero.TeleportTo(Vector3.Up * 9);
        Hero.Floated += (_, _) => floated++;

        Hero.SpeedY = 5;
        Step();
        // Floated still comes once despite the teleport inside the exit event, and the height is
        // exactly 9: the speed of 5 would have added 0.083 if the step had gone on moving.
        Assert.Equal((1, 9f), (floated, Hero.Transform.Position.Y));
    }

    /// <summary>
    /// Both slopes count as touched, but at 80 degrees the character drops as in free fall, 20 / 2
    /// = 10 in one second.
    /// </summary>
    [Theory]
    [InlineData(70, false)]
    [InlineData(80, true)]
    public void OnlyASlopeTooSteepToStandOnIsFallenDown(float degrees, bool falls)
    {
        Slope(degrees);
        SpawnHero();
        StepSeconds(1);
        Near.Equal(degrees, Hero.GroundSlopeAngle, 0.1f);
        Assert.Equal(!falls, Hero.IsGroundedAndCanStand);
        Near.Equal(falls ? -10 : 0, Feet.Y, falls ? 0.5f : 0.01f);
    }

    /// <summary>
    /// With a reach of 0.3, a gap of 0.15 is ground and one of 0.3 is already air. Gravity is off
    /// so that the character cannot close the gap by falling.
    /// </summary>
    [Theory]
    [InlineData(0.15f, true, false, true)]
    [InlineData(0.3f, true, false, false)]
    [InlineData(0.15f, false, false, false)]
    [InlineData(0.15f, true, true, false)]
    public void SolidGroundJustBelowCountsWhenItIsLookedFor(float gap, bool detects, bool isTrigger, bool isGrounded)
    {
        Floor();
        At<Collider>("Floor").IsTrigger = isTrigger;
        SpawnHero(feet: Vector3.Up * gap, controller: """ "gravity": 0, "nearGroundDistance": 0.3 """);
        Hero.DoNearGroundDetection = detects;
        Step();
        Assert.Equal(isGrounded, Hero.IsGrounded);
        Near.Equal(isGrounded ? Vector3.Up : Vector3.Zero, Hero.GroundHitNormal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WallsAndCeilingsStopTheCharacterWithoutBecomingGround(bool alwaysMoveDown)
    {
        // The near face is at 0.58, radius plus skin, so the capsule touches the wall from the
        // start.
        Block("Wall", new(0, 0, 1.08f), new(10, 20, 1));
        Block("Ceiling", new(0, 3.5f, 0), new(10, 1, 10));
        SpawnHero();
        (Hero.AlwaysMoveDown, Hero.Speed) = (alwaysMoveDown, new(0, 10, 1));

        StepUntil(() => Hero.TotalCollisionFlags.HasFlag(CollisionFlags.Above));
        Assert.Equal((0f, false), (Hero.SpeedY, Hero.IsGrounded));
        Assert.Equal("Wall", Assert.Single(Hero.HitsFromSide).Collider.Name);
    }

    [Theory]
    [InlineData(0.1f, 1f)]
    [InlineData(0.1f, -1f)]
    [InlineData(1.5f, 1f)]
    [InlineData(1.5f, -1f)]
    [InlineData(-1.5f, 1f)]
    public void AWallThatLeansALittleIsStillTouchedFromTheSide(float degrees, float side)
    {
        // Multiplying the lean by the side tips the top away from the character on both sides when
        // degrees is positive. The face then looks slightly upward and could pass for ground; -1.5
        // makes it overhang instead.
        Block("Wall", new(0, 2, 2 * side), new(10, 6, 1)).Transform.EulerAngles = new(degrees * side, 0, 0);
        Block("Floor", new(0, -0.5f, 0), new(6, 1, 6));
        SpawnHero();
        Hero.SpeedZ = 3 * side;
        List<string> entered = [];
        Hero.GroundEntered += (_, ground) => entered.Add(ground.Name);
        StepSeconds(1);

        Assert.Equal(["Floor"], entered);
        Assert.Equal("Wall", Hero.HitsFromSide[0].Collider.Name);
    }

    [Fact]
    public void WithoutItsCapsuleOrWhenSwitchedOffTheCharacterHasNoGround()
    {
        Floor();
        SpawnHero();
        Step();
        Hero.Enabled = false;
        Assert.Null(Hero.Ground);

        (Hero.Enabled, Hero.SpeedX) = (true, 3);
        Step();
        Vector3 feet = Feet;
        Hero.Controller.Enabled = false;
        Step(5);
        // The speed of 3 is still set, so feet that have not moved at all show that no move is
        // made without the capsule.
        Assert.Equal((feet, null), (Feet, Hero.Ground));
    }
}
