/*
 * Checks a Speedometer's average over its time window, its behaviour in a pause and after being
 * switched off, and what it publishes. Cars moved by ConstantVelocity, which starts at 1 unit a
 * second forward, serve the first two tests, and a Rigidbody the third.
 */
namespace Quillfen.World.Tests;

public sealed class SpeedometerTests : EngineTest
{
    [Theory]
    [InlineData(0f, 1, 4f)]
    [InlineData(0.51f, 30, 2.5f)]
    public void TheVelocityIsTheMeanOverTheWindow(float window, int samples, float speed)
    {
        (Speedometer meter, ConstantVelocity engine) = Car(window);
        StepSeconds(2);
        engine.Velocity = new(0, 0, 4);
        // With the 0.51 s window, 15 samples at 4 and 15 at 1 average to 2.5; a window of 0 keeps
        // just the latest sample, 4.
        StepSeconds(0.25);

        Assert.Equal(samples, meter.SampleCount);
        Near.Equal(new Vector3(0, 0, speed), meter.Velocity, 0.01f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void APauseKeepsTheVelocityAndPilesUpNoSamples(float window)
    {
        (Speedometer meter, _) = Car(window);
        StepSeconds(1);
        int samples = meter.SampleCount;
        Clock.TimeScale = 0f;
        Step(200);

        // One more sample may come as the pause begins, but not one for each of the 200 steps.
        Assert.InRange(meter.SampleCount, 1, samples + 1);
        Near.Equal(Vector3.Forward, meter.Velocity, 0.01f);

        meter.Enabled = false;
        meter.Enabled = true;
        Assert.Equal((0, Vector3.Zero), (meter.SampleCount, meter.Velocity));
    }

    [Theory]
    [InlineData("Speed", 7)]
    [InlineData("WorldX", 2)]
    [InlineData("WorldY", 3)]
    [InlineData("WorldZ", 6)]
    [InlineData("LocalX", -6)]
    [InlineData("LocalY", 3)]
    [InlineData("LocalZ", 2)]
    public void ABodyIsMeasuredInThePhysicsStepsAndPublished(string type, float value)
    {
        // Frames outpace the physics steps here, so measuring by frame would find the ball
        // standing still in some of them.
        FrameRate = 144;
        Spawn<Rigidbody>("""{ "useGravity": false }""", "Ball").Velocity = new(2, 3, 6);
        // Turned 90 degrees, the gauge has its X axis along world -Z and its Z axis along +X,
        // giving -6 and 2; its scale must not count. The empty output has no numberBehaviour and
        // must not stop the next one.
        GameObject gauge = Spawn($$"""
            {
              "rotation": [0, 90, 0], "scale": 2,
              "components": {
                "FloatBehaviour": { "minValue": -99, "maxValue": 99 },
                "Speedometer": { "target": "/Ball", "logInfo": true,
                                 "outputs": [{}, { "speedType": "{{type}}", "numberBehaviour": "." }] }
              }
            }
            """);
        Step(20);

        Near.Equal(value, gauge.GetComponent<FloatBehaviour>()!.ValueAsFloat, 0.01f);
        Assert.Equal("Ball (GameObject).velocity = (2.00, 3.00, 6.00), speed = 7.000", Logged[^1].Message);
    }

    private static (Speedometer, ConstantVelocity) Car(float window)
    {
        GameObject car = Spawn($$"""
            { "components": { "ConstantVelocity": {}, "Speedometer": { "target": ".", "sampleTime": {{window}} } } }
            """);
        return (car.GetComponent<Speedometer>()!, car.GetComponent<ConstantVelocity>()!);
    }
}
