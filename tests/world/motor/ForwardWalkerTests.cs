/*
 * Checks how the walker turns a wanted direction and strength into speed and facing, on level
 * ground, slopes, steps, walls and in the air. Walk installs a hook that repeats the wish in every
 * frame, so steering lasts until the hook is replaced or cleared. The expected numbers follow from
 * a top speed of 5 and a gain of 30 a second, unless a test sets its own.
 */
namespace Quillfen.World.Tests;

public sealed class ForwardWalkerTests : MotorTest
{
    private static CharacterMotorForwardWalker Walker => At<CharacterMotorForwardWalker>("Hero");

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheCharacterGathersSpeedWalksTurnsAndStopsAtOnce(int frameRate)
    {
        FrameRate = frameRate;
        Floor();
        SpawnHero<CharacterMotorForwardWalker>();
        Walk(Vector3.Forward, strength: 1.5f);
        Assert.Equal(0, FramesInAir(2));
        // The strength of 1.5 counts as 1. Reaching 5 at 30 a second costs 25 / 60 = 0.42 of the
        // distance; at 30 frames a second the coarser ramp costs only 0.33, which the bound
        // allows.
        Near.Equal(new Vector3(0, 0, 10 - 5f * 5 / (2 * 30)), Feet, 0.1f);

        Walk(Vector3.Right);
        StepSeconds(0.2);
        Near.Equal(Vector3.Right, Hero.Transform.Forward);
        Near.Equal(Vector3.Right * 5, Hero.Velocity, 0.01f);

        Walk(Vector3.Right, strength: 0);
        Step();
        Near.Equal(Vector3.Zero, Hero.Velocity, 0.01f);
    }

    /// <summary>
    /// Five steps at 500 frames a second are 0.01 seconds, so 800 degrees a second turns the walk
    /// by 8 and 675 turns the body by 6.75. A rate chosen anew from the shrinking angle would fall
    /// short.
    /// </summary>
    [Theory]
    [InlineData(10, 800, 675)]
    [InlineData(-33.75f, -1300, -1031.25f)]
    [InlineData(90, 1800, 1200)]
    public void ATurnKeepsTheSpeedChosenForItsAngle(float yaw, float walkingRate, float facingRate)
    {
        FrameRate = 500;
        Floor();
        SpawnHero<CharacterMotorForwardWalker>();
        Step();
        Walk(AtYaw(yaw));
        Step(5);
        Near.Equal(walkingRate / 100, Yaw(Walker.SpeedDir), 0.01f);
        Near.Equal(facingRate / 100, Yaw(Hero.Forward), 0.01f);

        // Once nothing steers, the target must settle on the facing reached so far, not on the yaw
        // asked for.
        Hooks.EachFrame = null;
        Step(50);
        Near.Equal(facingRate / 100, Yaw(Walker.TargetForward), 0.01f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 4.5f)]
    public void AReversalBrakesUntilTheNewDirectionIsReached(bool brakeTurnOnGround, float speedAfterAFrame)
    {
        Floor();
        SpawnHero<CharacterMotorForwardWalker>().BrakeTurnOnGround = brakeTurnOnGround;
        Walk(Vector3.Forward);
        StepSeconds(1);

        Walk(Vector3.Back);
        Step();
        Near.Equal(Vector3.Forward * speedAfterAFrame, Hero.Speed);
        // A half turn at 1800 degrees a second takes 0.1 seconds, or six frames, and one has
        // already run above.
        Assert.InRange(StepUntil(() => !Walker.IsBrakeTurning), 5, 6);
        StepSeconds(0.2);
        Near.Equal(Vector3.Back * 5, Hero.Speed);
    }

    /// <summary>
    /// Four directions lie 90 degrees apart, so the border is at 45: 44 goes to 0 and 46 to 90. The
    /// vertical assignment leaves the earlier target in place.
    /// </summary>
    [Theory]
    [InlineData(44, 0)]
    [InlineData(46, 90)]
    [InlineData(-100, -90)]
    public void TheWantedDirectionSnapsAndIgnoresAVerticalOne(float yaw, float snapped)
    {
        SpawnHero<CharacterMotorForwardWalker>(""" "fixedDirectionsCount": 4 """).TargetForward = AtYaw(yaw) * 3;
        Walker.TargetForward = Vector3.Up;
        Near.Equal(AtYaw(snapped), Walker.TargetForward);
    }

