/*
 * Drives the car from CarTest through steering, respawning, an on-screen button and a goal zone.
 * Tests set the mover's strengths or angle, let a stretch of time pass and compare the pose with
 * figures from the car's setup: wheelbase 2, speeds 4 forwards and 2 backwards, steering at 60
 * degrees a second up to 30.
 */
namespace Quillfen.Game.Tests;

public sealed class DrivingTests : CarTest
{
    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(-1f, -2f)]
    public void TheRearAxleFollowsTheCircleOfItsSteeringAngle(float throttle, float speed)
    {
        (Mover.TurnAngle, Mover.DriveStrength) = (30f, throttle);

        StepSeconds(1);

        // The rear axle circles at wheelbase / tan(angle), about 3.46, around a point straight to
        // its right.
        float radius = 2f / MathF.Tan(30f * Maths.Deg2Rad);
        Near.Equal(radius, Vector3.Distance(Body.Position.WithY(0), new Vector3(radius, 0, 0)), 0.06f);
        // The 0.5 is the sine of 30 degrees: the speed belongs to the front wheels, whose circle
        // has a radius of 2 / 0.5 = 4. Driving 4 in a second thus turns the car by 1 radian.
        Near.Equal(Quaternion.AngleAxis(speed * 0.5f / 2f * Maths.Rad2Deg, Vector3.Up), Body.Rotation, 1.5f);
    }

    [Fact]
    public void SteeringStopsAtTheLockAndNeverCentresItself()
    {
        Mover.TurnStrength = -1f;
        StepSeconds(0.2);
        // 60 degrees a second for 0.2 s is 12. A further second would reach -72 but is held at
        // -30.
        Near.Equal(-12f, Mover.TurnAngle);

        StepSeconds(1);
        At("Player Car/input").SetActive(false);
        StepSeconds(1);

        Assert.Equal((-30f, 0f), (Mover.TurnAngle, Mover.TurnStrength));
    }

    [Fact]
    public void TheWheelsStopAtStraightAheadUnlessARespawnStraightenedThem()
    {
        Spawn<SteeringDetent>("""{ "mover": "/Player Car" }""");
        Mover.TurnStrength = -1f;
        StepSeconds(0.2);
        Mover.TurnStrength = 1f;
        // Without the detent the wheels would swing from -12 to +12; it holds them at 0 and clears
        // the turn strength.
        StepSeconds(0.4);
        Assert.Equal((0f, 0f), (Mover.TurnAngle, Mover.TurnStrength));

        Mover.TurnStrength = -1f;
        StepSeconds(0.2);
        Mover.TurnStrength = 1f;
        Car.StartRoutine(RespawnInTheNextFrame());
        // Three frames steer only about 3.6 degrees, so from -12 the angle becomes positive only
        // because the respawn set it to 0. The detent must not take that for a crossing and clear
        // the strength.
        Step(3);

        Assert.Equal(1f, Mover.TurnStrength);
        Assert.True(Mover.TurnAngle > 0f);

        IEnumerator<Wait> RespawnInTheNextFrame()
        {
            yield return Wait.Frame;
            Car.Respawn();
        }
    }

    [Fact]
    public void AWheelbaseOfZeroDrivesStraight()
    {
        // Puts both axles at one point, where the turning circle has no defined radius.
        At("Player Car/Front").Transform.LocalPosition = Vector3.Zero;
        (Mover.TurnAngle, Mover.DriveStrength) = (30f, 1f);

        StepSeconds(1);

        Near.Equal(Quaternion.Identity, Body.Rotation);
        Assert.True(Body.Position.Z > 3f);
    }

    [Fact]
    public void RespawnRestoresThePoseAndTheWheelsButKeepsTheSpeed()
    {
        (Mover.TurnAngle, Mover.DriveStrength) = (20f, 1f);
        StepSeconds(1);

        Spawn<PlayerAgent>().Respawn();

        Near.Equal(Vector3.Zero, Car.Transform.Position);
        Near.Equal(Quaternion.Identity, Body.Rotation);
        Assert.Equal(0f, Mover.TurnAngle);
        Near.Equal(4f, Mover.DriveSpeed);
    }

    [Fact]
    public void AButtonDrivesWhileHeldWhereverItIsReleased()
    {
        Spawn<EventSystem>();
        Spawn("""
            {
              "name": "Panel", "components": { "Canvas": {} },
              "children": [{ "name": "Back", "components": {
                "RectTransform": { "size": 100 }, "Image": {},
                "OperateMove": { "isVertical": true, "isHorizontal": true, "value": -2 }
              } }]
            }
            """);
        PlayerNumberSync speed = Spawn<PlayerNumberSync>("""{ "numberType": "DriveSpeed", "absValue": true }""");

        HoldMouseOn("Panel/Back");
        StepSeconds(0.5);
        Assert.Equal((-1f, 0f), (Mover.DriveStrength, Mover.TurnStrength));
        // The absolute value applies to the speed, -2 read as 2, while the lower bound stays -2.
        Near.Equal(
            new Vector3(-2, 2, 4), new Vector3(speed.MinValueAsFloat, speed.ValueAsFloat, speed.MaxValueAsFloat));

        // Moves off the button first, so the release happens elsewhere and must still end the
        // drive.
        Host.Input.MoveMouse(Vector2.One);
        Host.Input.Release(KeyCode.Mouse0);
        Step(2);
        Assert.Equal(0f, Mover.DriveStrength);
    }

    /// <summary>
    /// The car reaches from 1 behind its origin to 3 ahead. At -6 it spans -7 to -3 and is clear of
    /// the border points at -2.5 and 2.5; at -3 it covers one; at -1 it lies between them, over
    /// Middle. In the last row the border root has no children, so there are no border points, and
    /// the distant car still reads 1.
    /// </summary>
    [Theory]
    [InlineData(-6f, "Border", 0)]
    [InlineData(-3f, "Border", 1)]
    [InlineData(-1f, "Border", 2)]
    [InlineData(-6f, "Inner/Middle", 1)]
    public void AGoalZoneTellsOutsideFromPartlyAndFullyInside(float carZ, string borderRoot, int expected)
    {
        GameObject zone = Spawn($$"""
            {
              "position": [0, -0.5, 0],
              "components": {
                "IntBehaviour": { "maxValue": 2 },
                "PlayerDetector": {
                  "borderDetector": { "waypointsRoot": "{{borderRoot}}" },
                  "innerDetector": { "waypointsRoot": "Inner" },
                  "layerMask": 2, "syncStateType": "."
                }
              },
              "children": [
                { "name": "Border", "children": [{ "position": [0, 0, -2.5] }, { "position": [0, 0, 2.5] }] },
                { "name": "Inner", "children": [{ "name": "Middle" }] }
              ]
            }
            """);

        Mover.TeleportTo(new Vector3(0, 0, carZ), Quaternion.Identity);
        Step();

        Assert.Equal(expected, zone.GetComponent<IntBehaviour>()!.Value);
    }
}
