/*
 * Checks how Vantor's players share out keyboard and pads, and how their input reaches Vinput and
 * shakes reach their motors. The constructor runs before each test: it adds settings for two
 * players, restarts so that they are read, and connects pads 7 and 8. Player 0 then has the
 * keyboard and pad 7, player 1 has pad 8.
 */
namespace Quillfen.App.Tests;

public class VantorInputTests : InputTest
{
    public VantorInputTests()
    {
        Content.Add(VantorSettings.ResourceName, """
            {
              "asset": "VantorSettings",
              "playerCount": 2,
              "axes": [{ "name": "Steer", "positive": ["D"], "ramp": 0, "padAxes": ["LeftX"] }],
              "buttons": [{ "name": "Honk", "keys": ["H", "JoystickButton0"] }]
            }
            """);
        Restart();
        Host.Input.ConnectPad(7);
        Host.Input.ConnectPad(8);
    }

    [Fact]
    public void EachPlayerIsFedByDevicesOfTheirOwn()
    {
        Spawn<VinputByVantor>("""{ "autoGetActionNames": true, "logInfo": true }""");
        Spawn<VinputByVantor>("""{ "playerId": 1, "buttonNames": ["Honk"], "axisNames": ["Steer"] }""");
        // The settings know only players 0 and 1, so this source has nothing to read and its
        // values stay at false and 0.
        Spawn<VinputByVantor>("""{ "playerId": 2, "autoGetActionNames": true }""");
        static (bool, float) Read(int player) => (Vinput.GetButton(player, "Honk"), Vinput.GetAxis(player, "Steer"));

        // Host.Input calls wait for a frame, which HoldKey then runs; below, ReleaseKey does the
        // same for the three calls before it.
        Host.Input.Press(KeyCode.JoystickButton0, padId: 8);
        HoldKey(KeyCode.D);
        Assert.Equal([(false, 1f), (true, 0f), (false, 0f)], [Read(0), Read(1), Read(2)]);

        Host.Input.Release(KeyCode.JoystickButton0, padId: 8);
        Host.Input.MovePadAxis(PadAxis.LeftX, -1f, padId: 8);
        Host.Input.Press(KeyCode.H);
        ReleaseKey(KeyCode.D);
        Assert.Equal([(true, 0f), (false, -1f)], [Read(0), Read(1)]);
        Assert.Contains(Logged, entry => entry.Message == "1 axes auto get from Vantor actions: Steer");
    }

    [Fact]
    public void APadStaysWithItsPlayerAndANewOneFillsTheGap()
    {
        // Lets the players take pads 7 and 8 first, since the test is about keeping a pad that was
        // already given out.
        Step();
        Host.Input.DisconnectPad(7);
        Host.Input.ConnectPad(9);
        Host.Input.ConnectPad(10);
        Step();

        Assert.Equal([9, 10], Vantor.GetPlayer(0)!.Pads.Select(pad => pad.Id));
        Assert.Equal([8], Vantor.GetPlayer(1)!.Pads.Select(pad => pad.Id));
    }

    /// <summary>
    /// A weak shake, or a full one in nearly stopped time, leaves the motors still. The right motor
    /// runs at half the left because of rightMotorIntensity.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0.6f, 1f, 0.25f)]
    [InlineData(0.1f, 1f, 0f)]
    [InlineData(1f, 0.05f, 0f)]
    public void AShakeRunsThePlayersMotorsUntilTheShakerIsDisabled(float shake, float timeScale, float left)
    {
        Clock.TimeScale = timeScale;
        var shaker = SpawnWith<GamepadVibrationShaker>($$"""
            "ShakeSource": {
              "intensityScale": {{shake}},
              "shakeClip": { "asset": "CurveShakeClip", "intensityScaleByNormalizedTime": [[0, 1]] }
            },
            "ShakeSensor": { "autoGetTargets": true },
            "VantorGamepadVibrator": { "playerId": 1, "rightMotorIntensity": 0.5 },
            "GamepadVibrationShaker": { "sensor": "." }
            """);
        Step(3);
        Near.Equal(new Vector2(left, left / 2f), Host.Input.RumbleOf(8));
        Assert.Equal(Vector2.Zero, Host.Input.RumbleOf(7));

        // No step follows: disabling the shaker must silence the motors at once, as no later
        // update of its own would do it.
        shaker.Enabled = false;
        Assert.Equal(Vector2.Zero, Host.Input.RumbleOf(8));
    }

    [Fact]
    public void ADestroyedVibratorStopsTheMotors()
    {
        var vibrator = Spawn<VantorGamepadVibrator>();
        Step();
        vibrator.VibrationIntensity = Vector2.One;
        Assert.Equal(Vector2.One, Host.Input.RumbleOf(7));

        vibrator.DestroyNow();
        Assert.Equal(Vector2.Zero, Host.Input.RumbleOf(7));
    }
}
