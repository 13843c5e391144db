namespace Quillfen.Play.Tests;

/// <summary>
/// A bed is solid only as high as its kerb, and a car still cannot drive onto it: its wheels stop at the kerb, as at a
/// low wall, head-on or at a slant, forwards or backwards, fast or slow.
/// </summary>
public sealed class KerbTests : LevelTest
{
    [Theory]
    [InlineData("Greenery/Island", 1f, 0f)]
    [InlineData("Greenery/Island", 0.2f, 0f)]
    [InlineData("Greenery/Island", 1f, 30f)]
    [InlineData("Greenery/Island", 0.5f, 60f)]
    [InlineData("Greenery/Island", -1f, 0f)]
    [InlineData("Greenery/Island", -1f, 40f)]
    [InlineData("Props/Terrace", 1f, 0f)]
    [InlineData("Props/Terrace", 0.3f, 0f)]
    [InlineData("Props/Terrace", 1f, 45f)]
    [InlineData("Props/Terrace", -1f, 0f)]
    public void ACarStopsAtTheKerbOfABed(string bed, float throttle, float slant)
    {
        Play("Level01");
        var controls = new Controls(Host.Input, Device.Pad, _ => default);

        // Across the car's way, 2.5 m or more from its bumper, and 6 m long.
        (float scale, float turn) = bed == "Props/Terrace" ? (0.25f, 0f) : (1.1f, 90f);
        float kerb = throttle > 0 ? 6.1f : -5.5f;
        Spawn($$"""
            {
              "template": "Templates/{{bed}}", "position": [0, 0, {{kerb}}], "rotation": [0, {{turn + slant}}, 0],
              "scale": [{{scale}}, 1, {{scale}}]
            }
            """);
        Step();
        int crashes = CrashCount;
        float highest = 0f;

        controls.Hold(throttle, 0f);
        for (int frame = 0; frame < 4 * FrameRate; frame++)
        {
            Step();
            highest = MathF.Max(highest, Car.Transform.Position.Y);
        }

        Assert.True(highest < 0.01f, $"The car rose {highest} m.");
        Assert.True((Car.Transform.Position.Z - kerb) * MathF.Sign(throttle) < -0.7f, $"The car is at {Autopilot.Position}.");
        Assert.True(CrashCount > crashes, "The kerb was no crash.");
    }
}
