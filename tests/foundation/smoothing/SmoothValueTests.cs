/*
 * Checks values that move smoothly towards a target: a float, a vector, an angle and a rotation. A
 * test constructs one with its follow time, inertia time, start value and speed limit, then
 * advances it by calling a follow method with a time step. Value and velocity are kept between
 * calls, so the order of calls matters.
 */
namespace Quillfen.Foundation.Tests;

public sealed class SmoothValueTests : EngineTest
{
    private const float Delta = 0.02f;

    [Fact]
    public void TheBlendChoosesBetweenTheFollowAndTheInertiaTime()
    {
        var smooth = new SmoothFloat(0f, 1f, 0f, 999f);
        // Blends outside 0 to 1 act like the nearer end. Here -1 picks the inertia time of 1 s, a
        // small move; 2 picks the follow time of 0, which jumps even when no time passes.
        smooth.InertiaOrFollowToValue(5f, -1f, Delta);
        Assert.InRange(smooth.Value, 0.001f, 0.1f);
        smooth.InertiaOrFollowToValue(5f, 2f, 0f);
        Assert.Equal(5f, smooth.Value);
    }

    [Fact]
    public void SnappingIncludesItsThresholdButNeedsTimeToPass()
    {
        var smooth = new SmoothVector3(1f, 1f, Vector3.Zero, 999f, 0.25f) { ValueChangeVelocity = Vector3.One };
        smooth.FollowToTargetValue(Vector3.Up * 0.25f, 0f);
        Assert.Equal(0f, smooth.Y);

        // The distance equals the threshold of 0.25 exactly and still snaps, which also clears the
        // velocity.
        smooth.FollowToTargetValue(Vector3.Up * 0.25f, Delta);
        Assert.Equal((0.25f, Vector3.Zero), (smooth.Y, smooth.ValueChangeVelocity));
    }

    [Fact]
    public void AJumpKeepsTheVelocityButAWriteClearsIt()
    {
        var smooth = new SmoothVector3 { FollowSmoothTime = 0f, ValueChangeVelocity = Vector3.One };
        smooth.FollowToTargetValue(new(1f, 2f, 3f), Delta);
        Assert.Equal(Vector3.One, smooth.ValueChangeVelocity);

        smooth.X = 5f;
        Assert.Equal((new Vector3(5f, 2f, 3f), Vector3.Zero), (smooth.Value, smooth.ValueChangeVelocity));
    }

    [Fact]
    public void AnAngleTurnsTheShortWayWithoutWrapping()
    {
        // From 350 to 10 the short way is 20 degrees upwards, so the angle ends at 370 and is not
        // wrapped back to 10.
        var angle = new SmoothFloat(0.1f, 1f, 350f, 999f, valueType: SmoothFloat.ValueType.AngleInDegrees);
        for (int i = 0; i < 100; i++)
            angle.FollowToTargetValue(10f, Delta);
        Near.Equal(370f, angle, 0.01f);
    }

    [Theory]
    [InlineData(0f, 350f, 0f)]
    [InlineData(40f, 200f, -30f)]
    public void ARotationClosesOnItsTargetWithinItsSpeedLimit(float x, float y, float z)
    {
        const float MaxSpeed = 90f;
        Quaternion target = Quaternion.FromEuler(x, y, z);
        var smooth = new SmoothRotation(0.2f, 1f, new(0f, 10f, 0f), MaxSpeed);
        for (int i = 0; i < 250; i++)
        {
            Quaternion before = smooth;
            smooth.FollowToTargetValue(target, Delta);
            // The limit allows 90 * 0.02 = 1.8 degrees a step, with 5 percent added for rounding.
            Assert.InRange(Quaternion.Angle(before, smooth), 0f, MaxSpeed * Delta * 1.05f);
            Assert.True(Quaternion.Angle(smooth, target) <= Quaternion.Angle(before, target) + 0.01f);
        }

        Near.Equal(target, smooth);
    }

    [Fact]
    public void AnAuthoredDefaultReplacesTheOneThatItsOwnerConstructed()
    {
        var owner = Spawn<SmoothOwner>("""{ "smooth": { "defaultValue": 5 } }""");

        // The constructor had already set the value to 2, so the authored 5 must reach the current
        // value as well as the default, in the clone too.
        Assert.Equal((5f, 5f), (owner.Smooth.Value, owner.Instantiate().Smooth.Value));
    }

    private sealed class SmoothOwner : Scriptling
    {
        [Authored] public SmoothFloat Smooth { get; private set; } = new(1f, 1f, 2f, 999f);
    }
}
