/*
 * Checks angle, quaternion, range and box helpers against values that can be worked out by hand.
 * The helpers are plain functions, so no engine or frames are involved; two of them also return
 * results through a ref argument, which the tests read after the call.
 */
namespace Quillfen.Foundation.Tests;

public sealed class MathAddonsTests
{
    /// <summary>
    /// Both 180 and -180 are left as they are, so the half turn has two valid forms: 540 becomes
    /// 180, while -180 does not change sign.
    /// </summary>
    [Theory]
    [InlineData(190f, -170f)]
    [InlineData(-190f, 170f)]
    [InlineData(540f, 180f)]
    [InlineData(-180f, -180f)]
    public void AnglesWrapAroundZero(float angle, float expected)
    {
        MathAddons.FormatAngleInDegree(ref angle);
        Assert.Equal(expected, angle);
    }

    /// <summary>
    /// From 2 to 4, the value 8 gives (8 - 2) / (4 - 2) = 3. With equal ends there is nothing to
    /// divide by, and a value above them gives the largest float, one on them the smallest.
    /// </summary>
    [Theory]
    [InlineData(4f, 8f, 3f)]
    [InlineData(2f, 3f, float.MaxValue)]
    [InlineData(2f, 2f, float.MinValue)]
    public void InverseLerpRunsBeyondItsEndsEvenWhenTheyAreEqual(float end, float value, float expected) =>
        Assert.Equal(expected, new ClampRangeFloat(2f, end).InverseLerpUnclamped(value));

    [Fact]
    public void AnAngularVelocityTakesTheShortWayAndLeadsToItsTarget()
    {
        // From 10 to 350 degrees the short way is -20, and over half a second that is 40 degrees a
        // second about the downward axis, expressed in radians.
        var (from, to) = (Quaternion.FromEuler(30f, 10f, 0f), Quaternion.FromEuler(30f, 350f, 0f));
        Vector3 velocity = MathAddons.GetAngularVelocityFromTo(from, to, 0.5f);
        Near.Equal(Vector3.Down * 40f * Maths.Deg2Rad, velocity);
        Near.Equal(to, MathAddons.RotateByAngularVelocity(from, velocity, 0.5f));
    }

    [Fact]
    public void ADampedRotationThatWouldPassItsTargetStopsOnIt()
    {
        // At 20 radians a second, a step of 0.02 seconds could cover 0.4 radians, about 23
        // degrees, with the target only 5 away. The velocity must be zeroed too, or the next call
        // would leave the target again.
        Quaternion target = Quaternion.FromEuler(0f, 5f, 0f);
        Vector3 velocity = Vector3.Up * 20f;
        Quaternion next = MathAddons.SmoothDampQuaternion(Quaternion.Identity, target, ref velocity, 1f, 999f, 0.02f);
        Assert.Equal((target, Vector3.Zero), (next, velocity));
    }

    [Fact]
    public void AveragingIgnoresTheSignOfAQuaternion()
    {
        Quaternion average = MathAddons.AverageQuaternions(
            Quaternion.FromEuler(0f, 20f, 0f), -Quaternion.FromEuler(0f, 60f, 0f));
        Near.Equal(40f, MathAddons.GetYawAngleFromRotation(average), 0.01f);
        Assert.Equal(Quaternion.Identity, MathAddons.AverageQuaternions());
    }

    [Fact]
    public void BoxesListTheirCornersInOrderAndTurnAboutTheirCentre()
    {
        // The box reaches from (0, -2, -3) to (2, 2, 3), and its corners flip z first, then y. A
        // quarter turn swaps the half sizes 1 and 3, so the greatest x is 1 + 3. Moved to x = 3
        // the boxes touch; at x = 7 the gap runs from 2 to 6.
        var box = new Bounds(Vector3.Right, new(2f, 4f, 6f));
        List<Vector3> corners = box.GetCornerPoints();
        Assert.Equal([new(2f, 2f, 3f), new(2f, 2f, -3f), new(2f, -2f, 3f)], corners[..3]);
        Assert.Equal(box, BoundsUtility.CreateBoundsByPoints(corners));

        Bounds turned = box.RotateBounds(Quaternion.FromEuler(0f, 90f, 0f));
        Near.Equal(new Vector3(4f, 2f, 1f), turned.Max);
        Assert.Equal(0f, BoundsUtility.Distance(box, box with { Center = Vector3.Right * 3f }));
        Assert.Equal(4f, BoundsUtility.Distance(box, box with { Center = Vector3.Right * 7f }));
    }

    [Fact]
    public void ABoxsUnitSizeIsItsVolumeToThePowerOfAFloatsThird()
    {
        Assert.Equal(2f, Cube(2f).GetUnitSize(), 1e-6f);

        // That power is a little over a third, which shows on a large box.
        Assert.Equal(1.0000007e10f, Cube(1e10f).GetUnitSize(), 2048f);
    }

    private static Bounds Cube(float edge) => new(Vector3.Zero, new(edge, edge, edge));
}
