/*
 * Checks components that drive or read particle systems by stepping simulated time and then
 * reading flags and particles. Delays and emission advance during Step and StepSeconds, so the
 * order of setup, stepping and asserting is part of what is tested.
 */
namespace Quillfen.World.Tests;

public class ParticleHookTests : EngineTest
{
    [Fact]
    public void ThePlayerDrivesTheSystemsItFirstFoundAndThenRaisesItsEvents()
    {
        var player = Spawn<ParticleSystemsPlayer>();
        ParticleSystem AddSystem() => Spawn<ParticleSystem>("""{ "playOnAwake": false }""");
        var (early, late) = (AddSystem(), AddSystem());
        List<bool> playingAtEvents = [];
        player.OnPlay.Invoked += () => playingAtEvents.Add(early.IsPlaying);
        player.OnStop.Invoked += () => playingAtEvents.Add(early.IsPlaying);
        early.Transform.SetParent(player.Transform);
        early.GameObject.SetActive(false);
        // Stop makes the player look up its systems while early is an inactive child, and that
        // lookup is kept, so late, parented afterwards, is not driven. It also raises OnStop,
        // which gives the first false in the list.
        player.Stop();
        early.GameObject.SetActive(true);
        late.Transform.SetParent(player.Transform);

        player.PlayAfterDelay(0.5f);
        player.StopAfterDelay(1f);
        StepSeconds(0.4);
        Assert.False(early.IsPlaying);
        // The clock now stands at 1.1 s, past the play at 0.5 and the stop at 1. Stopping ends
        // playback but leaves the particles already emitted.
        StepSeconds(0.7);

        Assert.Equal([false, true, false], playingAtEvents);
        Assert.False(early.Particles.IsEmpty);
        Assert.True(late.Particles.IsEmpty);
    }

    [Fact]
    public void ExposedPropertiesShapeTheNextParticlesAndPlayingIsNotRestarted()
    {
        var exposure = Spawn<ParticleSystemPropertyExposure>();
        exposure.IsPlaying = false;
        (exposure.StartDelay, exposure.RateOverTime) = (0.5f, 4f);
        (exposure.StartSize, exposure.StartSpeed, exposure.StartLifeTime) = (2f, 3f, 9f);

        // If setting IsPlaying restarted a playing system, the 0.5 s delay would begin again in
        // each pass and nothing would appear. Instead 0.6 s of emission at 4 per second gives 2.4,
        // so two particles.
        for (int i = 0; i < 11; i++)
        {
            exposure.IsPlaying = true;
            StepSeconds(0.1);
        }

        var particles = exposure.MyParticleSystem!.Particles;
        Assert.Equal(2, particles.Length);
        Near.Equal(new Vector3(2, 3, 9), new(particles[0].Size, particles[0].Velocity.Length(), particles[0].Lifetime));
    }

    [Fact]
    public void ExposedPropertiesOfARemovedSystemReadNothingAndAddNone()
    {
        var exposure = Spawn<ParticleSystemPropertyExposure>();
        exposure.MyParticleSystem!.DestroyNow();

        // With the system destroyed, these writes are dropped without an exception, and reads give
        // false or zero.
        exposure.IsPlaying = true;
        (exposure.StartSize, exposure.RateOverTime) = (2f, 4f);

        Assert.Null(exposure.MyParticleSystem);
        Assert.False(exposure.IsPlaying);
        Assert.Equal((0f, 0f), (exposure.StartSize, exposure.RateOverTime));
    }

    [Theory]
    [InlineData("Local", "false", 0f)]
    [InlineData("Local", "true", 315f)]
    [InlineData("World", "false", 0f)]
    [InlineData("World", "true", 315f)]
    public void ParticlesLookAlongTheirVelocityInTheEmittersSpace(string space, string useTotal, float yaw)
    {
        // The emitter is yawed 90 degrees, so world +Z is its own left and both drifts point the
        // same way. A leftward drift equal to the forward speed turns the total velocity 45
        // degrees left, which is 315.
        string leftward = space == "World" ? "[0, 0, 5]" : "[-5, 0, 0]";
        var system = Spawn($$"""
            {
              "rotation": [0, 90, 0],
              "components": {
                "ParticleSystem": { "burst": 1, "coneAngle": 0, "simulationSpace": "{{space}}", "drift": {{leftward}} },
                "ParticleRotationByVelocity": { "useTotalVelocity": {{useTotal}} }
              }
            }
            """).GetComponent<ParticleSystem>()!;

        Step();

        Near.Equal(Quaternion.FromEuler(0, yaw, 0), Quaternion.FromEuler(system.Particles[0].Rotation));
        // The quaternion comparison accepts -45 for 315, so the range of the raw angle needs its
        // own check.
        Assert.True(system.Particles[0].Rotation.Y >= 0f);
    }
}
