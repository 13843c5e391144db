/*
 * Checks a component that drives a rigidbody towards a target, either as a kinematic body or by
 * forces, with a supplementary acceleration that makes up for what the main pull leaves over. The
 * constructor spawns the target first, because Follower refers to it by path. The tests then vary
 * strength, ignored axes and the enabled state, step the physics and look at the pose, speed or
 * log.
 */
namespace Quillfen.World.Tests;

public sealed class RigidbodyFollowTests : EngineTest
{
    /// <summary>
    /// Keeps the body dynamic and switches the supplement on. Such fragments end in a comma because
    /// Follower writes another field after them.
    /// </summary>
    private const string Supplemented = """
        "autoKinematicOnFullStrength": false, "supplementStrength": 1, "maxSupplementAcceleration": 50,
        """;

    private readonly Transform target;

    public RigidbodyFollowTests() => target = Spawn("""{ "name": "Target" }""").Transform;

    /// <summary>
    /// Full strength makes the body kinematic, half strength leaves it dynamic. After 0.5 s both
    /// are still under way: at most 0.5 of 3 units and 90 of 150 degrees are covered, so the speed
    /// limits hold.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]
    public void TheFollowPointReachesTheTargetWithinTheSpeedLimits(float strength, bool isKinematic)
    {
        target.SetPose(new(3, 1, 0), Quaternion.FromEuler(0, 150, 0));
        (RigidbodyFollow follow, Rigidbody body) = Follower(""" "myOrigin": [0, 1, 0], """);
        body.UseGravity = false;
        follow.StrengthScale.AddNumber(strength);

        StepSeconds(0.5);
        Assert.Equal(isKinematic, body.IsKinematic);
        Assert.InRange(body.Position.X, 0.2f, 0.5f);
        Assert.InRange(body.Rotation.EulerAngles.Y, 30f, 90f);

        StepSeconds(5);
        // The follow point sits 1 above the body, so it is this point and not the body's position
        // that meets the target.
        Near.Equal(target.Position, follow.MyWorldOrigin, 0.01f);
        Near.Equal(target.Rotation, body.Rotation, 1f);
    }

    [Fact]
    public void AFreeFollowerIsStoppedByAWall()
    {
        target.Position = new(5, 0, 0);
        Spawn("""{ "position": [2, 0, 0], "scale": [1, 9, 9], "components": { "BoxCollider": {} } }""");
        (_, Rigidbody body) = Follower(Supplemented);
        StepSeconds(4);

        // The wall begins at x = 1.5 and the body is 0.5 deep on each side, so it rests at 1
        // however hard it is pulled.
        Near.Equal(1f, body.Position.X, 0.05f);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(""" "ignoreSupplementAccelerationWorldAxisStrength": [0, -1, 0], """, false)]
    [InlineData(""" "ignoreSupplementAccelerationWorldAxisStrength": [0, 2, 0], """, true)]
    [InlineData(""" "ignoreSupplementAccelerationLocalAxisStrength": [0, 0, 1], """, true)]
    public void TheSupplementCarriesTheWeightUnlessUpIsIgnored(string fields, bool sags)
    {
        // Turns local z to world up once the follower has snapped into place, so ignoring local z
        // has the same effect as ignoring world y. A strength of -1 ignores nothing; where up is
        // ignored, the body sinks a little but is still held.
        target.Forward = Vector3.Up;
        (RigidbodyFollow follow, Rigidbody body) = Follower(Supplemented + fields);
        follow.FollowInstantly();
        StepSeconds(3);

        Assert.InRange(body.Position.Y, sags ? -0.5f : -0.002f, sags ? -0.01f : 0.002f);
    }

    [Fact]
    public void TheSupplementRunsOncePerStepAndOnlyWhileEnabled()
    {
        FrameRate = 50;
        (RigidbodyFollow follow, Rigidbody body) =
            Follower(Supplemented + """ "logInfo": true, "rotationMaxSpeed": 720, """);
        // Switching off and on before the first step must not leave two supplement loops running,
        // which would log twice per step.
        follow.Enabled = false;
        follow.Enabled = true;
        Step(10);
        Assert.Equal(Lines("Follow acceleration"), Lines("Supplyment Acceleration"));
        // 720 degrees a second are 4 pi, about 12.6 radians. Disabling has to put the engine's
        // default limit back.
        Assert.Equal(1, Lines("Auto set max angular velocity to 12.6 "));

        follow.Enabled = false;
        int lines = Logged.Count;
        Step(10);
        Assert.Equal(lines, Logged.Count);
        Assert.Equal(Physics.DefaultMaxAngularSpeed, body.MaxAngularVelocity);

        int Lines(string start) => Logged.Count(entry => entry.Message.StartsWith(start));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutATargetOrStrengthTheBodyFallsFreely(bool losesTarget)
    {
        (RigidbodyFollow follow, Rigidbody body) = Follower(Supplemented);
        StepSeconds(1);
        if (losesTarget)
            target.GameObject.DestroyNow();
        else
            follow.StrengthScale.AddNumber(0f);
        // Has nothing to follow here and must neither fail nor disturb the fall, which after one
        // second from rest reaches 9.81.
        follow.FollowInstantly();
        StepSeconds(1);

        Near.Equal(-9.81f, body.Velocity.Y, 0.3f);
    }

    [Fact]
    public void AMovingBodySnapsOntoTheTargetAtRest()
    {
        target.SetPose(new(9, 0, 0), Quaternion.FromEuler(0, 90, 0));
        (RigidbodyFollow follow, Rigidbody body) = Follower(Supplemented + """ "myOrigin": [0, 1, 0], """);
        // Gives the body some speed first, so that the zero velocities below result from the snap.
        Step(20);
        follow.FollowInstantly();

        Near.Equal(new Vector3(9, -1, 0), body.Position, 1e-3f);
        Near.Equal(target.Rotation, body.Rotation);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (body.Velocity, body.AngularVelocity));
    }

    private static (RigidbodyFollow, Rigidbody) Follower(string fields)
    {
        // No Rigidbody is listed; RigidbodyFollow brings its own, which is why it can be fetched
        // below.
        GameObject follower = Spawn($$"""
            { "components": { "BoxCollider": {}, "RigidbodyFollow": { {{fields}} "target": "/Target" } } }
            """);
        return (follower.GetComponent<RigidbodyFollow>()!, follower.GetComponent<Rigidbody>()!);
    }
}
