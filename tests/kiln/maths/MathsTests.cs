/*
 * Tests the maths types on cases where a plain formula fails: zero vectors, steps of zero,
 * opposite directions and gimbal lock. Exact comparisons are used where a result must be precisely
 * neutral or land on its target, and IsNear or a tolerance where rounding is expected. The
 * rotation tests also fix the conventions that other code relies on, such as which way a positive
 * turn goes.
 */
namespace Kiln.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0.2f, 0.02f)]
    [InlineData(0.01f, 0.02f)]
    [InlineData(0f, 5f)]
    public void SmoothDampingArrivesWithoutOvershootAtAnyStep(float smoothTime, float step)
    {
        var (value, velocity) = (0f, 0f);
        for (var i = 0; i < 200; i++)
        {
            // The velocity is carried from call to call by reference; resetting it would restart
            // the motion each time.
            var next = Maths.SmoothDamp(value, 10f, ref velocity, smoothTime, float.PositiveInfinity, step);
            // Each value must lie between the last one and the target, which rules out both
            // overshoot and moving back.
            Assert.InRange(next, value, 10f);
            value = next;
        }

        Assert.Equal(10f, value, 0.001f);
    }

    [Fact]
    public void SmoothDampingRestsAtAStepOfZeroAndStopsAtATargetItWouldFlyPast()
    {
        var velocity = 500f;
        // No time passes, so the value and the velocity must stay untouched; a division by the
        // step would spoil both.
        Assert.Equal(1f, Maths.SmoothDamp(1f, 2f, ref velocity, 1f, 99f, 0f));
        Assert.Equal(500f, velocity);

        // At a speed of 500, a step of 0.1 s covers about 50 units where one is left. The value
        // stops on the target and the velocity is cleared, or the next call would carry it past.
        Assert.Equal(2f, Maths.SmoothDamp(1f, 2f, ref velocity, 1f, 99f, 0.1f));
        Assert.Equal(0f, velocity);
    }

    [Fact]
    public void SmoothDampingKeepsToItsSpeedLimit()
    {
        var (value, velocity) = (0f, 0f);
        for (var i = 0; i < 500; i++)
            value = Maths.SmoothDamp(value, 1000f, ref velocity, 0.3f, 2f, 0.02f);

        // Ten seconds at a speed of 2 cover at most 20, and the lower bound leaves room for the
        // start-up.
        Assert.InRange(value, 17f, 20f);
    }

    /// <summary>
    /// Results lie within half a turn either way, and an exact half turn counts as positive: 0 to
    /// -180 gives 180.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, -180f, 180f)]
    [InlineData(-720f, 45f, 45f)]
    public void AnglesDifferTheShortWayRound(float from, float to, float expected) =>
        Assert.Equal(expected, Maths.DeltaAngle(from, to));

    [Fact]
    public void ZeroVectorsGiveNeutralResults()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Vector3.Zero, Vector3.Zero.ClampLength(0f));
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // A zero normal defines no plane, so the vector comes back unchanged.
        Assert.Equal(Vector3.One, Vector3.ProjectOnPlane(Vector3.One, Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.AngleAxis(30f, Vector3.Zero));
    }

    [Fact]
    public void AQuarterTurnAboutUpTakesForwardToRight()
    {
        Assert.True((Quaternion.FromEuler(0f, 90f, 0f) * Vector3.Forward).IsNear(Vector3.Right));
        Assert.True(Quaternion.LookRotation(Vector3.Right).IsNear(Quaternion.AngleAxis(90f, Vector3.Up)));
    }

    /// <summary>
    /// Angles read back from 0 up to 360. With x at 90 or -90, y and z turn about the same axis, so
    /// z reads as 0 and y takes both: 50 - 20 = 30, or 50 + 20 = 70.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f, 10f, 20f, 30f)]
    [InlineData(-10f, -90f, -170f, 350f, 270f, 190f)]
    [InlineData(0f, 360f, 0f, 0f, 0f, 0f)]
    [InlineData(90f, 50f, 20f, 90f, 30f, 0f)]
    [InlineData(-90f, 50f, 20f, 270f, 70f, 0f)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ)
    {
        var read = Quaternion.FromEuler(x, y, z).EulerAngles;
        Assert.True(read.IsNear(new(readX, readY, readZ), 0.01f), $"Read {read}");
    }

    /// <summary>
    /// Straight up and down leave the roll of a look rotation undefined, and a direction opposite
    /// to the starting one leaves the turning axis undefined. Each still needs a valid rotation.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -3f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(1f, 2f, -3f)]
    public void LookingAndTurningReachAnyDirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;
        Assert.True((Quaternion.LookRotation(direction) * Vector3.Forward).IsNear(direction));
        Assert.True((Quaternion.FromToRotation(Vector3.Up, direction) * Vector3.Up).IsNear(direction));
    }

    [Fact]
    public void ATransformedBoxEnclosesItsTurnedCorners()
    {
        // The left factor applies first: the box turns about the origin, then rises by 5. Turning
        // takes its centre from z = 1 to x = 1 and swaps its sizes along x and z.
        var matrix = Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 5f, 0f);
        var box = new Bounds(Vector3.Forward, new(2f, 4f, 6f)).Transformed(matrix);
        Assert.True(box.Center.IsNear(new(1f, 5f, 0f)));
        Assert.True(box.Size.IsNear(new(6f, 4f, 2f)));
    }
}
