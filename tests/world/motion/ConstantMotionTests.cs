/*
 * Checks components that move or turn an object at a steady rate, by acceleration, rotation or
 * velocity. Each test spawns them with a few JSON fields, runs the clock for a known time and
 * compares the pose or speed with rate times time. Clock.TimeScale separates scaled time from real
 * time.
 */
namespace Quillfen.World.Tests;

public sealed class ConstantMotionTests : EngineTest
{
    /// <summary>
    /// The yaw of 90 turns local z into world x, so the relative 3 adds to x and the torques sum to
    /// 1 + 2 = 3. The resulting spin is about x too, which leaves that direction fixed, so
    /// converting the relative values to world ones must not alter the result.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void AccelerationsAreTheSameForAnyMass(int mass, bool madeWorld)
    {
        var body = Spawn($$"""
            {
              "rotation": [0, 90, 0],
              "components": {
                "Rigidbody": { "mass": {{mass}}, "useGravity": false }, "SphereCollider": {},
                "ConstantAcceleration": { "acceleration": [0, 2, 0], "relativeAcceleration": [0, 0, 3],
                                          "torque": [1, 0, 0], "relativeTorque": [0, 0, 2] }
              }
            }
            """).GetComponent<Rigidbody>()!;
        if (madeWorld)
        {
            body.GetComponent<ConstantAcceleration>()!.RelativeToWorldAcceleration();
            body.GetComponent<ConstantAcceleration>()!.RelativeToWorldTorque();
        }

        StepSeconds(1);

        Near.Equal(new Vector3(3, 2, 0), body.Velocity, 0.1f);
        Near.Equal(new Vector3(3, 0, 0), body.AngularVelocity, 0.1f);
    }

    [Fact]
    public void OnlyASpinThatIgnoresTheTimeScaleGoesOnInAPause()
    {
        var scaled = Spawn<ConstantRotation>();
        var real = Spawn<ConstantRotation>("""{ "ignoreTimeScale": true, "axis": [2, 0, 0] }""");
        StepSeconds(1);
        Clock.TimeScale = 0f;
        StepSeconds(1);

        // The scaled spin gets one second at 30 degrees, the real one two. Its axis of length 2
        // still gives 60 and not 120, so the length does not count.
        Near.Equal(Quaternion.FromEuler(0, 30, 0), scaled.Transform.Rotation, 1f);
        Near.Equal(Quaternion.FromEuler(60, 0, 0), real.Transform.Rotation, 1f);
    }

    [Fact]
    public void SpinsOnRealTimeAreInStepWheneverTheyAppear()
    {
        var early = Spawn<ConstantRotation>("""{ "ignoreTimeScale": true }""");
        StepSeconds(2);
        var late = Spawn<ConstantRotation>("""{ "ignoreTimeScale": true }""");
        Step();

        // Equal angles after a two-second gap mean that the angle follows from the real clock, not
        // from the time since spawning.
        Near.Equal(early.Transform.Rotation, late.Transform.Rotation, 0.1f);
    }

    [Fact]
    public void RandomSpinsDifferInDirectionAndStart()
    {
        ConstantRotation[] spins = [.. Enumerable.Range(0, 100).Select(_ =>
            Spawn<ConstantRotation>("""{ "isRandomRotateDirection": true, "randomInitialRotation": true }"""))];
        Step();

        // Of 100 fair choices about 50 are expected, with a deviation of 5, so 30 to 70 leaves
        // four deviations on each side.
        Assert.InRange(spins.Count(spin => spin.RotationSpeed == -30f), 30, 70);
        Assert.InRange(spins.Count(spin => spin.Transform.Forward.Z < 0f), 30, 70);
    }

    /// <summary>
    /// A local velocity takes the direction and scale of Mover even when another object is moved:
    /// forward becomes x and scale 2 doubles it. The world velocity of 3 is not scaled.
    /// </summary>
    [Theory]
    [InlineData("", "Mover", 2)]
    [InlineData(""" "target": "/Plain", "inverse": true """, "Plain", -2)]
    [InlineData(""" "target": "/Body", "isLocal": false, "velocity": [3, 0, 0] """, "Body", 3)]
    public void AVelocityMovesItsTargetAndNothingElse(string fields, string moved, float x)
    {
        Spawn("""{ "name": "Plain" }""");
        Spawn<Rigidbody>("""{ "isKinematic": true }""", "Body");
        Spawn($$"""
            { "name": "Mover", "rotation": [0, 90, 0], "scale": 2,
              "components": { "ConstantVelocity": { {{fields}} } } }
            """);
        StepSeconds(1);

        foreach (string name in (string[])["Mover", "Plain", "Body"])
            Near.Equal(new Vector3(name == moved ? x : 0, 0, 0), At(name).Transform.Position, 0.1f);
    }
}
