/*
 * Checks how high a jump goes, how long holding it counts, and when it is refused. A jump starts
 * at a speed that alone reaches the minimum height, 1.2, and holding it stretches the rise up to
 * 2.4. Tests start it by Jump, release it through IsHoldingJump and measure with PeakUntilLanding,
 * while Hindrance reads the reason for a refusal.
 */
namespace Quillfen.World.Tests;

public sealed class JumperTests : MotorTest
{
    public enum Moment
    {
        BeforeTheJumper,
        BeforeTheController,
        AfterTheController,
    }

    public static TheoryData<int, Moment> RatesAndMoments
    {
        get
        {
            TheoryData<int, Moment> data = [];
            foreach (int frameRate in new[] { 30, 47, 50, 60, 144 })
            {
                foreach (Moment moment in Enum.GetValues<Moment>())
                    data.Add(frameRate, moment);
            }

            return data;
        }
    }

    private static CharacterMotorJumper Jumper => At<CharacterMotorJumper>("Hero");

    [Theory]
    [MemberData(nameof(RatesAndMoments))]
    public void ATapAndAHeldJumpPeakAtTheirHeightsWheneverTheyStart(int frameRate, Moment moment)
    {
        FrameRate = frameRate;
        Floor();
        SpawnHero<CharacterMotorJumper>();
        Step(2);
        Action? press = null;
        // The driver made by SpawnHero is listed before the jumper and the one added here comes
        // after it, which is how the press lands on either side of it. The last branch takes any
        // other moment, so a new one needs a branch of its own.
        if (moment == Moment.BeforeTheJumper)
            Hooks.EachFrame = PressOnce;
        else if (moment == Moment.BeforeTheController)
            Hero.GameObject.AddComponent<Driver>().EachFrame = PressOnce;
        else
            Hero.AfterApplyMove += (_, _) => PressOnce();

        press = Jumper.Jump + (Action)(() => Jumper.IsHoldingJump = false);
        Near.Equal(1.2f, PeakUntilLanding(), 0.012f);
        press = Jumper.Jump;
        Near.Equal(2.4f, PeakUntilLanding(), 0.024f);

        // The hook runs in every frame, so the press is taken out before it is called and fires
        // once. Until one is assigned, nothing happens.
        void PressOnce() => Interlocked.Exchange(ref press, null)?.Invoke();
    }

