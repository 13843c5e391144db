/*
 * Runs small state machines through an Animator and checks their timing, blending, parameters and
 * callbacks. Run spawns an animator whose single layer holds the states given as JSON, and it
 * starts in the first of them. The tests then set parameters or call Play, step frames and read
 * the current state or the pose.
 */
namespace Kiln.Tests;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// The keys' values and slopes make a straight line, so x equals the clip time from 0 to 1.
    /// </summary>
    private const string Rise = """ "tracks": [{ "property": "localPosition", "x": [[0, 0, 1, 1], [1, 1, 1, 1]] }] """;

    /// <summary>
    /// A step is then 0.125 seconds, which a float holds exactly, so times can be compared without
    /// tolerance.
    /// </summary>
    public AnimatorTests() => FrameRate = 8;

    [Theory]
    [InlineData("false", 1f)]
    [InlineData("true", 0.25f)]
    public void NormalizedTimeCountsPastOneWhileTheClipHoldsOrLoops(string loop, float x)
    {
        var animator = Run($$"""{ "name": "A", "speed": 2, "clip": { "loop": {{loop}}, {{Rise}} } }""");

        // Five steps at speed 2 give 5 * 0.125 * 2 = 1.25; a looping clip is then at 0.25 and a
        // holding one stays at 1.
        Step(5);

        Assert.Equal(1.25f, animator.GetCurrentState().NormalizedTime);
        Near.Equal(x, animator.Transform.Position.X);
    }

    [Fact]
    public void ATransitionBlendsTwoStatesAndReportsItsNameAndProgress()
    {
        var animator = Run("""
            {
              "name": "A", "clip": { "tracks": [{ "property": "localPosition", "x": [[0, 4]] }] },
              "transitions": [{ "to": "B", "name": "Swap", "duration": 0.5, "conditions": [{ "parameter": "Flag" }] }]
            },
            { "name": "B", "clip": { "tracks": [{ "property": "localPosition", "y": [[0, 8]] }] } }
            """);
        Step(20);
        Assert.False(animator.IsInTransition());

        animator.SetBool(Animator.Hash("Flag"), true);
        Step(2);
        Assert.Equal(new LayerTransition("Swap", 0.25f), animator.GetTransition());
        Assert.True(animator.GetCurrentState().IsCalled("Base.A"));
        // The first step starts the transition and the second brings it to 0.125 / 0.5 = 0.25.
        // Each clip lacks the other's axis, which blends with the rest value 0: x = 0.75 * 4, y =
        // 0.25 * 8.
        Near.Equal(new Vector3(3, 2, 0), animator.Transform.Position);

        Step(3);
        Assert.False(animator.IsInTransition());
        // B has run for four steps since the transition began, and its clip with a single key at 0
        // counts as one second long.
        Assert.Equal(new LayerState("B", "Base.B", 0.5f), animator.GetCurrentState());
        Near.Equal(new Vector3(0, 8, 0), animator.Transform.Position);
    }

    [Theory]
    [InlineData("localRotation")]
    [InlineData("localEulerAngles")]
    public void ARotationBlendsTheShortWayRound(string property)
    {
        var animator = Run($$"""
            {
              "name": "A", "clip": { "tracks": [{ "property": "{{property}}", "y": [[0, 350]] }] },
              "transitions": [{ "to": "B", "duration": 0.5, "minNormalizedTime": 0.1 }]
            },
            { "name": "B", "clip": { "tracks": [{ "property": "{{property}}", "y": [[0, 50]] }] } }
            """);

        Step(3);

        // From 350 to 50 the short way is 60 degrees, and halfway lies 350 + 30 = 20; plain
        // averaging would give 200.
        Near.Equal(Quaternion.FromEuler(0f, 20f, 0f) * Vector3.UnitZ, animator.Transform.Forward);
    }

    [Theory]
    [InlineData(""" "conditions": [["Greater", 0.5, "Level"]] """, 1)]
    [InlineData(""" "conditions": [["Less", 0.1, "Tenth"]] """, null)]
    [InlineData(""" "conditions": [["Less", 0.5, "Level"]] """, null)]
    [InlineData(""" "conditions": [["Equal", 2, "Count"], ["IsFalse", 0, "Flag"]] """, 1)]
    [InlineData(""" "conditions": [["NotEqual", 2, "Count"], ["IsFalse", 0, "Flag"]] """, null)]
    [InlineData(""" "conditions": [["Equal", 2, "Count"]], "minNormalizedTime": 1.5 """, 12)]
    [InlineData(""" "conditions": [] """, 8)]
    public void ATransitionWaitsForAllItsConditionsAndItsTime(string fields, int? frames)
    {
        var animator = Run($$"""{ "name": "A", "transitions": [{ "to": "B", {{fields}} }] }, { "name": "B" }""");
        animator.SetFloat("Level", 0.75f);

        // The row's number is the exact step at which B takes over, so A must still hold one step
        // before. Without conditions or a time the transition waits for one whole pass, 8 steps.
        Step((frames ?? 30) - 1);
        Assert.True(animator.GetCurrentState().IsCalled("A"));
        Step();
        Assert.Equal(frames is not null, animator.GetCurrentState().IsCalled("B"));
    }

    [Fact]
    public void ATriggerIsUsedOnceAndEachAnimatorHasItsOwnParametersAndCallbacks()
    {
        var first = Run("""
            { "name": "A", "transitions": [{ "to": "B", "conditions": [{ "parameter": "Go" }] }] },
            {
              "name": "B", "callbacks": [{ "asset": "CountingCallback" }],
              "transitions": [{ "to": "A", "conditions": [{ "parameter": "Go" }] }]
            }
            """);
        var second = first.Instantiate();

        first.SetTrigger("Go");
        Step(3);
        Assert.True(second.GetCurrentState().IsCalled("A"));
        second.SetTrigger("Go");
        Step(2);

        // Entry adds 100 and updates begin one step later: four of them in the first animator's
        // five steps, one in the second's two. A trigger that stayed set would send B back to A.
        Assert.Equal((104, 101), (first.GetInteger("Count"), second.GetInteger("Count")));
    }

    [Fact]
    public void PlayJumpsAtOnceAndDeactivationReturnsToTheFirstState()
    {
        var animator = Run($$"""{ "name": "A" }, { "name": "B", "clip": { {{Rise}} } }""");

        animator.Play(Animator.Hash("Base.B"), 0, 0.5f);
        Assert.Equal(new LayerState("B", "Base.B", 0.5f), animator.GetCurrentState());
        Step();
        Near.Equal(0.625f, animator.Transform.Position.X);

        animator.Enabled = false;
        Assert.True(animator.GetCurrentState().IsCalled("B"));
        // Disabling the component kept state B; it is enabled again so that the deactivation alone
        // explains the return to A.
        animator.Enabled = true;
        animator.GameObject.SetActive(false);
        Assert.True(animator.GetCurrentState().IsCalled("A"));
    }

    [Fact]
    public void WhatTheControllerLacksIsWarnedAboutAndChangesNothing()
    {
        var animator = Run("""{ "name": "A", "transitions": [{ "to": "Nowhere" }] }""");

        animator.SetFloat("Count", 9f);
        animator.Play("B");
        Step(20);

        Assert.Equal(2, animator.GetInteger("Count"));
        Assert.True(animator.GetCurrentState().IsCalled("A"));
        Assert.False(animator.GetCurrentState(3).IsCalled("A"));
        ExpectWarning("no Float parameter 'Count'");
        ExpectWarning("no state 'B'");
        // The transition is due from step 8 on, but its missing target is reported once, not at
        // every step.
        Assert.Equal(1, ExpectWarning("'Nowhere'"));
    }

    private static Animator Run(string states) => Spawn<Animator>($$"""
        {
          "controller": {
            "parameters": [
              ["Level", "Float"], ["Count", "Int", 2], ["Flag", "Bool"], ["Go", "Trigger"], ["Tenth", "Float", 0.1]
            ],
            "layers": [{ "states": [{{states}}] }]
          }
        }
        """);
}
