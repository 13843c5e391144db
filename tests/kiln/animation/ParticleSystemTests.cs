/*
 * Counts and tracks particles under different emission settings. Each test spawns a system, steps
 * it and reads Particles or IsPlaying. Particles do not age in the step that emits them, which
 * adds one to some step counts.
 */
namespace Kiln.Tests;

public class ParticleSystemTests : EngineTest
{
    public ParticleSystemTests() => FrameRate = 8;

    [Theory]
    [InlineData(""" "rateOverTime": 3 """, 6)]
    [InlineData(""" "rateOverTime": 8, "startLifetime": 0.5 """, 4)]
    [InlineData(""" "rateOverTime": 8, "startDelay": 1.5 """, 4)]
    [InlineData(""" "rateOverTime": 1e30, "maxParticles": 7 """, 7)]
    [InlineData(""" "rateOverTime": 0, "burst": 5, "duration": 0.75 """, 15)]
    [InlineData(""" "rateOverTime": 4, "burst": 5, "duration": 0.75, "loop": false """, 8)]
    [InlineData(""" "playOnAwake": false """, 0)]
    public void EmissionFollowsItsSettings(string fields, int aliveAfterTwoSeconds)
    {
        var system = Spawn<ParticleSystem>($"{{ {fields} }}");

        // Rounds of 0.75 seconds begin at 0, 0.75 and 1.5, so a burst of 5 gives 15; without a
        // loop, one round gives 5 + 4 * 0.75 = 8.
        StepSeconds(2);

        Assert.Equal(aliveAfterTwoSeconds, system.Particles.Length);
    }

    [Fact]
    public void AMovingEmitterLeavesAnEvenTrailThatInheritsItsVelocityAndFalls()
    {
        var system = Spawn<ParticleSystem>("""
            {
              "simulationSpace": "World", "rateOverTime": 0, "rateOverDistance": 1, "inheritVelocity": 0.5,
              "coneAngle": 0, "startSpeed": 2, "gravity": [0, -8, 0]
            }
            """);

        system.Transform.Position = new Vector3(3, 0, 0);
        Step();
        Assert.Equal([1f, 2f, 3f], system.Particles.ToArray().Select(particle => particle.Position.X));

        Step();
        // Moving 3 units in 0.125 seconds is a speed of 24, of which half is inherited. Gravity
        // changes the velocity before the move, so y below is already -0.125.
        Near.Equal(new Vector3(12, -1, 2), system.Particles[0].Velocity);
        Near.Equal(new Vector3(2.5f, -0.125f, 0.25f), system.Particles[0].Position);
    }

    [Fact]
    public void StoppingReachesChildrenAndLetsLiveParticlesFinish()
    {
        var parent = Spawn("""
            {
              "name": "Fire", "components": { "ParticleSystem": {} },
              "children": [{ "name": "Smoke", "components": { "ParticleSystem": { "startLifetime": 1 } } }]
            }
            """).GetComponent<ParticleSystem>()!;
        var smoke = At<ParticleSystem>("Fire/Smoke");
        StepSeconds(1);

        parent.Stop();
        StepSeconds(0.5);
        Assert.False(smoke.IsPlaying);
        // Smoke lives for 1 second, so what is left was emitted in the last half second before the
        // stop.
        Assert.InRange(smoke.Particles.Length, 4, 6);
        StepSeconds(0.5);
        Assert.True(smoke.Particles.IsEmpty);

        parent.Play();
        Assert.True(smoke.IsPlaying);
    }

    [Fact]
    public void ASingleRoundPlaysUntilItsLastParticleIsGone()
    {
        var system = Spawn<ParticleSystem>("""
            { "loop": false, "duration": 0.1, "rateOverTime": 0, "burst": 3, "startLifetime": 1 }
            """);

        // The round ends within the first step, but IsPlaying waits for the burst, which needs
        // eight more steps to reach 1 second.
        Assert.Equal(9, StepUntil(() => !system.IsPlaying));
    }
}