    /// <summary>
    /// Nothing steers here. At strength 0 the speed loses 10 a second, which is 2 in 0.2 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(0.5f, 5)]
    public void InTheAirSpeedFadesSlowlyOrIsKept(float airTurnForwardStrength, float speed)
    {
        SpawnHero<CharacterMotorForwardWalker>().AirTurnForwardStrength = airTurnForwardStrength;
        StepSeconds(0.25);
        Hero.SpeedZ = 5;
        StepSeconds(0.2);
        Near.Equal(speed, Hero.SpeedZ, 0.001f);
    }

    [Theory]
    [InlineData(4, 4.99f, 5.01f)]
    [InlineData(30, 0.9f, 1.2f)]
    [InlineData(70, -0.01f, 0.01f)]
    public void SlopesSlowTheWayUpOnly(float degrees, float least, float most)
    {
        Slope(degrees);
        SpawnHero<CharacterMotorForwardWalker>();
        Walk(Vector3.Forward);
        Assert.Equal(0, FramesInAir(1));
        Assert.InRange(Hero.Velocity.Z, least, most);

        Walk(Vector3.Right);
        StepSeconds(0.5);
        Near.Equal(Vector3.Right * 5, Hero.Velocity, 0.02f);
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.7f, false)]
    public void ALowStepIsClimbedAndAHighOneIsAWall(float height, bool climbs)
    {
        Floor();
        Block("Step", new(0, height / 2, 22), new(40, height, 40));
        SpawnHero<CharacterMotorForwardWalker>();
        Walk(Vector3.Forward);
        Assert.Equal(0, FramesInAir(3));
        Near.Equal(climbs ? height : 0, Feet.Y, 0.001f);
        Near.Equal(climbs ? 5 : 0, Hero.SpeedZ, 0.001f);
    }

    [Fact]
    public void AWallTakesOnlyTheSpeedThatRunsIntoIt()
    {
        Floor();
        Block("Wall", new(0, 2, 2.5f), new(100, 4, 1));
        SpawnHero<CharacterMotorForwardWalker>();
        // The sideways part of 5 at 60 degrees is 4.33. The range below lets the wall cost a
        // little of it, but not stop the slide.
        Walk(AtYaw(60));
        StepSeconds(2);
        Near.Equal(2 - Hero.Radius, Feet.Z, 0.001f);
        Near.Equal(0, Hero.SpeedZ);
        Assert.InRange(Hero.SpeedX, 3, 4);
    }

    [Fact]
    public void ModifiersMultiplyAndABlendLeavesThemAlone()
    {
        Floor();
        SpawnHero<CharacterMotorForwardWalker>("""
            "physicsSettings": { "speed": 2, "modifiers": [{ "speedMultiplier": 3 }, { "speedMultiplier": 0.5 }] }
            """);
        Walk(Vector3.Forward);
        StepSeconds(1);
        Near.Equal(3, Hero.SpeedZ);

        // The weight of 2 counts as 1 and gives a speed of 4, which the untouched modifiers
        // multiply by 3 * 0.5 to make 6.
        Walker.physicsSettings.Lerp(new(), new() { Speed = 4 }, 2);
        StepSeconds(1);
        Near.Equal(6, Hero.SpeedZ);
    }

    [Fact]
    public void TheWalkerStartsTheWayItFacesAndRaisesASlopeLimitBelowItsCurve()
    {
        // Spawned without SpawnHero, which would set a slope limit of 70. The limit of 45 lies
        // below the curve's last key, 70, and is raised to one under that key.
        Spawn("""{ "name": "Hero", "rotation": [0, 90, 0], "components": { "CharacterMotorForwardWalker": {} } }""");
        Step(3);
        Near.Equal(Vector3.Right, Hero.Transform.Forward);
        ExpectWarning("curve max key slope angle [70] > CC.SlopeLimit [45]-1, increase slope limit!");
        Assert.Equal(69, Hero.Controller.SlopeLimit);
    }
}
