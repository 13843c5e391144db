/*
 * Runs jumping, riding and pushing with the full set of add-ons, at three frame rates and with two
 * controller setups. Each test gives the hero time to settle or get going and then measures. The
 * two jump tests share PeakOfJump, which also waits for the landing, so that velocity and place
 * can be read right after it.
 */
namespace Quillfen.World.Tests;

/// <summary>The add-ons all on one character, where each could undo another's work.</summary>
public sealed class WholeCharacterTests : MotorTest
{
    /// <summary>
    /// Members of a JSON object without its braces, so it is usable only where an object is put
    /// around it.
    /// </summary>
    private const string AddOns = """
        "CharacterMotorForwardWalker": {}, "CharacterMotorJumper": {}, "CharacterMotorAccelerator": {},
        "CharacterMotorMovingPlatformer": {}, "CharacterMotorPushForce": {}, "CharacterMotorPushMessageBroadcaster": {},
        "CharacterMotorRigidbodySafePositioner": {}, "CharacterMotorPushByColliders": {},
        "CharacterMotorSlopeSlider": {}, "CharacterMotorGroundClamp": {}
        """;

    private const string FeelsForGround = """ "doNearGroundDetection": true, "alwaysMoveDown": true """;

    public static TheoryData<int, string> Setups => new()
    {
        { 30, "" }, { 60, "" }, { 144, "" }, { 30, FeelsForGround }, { 60, FeelsForGround }, { 144, FeelsForGround },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void ARunningJumpPeaksAtItsHeightAndLosesNoSpeed(int frameRate, string controller)
    {
        FrameRate = frameRate;
        Floor();
        SpawnHero(AddOns, controller: controller);
        Walk(Vector3.Right);
        StepSeconds(0.5);

        // Tolerances are 1% of the height. The second jump needs the first to have landed.
        Near.Equal(1.2f, PeakOfJump(isHeld: false), 0.012f);
        Near.Equal(2.4f, PeakOfJump(isHeld: true), 0.024f);
        Near.Equal(Vector3.Right * 5, Hero.Velocity, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void AJumpOnATravellingPlatformLandsWhereItStarted(int frameRate, string controller)
    {
        FrameRate = frameRate;
        Transform platform = Mover("Platform", new(0, -0.5f, 0), new(8, 1, 8), Vector3.Right * 2).Transform;
        SpawnHero(AddOns, controller: controller);
        StepSeconds(1);
        Vector3 place = platform.InverseTransformPoint(Feet);

        Near.Equal(2.4f, PeakOfJump(isHeld: true), 0.024f);
        // Compared in the platform's space, since the platform itself moves on by 2 units a second
        // during the jump.
        Near.Equal(place, platform.InverseTransformPoint(Feet), 0.1f);
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void ACrateIsPushedOnAndOn(int frameRate, string controller)
    {
        FrameRate = frameRate;
        Floor();
        Rigidbody crate = Body("Crate", new(0, 0.75f, 3), new(3, 1.5f, 3));
        SpawnHero(AddOns, controller: controller);
        Walk(Vector3.Forward);
        StepSeconds(3);
        // Measuring afresh after 3 seconds catches a push that works on first contact and then
        // dies away.
        float reached = crate.Position.Z;
        StepSeconds(3);

        Assert.InRange(crate.Position.Z - reached, 0.5f, 15);
        Near.Equal(0f, Feet.Y, 0.01f);
    }

    /// <summary>
    /// Returns the greatest world height of the feet, which is the jump's height only if the ground
    /// lies at y = 0.
    /// </summary>
    private float PeakOfJump(bool isHeld)
    {
        var jumper = At<CharacterMotorJumper>("Hero");
        jumper.Jump();
        jumper.IsHoldingJump = isHeld;
        float peak = 0;
        StepUntil(() =>
        {
            // Read before the exit test, so the frame that ends the jump counts as well.
            peak = MathF.Max(peak, Feet.Y);
            return !jumper.IsJumping;
        });
        StepSeconds(0.2);
        return peak;
    }
}
