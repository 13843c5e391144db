/*
 * Checks the scriptlings that turn number changes into events, both current and older kinds. The
 * constructor spawns the log first and then N, which runs from -20 to 20 and starts at 0; Watch
 * attaches a trigger to N, and Write sets N and returns what was logged. What a trigger reports on
 * activation stays in the log until taken, so most tests take it first. The expected strings also
 * fix the order in which events are raised.
 */
namespace Quillfen.Foundation.Tests;

public sealed class NumberReactionTests : EngineTest
{
    private readonly EventLog log;
    private readonly FloatBehaviour number;

    public NumberReactionTests()
    {
        log = Spawn<EventLog>();
        number = Spawn<FloatBehaviour>("""{ "minValue": -20, "maxValue": 20 }""", "N");
    }

    [Fact]
    public void ATriggerReportsOnActivationAndOnChangesOnlyWhileActive()
    {
        // Activation reports the current value, so a trigger that was off catches up when enabled:
        // it missed -20 and then reports it with onMin. Writing 25 is clamped to 20 and therefore
        // reaches the maximum.
        var trigger = Watch<NumberBehaviourEventTrigger>("onChange", "onMax", "onMin");
        Assert.Equal("onChange(0)", log.Take());
        Assert.Equal("onChange(20) onMax", Write(25f));

        trigger.Enabled = false;
        Assert.Equal("", Write(-20f));
        trigger.Enabled = true;
        Assert.Equal("onChange(-20) onMin", log.Take());
        Assert.Equal("onChange(1)", Write(1f));
    }

    [Fact]
    public void ARetargetedTriggerListensOnceToTheNewNumberEvenWhileInactive()
    {
        var trigger = Watch<NumberBehaviourEventTrigger>("onChange");
        var other = Spawn<FloatBehaviour>("""{ "currentValue": 0.5 }""");
        trigger.Enabled = false;
        log.Take();

        // Retargeting reports the new number's value and starts listening even while the trigger
        // is off; the write of 3 to the old number must not appear.
        trigger.SetNumberBehaviourByTransform(other.Transform);
        other.Value = 0.25f;
        Assert.Equal("onChange(0.5) onChange(0.25)", Write(3f));

        // Enabling must not subscribe a second time, or the change to 1 would be logged twice.
        trigger.Enabled = true;
        other.Value = 1f;
        Assert.Equal("onChange(0.25) onChange(1)", log.Take());

        trigger.Enabled = false;
        // Attaches once more while disabled, so destruction has a live subscription to remove. The
        // 3 comes from this assignment, and the 4 written afterwards must stay unheard.
        trigger.Number = number;
        trigger.DestroyNow();
        Assert.Equal("onChange(3)", Write(4f));
    }

    [Theory]
    [InlineData("NumberBehaviourEventTrigger", "numberBehaviour", "onChange", "onMax")]
    [InlineData("IntBehaviourEventTrigger", "intBehaviour", "valueChange", "onMaxReached")]
    [InlineData("BoolBehaviourEventTrigger", "boolBehaviour", "onChange", "onTrue")]
    public void ATriggerThatSwitchesItselfOffOnActivationStaysDeaf(
        string trigger, string field, string onActivation, string onWrite)
    {
        var watched = trigger switch
        {
            "IntBehaviourEventTrigger" => Spawn<IntBehaviour>("""{ "maxValue": 20 }""", "Watched"),
            "BoolBehaviourEventTrigger" => Spawn<BoolBehaviour>(name: "Watched"),
            _ => (NumberBehaviour)number,
        };
        // The activation event switches off the trigger's own object before activation has
        // finished. The later write of 20 would raise the bound event if a subscription were still
        // made after that.
        Spawn($$"""
            {
              "components": { "{{trigger}}": {
                "{{field}}": "/{{watched.Name}}", {{EventLog.Bind(onWrite)}},
                "{{onActivation}}": [{ "target": ".", "call": "SetActive", "arg": false }]
              } }
            }
            """);
        watched.ValueAsFloat = 20f;
        Assert.Equal("", log.Take());
    }

