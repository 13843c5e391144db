/*
 * Tests the hooks that write animator parameters: a setter called from outside, a trigger fired
 * after a delay in a state, and an integer drawn on entering one. Run spawns an animator with a
 * fixed set of parameters and one layer holding the states a test passes in.
 */
namespace Quillfen.World.Tests;

public class AnimatorHookTests : EngineTest
{
    [Fact]
    public void TheSetterConvertsBetweenKindsOfNumberAndIgnoresAMissingAnimator()
    {
        var animator = Run("""{ "name": "Idle" }""");
        SetAnimatorProperty Setter(string name) =>
            Spawn<SetAnimatorProperty>($$"""{ "targetAnimator": "/Animator", "propertyName": "{{name}}" }""");
        var flag = Setter("Flag");

        Setter("Progress").SetFloat(3);
        // Truncation gives -2, where rounding or flooring would give -3. For the flag, even 0.01
        // counts as true.
        Setter("IdleType").SetIngeter(-2.9f);
        flag.SetBool(0.01f);
        Assert.Equal(3f, animator.GetFloat("Progress"));
        Assert.Equal(-2, animator.GetInteger("IdleType"));
        Assert.True(animator.GetBool("Flag"));
        flag.SetBool(0f);
        Assert.False(animator.GetBool("Flag"));

        animator.DestroyNow();
        // The target is gone, so the call must pass without an exception.
        flag.SetBool(true);
        Assert.False(animator.GetBool("Flag"));
    }

    [Fact]
    public void TheDelayedTriggerFiresOnceAVisitAndNotForAVisitCutShort()
    {
        var animator = Run("""
            {
              "name": "Idle",
              "callbacks": [
                { "asset": "SmbDelaySetTrigger", "delayTimeRange": { "min": 1, "max": 1.2 }, "triggerName": "Go" }
              ],
              "transitions": [{ "to": "Yawn", "duration": 0.2, "conditions": [{ "parameter": "Go" }] }]
            },
            { "name": "Yawn" }
            """);
        // 0.9 seconds is less than the shortest delay, so leaving Idle must drop the pending
        // trigger. If it still fired during Yawn, the first visit below would leave early, under
        // the bound of 1.
        StepSeconds(0.9);
        animator.Play("Yawn");
        StepSeconds(2);

        for (int visit = 0; visit < 3; visit++)
        {
            animator.Play("Idle");
            // StepUntil counts frames, so dividing by the rate gives seconds. The upper bound
            // allows a little over the longest delay of 1.2.
            Assert.InRange(StepUntil(() => animator.IsInTransition()) / FrameRate, 1, 1.26);
            // Lets the transition of 0.2 seconds finish before Idle is played again.
            StepSeconds(0.5);
        }
    }

    [Fact]
    public void EachEntryDrawsAnIntegerBelowTheMaximum()
    {
        var animator = Run("""{ "name": "Idle", "callbacks": [{ "asset": "SmbRandomIntOnStateEnter" }] }""");
        SortedSet<int> drawn = [];

        // With even draws, the chance that 60 of them miss one of three values is negligible.
        for (int i = 0; i < 60; i++)
        {
            animator.Play("Idle");
            Step();
            drawn.Add(animator.GetInteger("IdleType"));
        }

        Assert.Equal([0, 1, 2], drawn);
    }

    private static Animator Run(string states) => Spawn<Animator>($$"""
        {
          "controller": {
            "parameters": [["Progress", "Float"], ["IdleType", "Int"], ["Flag", "Bool"], ["Go", "Trigger"]],
            "layers": [{ "states": [{{states}}] }]
          }
        }
        """);
}
