namespace Quillfen.Play.Tests;

/// <summary>
/// Drives the car as a player does: it looks at where the car is and works a device. Places are the rear axle's x and
/// z, headings are degrees clockwise from +z, and every leg ends with the car standing.
/// </summary>
/// <param name="controls">The device to drive with.</param>
/// <param name="step">Runs one frame.</param>
public sealed class Autopilot(Controls controls, Action step)
{
    private const float Wheelbase = 2.5f;
    private const float SteeringLock = 38f;
    private const float LookAhead = 2f;
    private const float CrawlSpeed = 0.3f;
    private const float SecondsPerLeg = 90f;

    private float lastSteering;

    /// <summary>Metres per second, where nothing calls for less.</summary>
    public float CruiseSpeed { get; set; } = 2.5f;

    public static Vector2 Position => new(Car.Transform.Position.X, Car.Transform.Position.Z);

    public static float Heading => Car.Transform.EulerAngles.Y;

    private static Player Car => Player.Instance ?? throw new InvalidOperationException("The scene has no car.");

    private static PlayerMover Mover => Car.Mover!;

    /// <summary>Follows straight lines through the places, rounding the corners, and stops at the last.</summary>
    public Autopilot Forward(params (float X, float Z)[] places) => Follow(1, places);

    /// <inheritdoc cref="Forward"/>
    public Autopilot Reverse(params (float X, float Z)[] places) => Follow(-1, places);

    /// <summary>Turns the short way to a heading at full lock, on a circle of 3.2 m.</summary>
    public Autopilot ForwardTurnTo(float heading) => TurnTo(1, heading);

    /// <inheritdoc cref="ForwardTurnTo"/>
    public Autopilot ReverseTurnTo(float heading) => TurnTo(-1, heading);

    private Autopilot Follow(int gear, (float X, float Z)[] places)
    {
        Vector2[] path = [Position, .. places.Select(place => new Vector2(place.X, place.Z))];
        int next = 1;
        return Drive(gear, $"reach {places[^1]}", () =>
        {
            while (next < path.Length - 1 && LeftOf(next) < 0f)
                next++;

            float left = LeftOf(next), beyond = LookAhead - left;
            Vector2 aim = path[next] + DirectionOf(next) * beyond;
            for (int i = next + 1; i < path.Length; i++)
            {
                if (beyond > 0f)
                    aim = path[i - 1] + DirectionOf(i) * beyond;
                float length = Vector2.Distance(path[i - 1], path[i]);
                (left, beyond) = (left + length, beyond - length);
            }

            // The wheel angle of the circle that leads through the aim.
            Vector3 local = Car.Transform.InverseTransformPoint(new(aim.X, 0f, aim.Y));
            return (left, MathF.Atan(2f * Wheelbase * local.X / local.LengthSquared()) * Maths.Rad2Deg);
        });

        Vector2 DirectionOf(int line) => Vector2.Normalize(path[line] - path[line - 1]);
        float LeftOf(int line) => Vector2.Dot(path[line] - Position, DirectionOf(line));
    }

    private Autopilot TurnTo(int gear, float heading)
    {
        int side = MathF.Sign(Maths.DeltaAngle(Heading, heading));
        float radius = Wheelbase / MathF.Tan(SteeringLock * Maths.Deg2Rad);
        return Drive(gear, $"turn to {heading}", () =>
            (side * Maths.DeltaAngle(Heading, heading) * Maths.Deg2Rad * radius, side * gear * SteeringLock));
    }

    private Autopilot Drive(int gear, string goal, Func<(float MetresLeft, float WheelAngle)> plan)
    {
        float deadline = Clock.RealTime + SecondsPerLeg;
        while (IsDriving() && plan() is ( > 0.05f and float left, float wheelAngle))
        {
            Assert.True(Clock.RealTime < deadline, $"The car did not {goal}: it is at {Position}, heading {Heading}.");
            float error = Math.Clamp(wheelAngle, -SteeringLock, SteeringLock) - Mover.TurnAngle;

            // It waits for the wheels when they are far off, and slows down towards the end.
            float wanted = MathF.Abs(error) > 12f ? 0f : Math.Clamp(left * 0.8f, CrawlSpeed, CruiseSpeed);
            float topSpeed = gear > 0 ? Mover.MaxDriveSpeed : -Mover.MinDriveSpeed;
            float throttle = gear * Mover.DriveSpeed > wanted ? 0f : gear * MathF.Min(wanted / topSpeed, 1f);
            float steering = Math.Clamp(error / 6f, -1f, 1f);

            // Wheels that have stopped at straight ahead turn on past it only for a fresh press.
            if (MathF.Abs(lastSteering) > Controls.LeastPress && Mover.TurnStrength == 0f)
                steering = 0f;
            controls.Hold(throttle, lastSteering = steering);
            step();
        }

        controls.Hold(0f, 0f);
        do
            step();
        while (Mover.DriveSpeed != 0f && Clock.RealTime < deadline);
        return this;
    }

    private static bool IsDriving() =>
        GameSceneController.Instance?.CurrentStateType is GameSceneStateType.Opening or GameSceneStateType.Game;
}