    /// <summary>
    /// 0.5 rounds to 0, so only onChange is raised although the integer did not move. 1.5 goes to 2
    /// and -2.5 to -2, and onDecrease carries the size of the fall while onChangeBy keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "onChange(0)")]
    [InlineData(1.5f, "onIncrease(2) onChangeBy(2) onChange(2)")]
    [InlineData(-2.5f, "onDecrease(2) onChangeBy(-2) onChange(-2)")]
    public void TheIntTriggerRoundsHalvesToEven(float value, string expected)
    {
        Watch<NumberBehaviourIntEventTrigger>("onChange", "onChangeBy", "onIncrease", "onDecrease");
        Assert.Equal("onChange(0)", log.Take());
        Assert.Equal(expected, Write(value));
    }

    [Fact]
    public void TheAdvanceTriggerPassesMagnitudes()
    {
        // Nothing is taken from the log before the first write, so the first assertion also proves
        // that activation is silent.
        Watch<NumberBehaviourAdvanceEventTrigger>("onIncrease", "onDecrease");
        Assert.Equal("onDecrease(1.5)", Write(-1.5f));
        Assert.Equal("onIncrease(2)", Write(0.5f));
    }

    [Fact]
    public void TheReferenceTriggerReportsItsSideAndThenOnlyCrossings()
    {
        var trigger = Watch<NumberBehaviourRefValueEventTrigger>("onAboveOrEqual", "onBelow", "onAbove", "onEqual");
        Assert.Equal("onAboveOrEqual onEqual", log.Take());

        // Moving the reference above the current 0 reports nothing, and 8 lies on the same side,
        // so it is no crossing. Reaching 10 is one, leaving 10 for 12 raises onAbove alone, and 9
        // falls below again.
        trigger.Reference = 10f;
        Assert.Equal("", Write(8f));
        Assert.Equal("onAboveOrEqual onEqual", Write(10f));
        Assert.Equal("onAbove", Write(12f));
        Assert.Equal("onBelow", Write(9f));
    }

    [Fact]
    public void ProgressJumpsByDefaultAndIsSilentAtRest()
    {
        // Progress is the place within the bounds: 0 gives 20 / 40 = 0.5 and 10 gives 30 / 40 =
        // 0.75. The three frames leave room for repeats, which must not come.
        Watch<NumberBehaviourProgressEventTrigger>("onProgressChange");
        number.Value = 10f;
        Step(3);
        Assert.Equal("onProgressChange(0.5) onProgressChange(0.75)", log.Take());
    }

    [Fact]
    public void ProgressWithAFollowTimeGlidesThroughAPauseWhenAsked()
    {
        var bar = Spawn<FloatBehaviour>(name: "Bar");
        Spawn<NumberBehaviourProgressEventTrigger>("""
            {
              "numberBehaviour": "/N", "smoothProgress": { "followSmoothTime": 0.2 }, "ignoreTimeScale": true,
              "onProgressChange": [{ "target": "/Bar:FloatBehaviour", "call": "SetValue" }]
            }
            """);
        // With time stopped, the bar would stay at 0.5 unless the trigger used unscaled time.
        // After 0.1 seconds it has to be on its way, neither still at the start nor already at 1.
        Clock.TimeScale = 0f;
        number.Value = 20f;

        StepSeconds(0.1);
        Assert.InRange(bar.Value, 0.55f, 0.8f);
        StepSeconds(2);
        Near.Equal(1f, bar.Value);
    }

