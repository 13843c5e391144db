/*
 * Tests hooks that destroy, deactivate, enable or keep an object, at once or after a delay. Time
 * is moved on by StepSeconds to just before and just after the expected moment, so a test pins the
 * delay from both sides.
 */
namespace Quillfen.World.Tests;

public sealed class DelayedHookTests : EngineTest
{
    [Fact]
    public void DestructionCountsScaledTimeAndHappensOnce()
    {
        var victim = new GameObject("Victim");
        var hook = Spawn<AutoDestruct>("""{ "target": "/Victim", "delay": 1 }""");
        // At half speed a delay of 1 takes 2 seconds of stepping, so the victim is there at 1.9
        // and gone at 2.1. The hook then disables itself but stays.
        Clock.TimeScale = 0.5f;

        StepSeconds(1.9);
        Assert.True(victim.IsPresent());
        StepSeconds(0.2);
        Assert.True(victim.IsMissing());
        Assert.True(hook is { IsDestroyed: false, Enabled: false });
    }

    [Fact]
    public void ADisabledDestructorWaitsUntilItIsEnabled()
    {
        // With no target given, the hook destroys its own object.
        var hook = Spawn<AutoDestruct>("""{ "delay": 0, "enabled": false }""");
        Step(2);
        Assert.True(hook.IsPresent());

        hook.Enabled = true;
        Step();
        Assert.True(hook.GameObject.IsMissing());
    }

    [Fact]
    public void DeactivationDropsAPendingChangeAndTheNextWaitIsWhole()
    {
        var hook = Spawn<AutoSetActive>("""{ "delay": 1 }""");
        StepSeconds(0.5);
        // Disabling throws away the half second already waited. If it were kept, the object would
        // be off before the check at 0.9 seconds.
        hook.Enabled = false;
        hook.Enabled = true;

        StepSeconds(0.9);
        Assert.True(hook.GameObject.ActiveSelf);
        StepSeconds(0.2);
        Assert.False(hook.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutADelaySetActiveActsAtEveryActivationButEnableOnlyAtCreation()
    {
        var lamp = Spawn<Light>(name: "Lamp");
        GameObject hooks = Spawn("""
            {
              "components": {
                "AutoSetActive": { "target": "/Lamp" },
                "AutoEnable": { "target": "/Lamp:Light", "setEnabled": false }
              }
            }
            """);
        // No step is needed: without a delay both hooks act while they are spawned.
        Assert.Equal((false, false), (lamp.GameObject.ActiveSelf, lamp.Enabled));

        // The inner assignment enables the light and the outer call activates its object, undoing
        // both hooks. Reactivating them then shows that only AutoSetActive acts again.
        lamp.GameObject.SetActive(lamp.Enabled = true);
        hooks.SetActive(false);
        hooks.SetActive(true);
        Assert.Equal((false, true), (lamp.GameObject.ActiveSelf, lamp.Enabled));
        // Without a target it deactivates its own object.
        Assert.False(Spawn<AutoSetActive>().GameObject.ActiveSelf);
    }

    [Fact]
    public void AParticleEffectIsStoppedAndThenOutlivesItsLastParticle()
    {
        GameObject effect = Spawn("""
            { "components": { "ParticleSystem": { "startLifetime": 2 }, "AutoDestructParticleSystem": {} } }
            """);

        StepSeconds(2.5);
        // The few particles left show that emission has stopped. The object must wait for them to
        // live out their 2 seconds before it goes.
        Assert.InRange(effect.GetComponent<ParticleSystem>()!.Particles.Length, 1, 6);
        StepSeconds(0.6);
        Assert.True(effect.IsMissing());
    }

    [Fact]
    public void AKeptObjectSurvivesALoad()
    {
        RestartWithScenes(("First", """{ "name": "Kept", "components": { "KeepAcrossLoads": {} } }"""), ("Second", ""));
        Step();
        GameObject kept = At("Kept");

        Scenes.Load("Second");
        // The load takes effect during the steps, so the object is checked only after them.
        Step(2);
        Assert.True(kept.IsPresent());
    }
}
