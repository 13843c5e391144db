/*
 * Plays Level01 frame by frame to check how the car answers short and long presses and how the
 * camera follows it. A test opens the level with Play, holds inputs through Controls, an Autopilot
 * or plain keys, steps the game, then reads the car's mover and the camera's transforms. An input
 * takes effect only at the next frame, so a hold, its steps and its release must come in that
 * order. The camera tests note a bearing first and judge later ones against it.
 */
namespace Quillfen.Play.Tests;

/// <summary>What fine positioning asks of the car and the camera.</summary>
public class DrivingFeelTests : LevelTest
{
    private static Transform Camera => At("Level/Camera").Transform;

    private static Transform Lens => At("Level/Camera/Lens").Transform;

    private static float Bearing => Camera.EulerAngles.Y;

    private static float Distance => Vector3.Distance(Lens.Position, At("Level/Player Car/Focus").Transform.Position);

    [Theory]
    [InlineData(Device.Keyboard, 1)]
    [InlineData(Device.Keyboard, -1)]
    [InlineData(Device.Mouse, 1)]
    [InlineData(Device.Mouse, -1)]
    public void ATapCreepsAndTheCarStopsSoonAfterItIsLetGo(Device device, int gear)
    {
        Play("Level01", device);
        var controls = new Controls(Host.Input, device, name => ScreenPointOf($"Level/Hud/Driving/{name}"));
        Vector2 start = Autopilot.Position;

        controls.Hold(gear, 0f);
        StepSeconds(0.3);
        controls.Hold(0f, 0f);
        // The release takes effect in this frame, so the distance measured next is the base for
        // how far the car rolls on afterwards.
        Step();
        float atRelease = Vector2.Distance(start, Autopilot.Position);
        // StepUntil's result is divided by the frame rate to give seconds: at 60 frames a second,
        // 12 steps would be 0.2 s.
        float stopping = StepUntil(() => Car.Mover!.DriveSpeed == 0f, 1) / (float)FrameRate;
        float moved = Vector2.Distance(start, Autopilot.Position);

        Assert.True(moved is > 0.1f and < 0.7f, $"A tap moved the car {moved} m.");
        Assert.True(moved - atRelease < 0.35f && stopping < 0.4f, $"It went on {moved - atRelease} m for {stopping} s.");
        Assert.Equal(0f, Car.Mover!.TurnAngle);
    }