    /// <summary>
    /// A release after 0.05 seconds still gives the minimum, and one after 0.35 gives 1.88. With
    /// the aid the same 0.35 is enough for the full 2.4.
    /// </summary>
    [Theory]
    [InlineData(false, 0.05, 1.19f, 1.21f)]
    [InlineData(false, 0.35, 1.87f, 1.89f)]
    [InlineData(true, 0.2, 1.5f, 1.6f)]
    [InlineData(true, 0.35, 2.39f, 2.41f)]
    public void AJumpReleasedOnTheWayPeaksInBetweenUnlessAided(bool aid, double heldFor, float least, float most)
    {
        Floor();
        SpawnHero<CharacterMotorJumper>().MaxJumpAid = aid;
        Step();
        Jumper.Jump();
        StepSeconds(heldFor);
        Jumper.IsHoldingJump = false;
        Assert.InRange(PeakUntilLanding(), least, most);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACeilingEndsTheFloatingOnce(bool alwaysMoveDown)
    {
        Floor();
        // The underside is at 3, which leaves less than 1 above the head, so even the lowest jump
        // hits it. The release after landing must not announce the end of floating a second time.
        Block("Ceiling", new(0, 3.5f, 0), new(10, 1, 10));
        SpawnHero<CharacterMotorJumper>();
        Hero.AlwaysMoveDown = alwaysMoveDown;
        List<string> heard = [];
        Jumper.JumpStarted += _ => heard.Add("started");
        Jumper.JumpFloatingEnded += _ => heard.Add("floated");
        Jumper.JumpEnded += _ => heard.Add("ended");
        Step();

        Jumper.Jump();
        StepSeconds(0.25);
        Assert.False(Jumper.IsJumpFloating);
        StepUntil(() => !Jumper.IsJumping);
        Jumper.IsHoldingJump = false;
        Assert.Equal(["started", "floated", "ended"], heard);
    }

    [Fact]
    public void AJumpMayStartBeforeTheFirstFrameButNotTwiceNorWithoutAHeight()
    {
        Floor();
        SpawnHero<CharacterMotorJumper>().Jump();
        // This second call must change nothing: the peak below is still that of a single held
        // jump.
        Jumper.Jump();
        Assert.Equal("Is Jumping", Hindrance());
        Near.Equal(0.8334f, Jumper.TimeToReachMaxJumpHeight);
        Near.Equal(2.4f, PeakUntilLanding(), 0.024f);

        Assert.Equal("", Hindrance());
        Jumper.MaxJumpHeight = 0;
        Assert.Equal("MinMax Jump Height = 0", Hindrance());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void AJumpWithoutGravityDownwardIsBuiltFromFiniteNumbers(float gravity)
    {
        Floor();
        SpawnHero<CharacterMotorJumper>();
        Hero.Gravity = gravity;
        // A start speed taken from the root of gravity times height, or a time divided by gravity,
        // would give NaN or infinity here, and either would spoil the sum.
        Assert.True(float.IsFinite(Jumper.TimeToReachMaxJumpHeight + Jumper.JumpFloatAcceleration));

        Jumper.Jump();
        Step(5);

        Assert.True(float.IsFinite(Hero.Transform.Position.Y + Hero.SpeedY));
    }

    [Fact]
    public void ADelayThatOutlastsTheRiseGivesAPlainJump()
    {
        Floor();
        // Reaching 2.5 under a gravity of 20 takes a start speed of 10 and 0.5 seconds, just as
        // long as the delay, so the float force has no rise left to act on.
        SpawnHero<CharacterMotorJumper>(""" "minJumpHeight": 2.5, "maxJumpHeight": 2.5, "floatForceDelay": 0.5 """);
        Jumper.Jump();
        Near.Equal(2.5f, PeakUntilLanding(), 0.025f);
    }

    [Theory]
    [InlineData(6, "")]
    [InlineData(12, "In the Air. LeaveGroundTime Elapsed: 0.200")]
    public void AJumpIsAllowedForAMomentAfterAnEdge(int frames, string hindrance)
    {
        Block("Ledge", new(0, -0.5f, 0), new(4, 1, 4));
        SpawnHero<CharacterMotorJumper>();
        Hero.SpeedZ = 5;
        Step();
        StepUntil(() => !Hero.IsGrounded);
        Step(frames);
        Assert.Equal(hindrance, Hindrance());

        Jumper.Jump();
        // An allowed jump sets the speed at once to the root of 2 * 20 * 1.2, 6.9282. A refused
        // one leaves the character falling.
        Assert.Equal(hindrance == "", MathF.Abs(Hero.SpeedY - 6.9282f) < 0.001f);
    }

    [Fact]
    public void AJumpIsAllowedForAMomentAfterTheGroundGetsTooSteep()
    {
        GameObject floor = Floor();
        SpawnHero<CharacterMotorJumper>();
        StepSeconds(1);
        // The floor has to be gone before the slope appears, or its level top would go on carrying
        // the character and the time on steep ground would not start.
        floor.DestroyNow();
        Slope(65);
        StepSeconds(0.25);
        Assert.Equal("", Hindrance());
        StepSeconds(0.25);
        Assert.Equal("Slope Angle: 65.0. WinthinSlope Time Elapsed: 0.500", Hindrance());
    }

    private static string Hindrance()
    {
        // The reason must be empty exactly when the jump is allowed, so callers can test the text
        // alone.
        Assert.Equal(Jumper.CanJump(out string reason), reason == "");
        return reason;
    }

    private float PeakUntilLanding()
    {
        float peak = 0;
        // A press left to a hook takes effect only during this step. Without it, IsJumping could
        // still be false and the wait would end before the jump began.
        Step();
        StepUntil(() =>
        {
            peak = MathF.Max(peak, Feet.Y);
            return !Jumper.IsJumping;
        });
        return peak;
    }
}