    /// <summary>
    /// For -3 the first case gives 3 * 2 + 1 = 7, and in the second -3 lies midway between the keys
    /// and gives 2. The vector is (1, 0, -1) times that result plus (0, 5, 0), and the two-part
    /// vector drops z.
    /// </summary>
    [Theory]
    [InlineData("\"abs\": true, \"multiplier\": 2, \"offset\": 1", 7)]
    [InlineData("\"method\": \"Curve\", \"curve\": [[-6, 0], [0, 4]]", 2)]
    public void TheEvaluatorReportsAFloatAndBothVectors(string fields, int result)
    {
        Spawn<NumberBehaviourEvaluator>($$"""
            {
              "source": "/N", {{fields}}, "toVector3": [1, 0, -1], "offsetVector3": [0, 5, 0],
              {{EventLog.Bind("onEvaluate", "onEvaluateVector3", "onEvaluateVector2")}}
            }
            """);
        Assert.StartsWith("onEvaluate(", log.Take());
        Assert.Equal(
            $"onEvaluate({result}) onEvaluateVector3(<{result}, 5, -{result}>) onEvaluateVector2(<{result}, 5>)",
            Write(-3f));
    }

    [Fact]
    public void TheOlderFloatTriggerRepeatsItsTargetOnActivationAndReportsFallsAsNegative()
    {
        // Set before the trigger exists, so activation finds 7 above the target of 5 and reports
        // that side twice. Falling to 5.5 stays on it and reports only the signed change.
        number.Value = 7f;
        Spawn<FloatBehaviourEventTrigger>($$"""
            {
              "floatBehaviour": "/N", "targetValue": 5,
              {{EventLog.Bind("onDecrease", "onMinReached", "onAboveOrEqualTarget", "onBelowTarget")}}
            }
            """);
        Assert.Equal("onAboveOrEqualTarget onAboveOrEqualTarget", log.Take());
        Assert.Equal("onDecrease(-1.5)", Write(5.5f));
        Assert.Equal("onDecrease(-25.5) onMinReached onBelowTarget", Write(-20f));
    }

    [Fact]
    public void TheOlderIntTriggerReportsActivationAsAFallOfZero()
    {
        var count = Spawn<IntBehaviour>("""{ "maxValue": 2 }""", "Count");
        var trigger = Spawn<IntBehaviourEventTrigger>($$"""
            {
              "intBehaviour": "/Count", "targetValue": 1, {{EventLog.Bind("valueIncrease", "valueDecrease")}},
              {{EventLog.Bind("onMaxReached", "onAboveOrEqualTarget", "onBelowTarget", "progressChange")}}
            }
            """);
        Assert.Equal("valueDecrease(0) onBelowTarget", log.Take());

        // A rise to the maximum also crosses the target and fills the progress to 2 / 2 = 1. The
        // fall to 0 comes after disabling and must leave nothing in the log.
        count.Value = 2;
        Step();
        trigger.Enabled = false;
        count.Value = 0;
        Assert.Equal("valueIncrease(2) onMaxReached onAboveOrEqualTarget progressChange(1)", log.Take());
    }

    [Fact]
    public void TheOlderBoolTriggerFollowsItsFlagWhileActive()
    {
        var flag = Spawn<BoolBehaviour>(name: "Flag");
        var trigger = Spawn<BoolBehaviourEventTrigger>(
            $$"""{ "boolBehaviour": "/Flag", {{EventLog.Bind("onChange", "onTrue", "onFalse")}} }""");
        // The flag starts false, which activation has already reported; this turns it true, and
        // the second negation goes unheard.
        flag.Negate();
        trigger.Enabled = false;
        flag.Negate();
        Assert.Equal("onChange(False) onFalse onChange(True) onTrue", log.Take());
    }

    /// <summary>
    /// Works only for scriptlings whose source field is called numberBehaviour; the older triggers
    /// use other names and are spawned by hand.
    /// </summary>
    private static T Watch<T>(params string[] events) where T : Scriptling =>
        Spawn<T>($$"""{ "numberBehaviour": "/N", {{EventLog.Bind(events)}} }""");

    /// <summary>
    /// Returns everything logged since the last Take, so events raised before the write show up
    /// here too.
    /// </summary>
    private string Write(float value)
    {
        number.Value = value;
        return log.Take();
    }
}