    [Fact]
    public void AHeldPressStillGetsTheCarGoing()
    {
        Play("Level01", Device.Keyboard);

        HoldKey(KeyCode.UpArrow);
        StepSeconds(1);

        // The factor 3.6 turns metres per second into km/h, so the bound of 14 is about 3.9 m/s.
        Assert.True(Car.Mover!.DriveSpeed * 3.6f > 14f, $"{Car.Mover.DriveSpeed * 3.6f} km/h after a second.");
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Pad)]
    public void TheWheelsStopAtStraightAheadAndTurnOnPastItForAFreshPress(Device device)
    {
        Play("Level01", device);
        var controls = new Controls(Host.Input, device, name => ScreenPointOf($"Level/Hud/Driving/{name}"));
        controls.Hold(0f, 1f);
        StepSeconds(1);
        Assert.Equal(38f, Car.Mover!.TurnAngle);

        controls.Hold(0f, -1f);
        Step();
        // Asked twice for the mouse's sake: HoldButton only lets go of "Right" on the first call
        // and presses "Left" on the second. For the keyboard and the pad the second call changes
        // nothing.
        controls.Hold(0f, -1f);
        StepSeconds(1.5);
        Assert.Equal(0f, Car.Mover.TurnAngle);

        // Letting go for two frames ends the long press, which had stopped at 0. The same steering
        // then counts as a fresh press and must pass -5 degrees within 0.2 s.
        controls.Hold(0f, 0f);
        Step(2);
        controls.Hold(0f, -1f);
        StepSeconds(0.2);
        Assert.True(Car.Mover.TurnAngle < -5f, $"The wheels are at {Car.Mover.TurnAngle}.");
    }

    [Fact]
    public void TheCameraKeepsItsBearingAndDistanceWhileTheCarTurnsAndReversesInABay()
    {
        Play("Level01", Device.Keyboard);
        (float bearing, float distance) = (Bearing, Distance);
        var (turned, bearings, distances) = (0f, new List<float>(), new List<float>());
        var controls = new Controls(Host.Input, Device.Keyboard, name => ScreenPointOf($"Level/Hud/Driving/{name}"));
        // The autopilot's step is wrapped so that bearing and distance are sampled after each of
        // its frames; a brief swing that came back before the end would still be caught.
        var car = new Autopilot(controls, () =>
        {
            Step();
            turned = MathF.Max(turned, MathF.Abs(Maths.DeltaAngle(bearing, Autopilot.Heading)));
            bearings.Add(Bearing);
            distances.Add(Distance);
        });

        car.ForwardTurnTo(45).Reverse((-2, -4), (-2, -10));

        // Without this check the test could pass with a car that hardly turned, as the camera
        // would then have had no reason to move.
        Assert.True(turned > 40f, $"The car turned only {turned} degrees.");
        Assert.All(bearings, sample => Assert.Equal(0f, Maths.DeltaAngle(bearing, sample), 0.01f));
        Assert.All(distances, sample => Assert.Equal(distance, sample, 0.01f));
    }

    [Fact]
    public void TheCameraComesRoundBehindTheCarOnceItDrivesOnStraight()
    {
        Play("Level01", Device.Keyboard).ForwardTurnTo(30);
        float before = Bearing;
        HoldKey(KeyCode.LeftArrow);
        StepSeconds(1);
        ReleaseKey(KeyCode.LeftArrow);

        HoldKey(KeyCode.UpArrow);
        StepSeconds(1.5);
        // The bearing must still be unchanged after 1.5 s of driving on; only the five further
        // seconds may bring the camera round.
        Assert.Equal(0f, Maths.DeltaAngle(before, Bearing), 0.01f);
        StepSeconds(5);

        Assert.Equal(0f, Maths.DeltaAngle(before, 0f), 0.5f);
        Assert.Equal(0f, Maths.DeltaAngle(Autopilot.Heading, Bearing), 1f);
    }

    [Fact]
    public void ASwingCutShortByBrakingAndTurningStillEndsWhereTheCarWasHeading()
    {
        Play("Level01", Device.Keyboard).ForwardTurnTo(30);
        float before = Bearing;
        HoldKey(KeyCode.LeftArrow);
        StepSeconds(1);
        ReleaseKey(KeyCode.LeftArrow);

        HoldKey(KeyCode.UpArrow);
        // Waits until the swing has visibly begun, more than 3 degrees from the old bearing, so
        // that the braking below interrupts it. The heading at that moment is the one the camera
        // must end on.
        StepUntil(() => MathF.Abs(Maths.DeltaAngle(before, Bearing)) > 3f, 3);
        ReleaseKey(KeyCode.UpArrow);
        float settled = Autopilot.Heading;

        // Half-way round, the driver brakes and turns into a bay.
        HoldKey(KeyCode.DownArrow);
        HoldKey(KeyCode.RightArrow);
        StepSeconds(0.6);
        ReleaseKey(KeyCode.DownArrow);
        ReleaseKey(KeyCode.RightArrow);
        StepSeconds(5);

        // The car must have left the settled heading by more than 3 degrees; otherwise a camera
        // that followed the car's new heading could pass the next check too.
        Assert.True(MathF.Abs(Maths.DeltaAngle(settled, Autopilot.Heading)) > 3f, "The car did not turn.");
        Assert.Equal(0f, Maths.DeltaAngle(settled, Bearing), 1f);

        // Back at the start, the view is the start's again at once.
        HoldKey(KeyCode.R);
        StepSeconds(0.2);
        ReleaseKey(KeyCode.R);
        Assert.Equal(0f, Maths.DeltaAngle(before, Bearing), 0.01f);
    }
}
