/*
 * Checks how switches turn conditions into an answer and act on their targets. The first tests
 * call the static combine and compare rules directly; the later ones build objects from JSON
 * fragments, change a float condition and read which targets are on and which notes the trigger
 * events left. AssertNotes compares only the notes made since the previous AssertNotes, so the
 * order of writes, steps and assertions within a test matters. Building already counts as a first
 * answer unless initialSwitchOn is "Start", which puts it off to the first Step.
 */
using static Quillfen.Flow.SwitchConditionFloatBase;

namespace Quillfen.Flow.Tests;

public sealed class SwitchTests : FlowTest
{
    private const string Condition = """ "SwitchConditionFloat": {} """;

    private static float Value { set => At<SwitchConditionFloat>("It").CurrentValue = value; }

    /// <summary>
    /// In the answers, '1' is a met condition, '0' an unmet one and '-' one that is destroyed but
    /// still listed. Destroyed entries are skipped, so "0-" is judged like "0". An empty list is
    /// met under both rules, while "--", which has entries but none left to judge, is met under And
    /// only.
    /// </summary>
    [Theory]
    [InlineData("", true, true)]
    [InlineData("--", true, false)]
    [InlineData("1-1", true, true)]
    [InlineData("10", false, true)]
    [InlineData("0-", false, false)]
    public void ConditionsCombineWithMissingOnesSkipped(string answers, bool and, bool or)
    {
        List<SwitchCondition> conditions = [];
        foreach (char answer in answers)
        {
            conditions.Add(Spawn<SwitchConditionFloat>($$"""{ "currentValue": {{(answer == '1' ? 1 : 0)}} }"""));
            if (answer == '-')
                conditions[^1].DestroyNow();
        }

        Assert.Equal(and, Switch.GetHasMetConditions(conditions, Switch.LogicType.And));
        Assert.Equal(or, Switch.GetHasMetConditions(conditions, Switch.LogicType.Or));
    }

    /// <summary>
    /// The met names are joined in the order of the enum's values, so the expected strings must
    /// keep that order. 1.0000001f is stored as the next float above 1, so a comparison with a
    /// tolerance would wrongly add Equal. NaN meets neither IsTrue nor IsFalse.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "NotEqual")]
    [InlineData(0f, "LessOrEqual NotEqual Less IsFalse")]
    [InlineData(1f, "GreaterOrEqual Equal LessOrEqual IsTrue")]
    [InlineData(1.0000001f, "GreaterOrEqual NotEqual Greater IsTrue")]
    public void ComparisonsWithOneAreExact(float value, string met) => Assert.Equal(
        met, string.Join(' ', Enum.GetValues<CompareMethod>().Where(method => CompareByMethod(value, 1f, method))));

    [Fact]
    public void ASwitchActsOnEachChangeAndAgainAfterReactivation()
    {
        var it = Build<Switch>(
            $$"""
            {{Condition}}, "Switch": {
              "onWhenMetCondition": {
                "gameObjects": [null, "A"], "behaviours": ["B:Light"], "transitions": ["C"],
                "triggerEvent": {{Note("met")}}
              },
              "onWhenFailCondition": { "triggerEvent": {{Note("fail")}} }
            }
            """,
            Node("A"),
            Node("B", """ "Light": {} """),
            Node("C", """ "SimpleTransitionManager": {} """));
        // The answer given during Build was "fail", which switches the targets of the met side
        // off. The null entry in gameObjects is passed over.
        Assert.Equal((false, false, false), Targets());

        Value = 1;
        // 2 meets the condition just as 1 did, so the answer stays the same and no second "met" is
        // noted.
        Value = 2;
        Assert.Equal((true, true, true), Targets());
        AssertNotes("fail met");

        it.Enabled = false;
        // A disabled switch leaves its targets as they are, although the answer is now "fail".
        Value = 0;
        Assert.Equal((true, true, true), Targets());
        Value = 1;
        // The answer is "met" as it was before the switch was disabled, yet enabling acts on it
        // again.
        it.Enabled = true;
        AssertNotes("met");

        static (bool, bool, bool) Targets() => (IsOn("It/A"), At<Light>("It/B").Enabled, IsOn("It/C"));
    }

    [Fact]
    public void ASwitchThatItsOwnTargetsSwitchOffActsAgainWhenItIsBackOn()
    {
        var it = Build<Switch>(
            $$"""
            {{Condition}}, "Switch": {
              "onWhenMetCondition": { "gameObjects": ["A"] },
              "onWhenFailCondition": { "behaviours": [":Switch"] }
            }
            """,
            Node("A"));

        // Being met switches the fail side off, and that side holds the switch itself, so it
        // disables itself while acting.
        Value = 1;
        Assert.False(it.Enabled);

        // Something else changes a target meanwhile; the same answer must put it back.
        At("It/A").SetActive(false);
        it.Enabled = true;
        Assert.True(IsOn("It/A"));
    }

    [Theory]
    [InlineData(""" "Switch": { "onWhenMetCondition": MET, "onWhenFailCondition": FAIL } """)]
    [InlineData(""" "BranchSwitch": { "conditionBranches": [BRANCH], "defaultBranch": FAIL } """)]
    public void ATargetThatChangesTheWatchedValueIsAnsweredAfterwards(string component)
    {
        // The write of 0 comes before the note in the same event. If the switch answered inside
        // that write, "fail" would be noted ahead of "met".
        string met = $$"""
            "gameObjects": ["Met"],
            "triggerEvent": [{ "target": ":SwitchConditionFloat", "call": "CurrentValue", "arg": 0.0 }, {{Note("met")}}]
            """;
        Build<Scriptling>(
            Condition + "," + component
                .Replace("MET", $"{{ {met} }}")
                .Replace("BRANCH", $$"""{ "conditions": ["."], {{met}} }""")
                .Replace("FAIL", $$"""{ "gameObjects": ["Fail"], "triggerEvent": {{Note("fail")}} }"""),
            Node("Met"),
            Node("Fail"));

        Value = 1;
        Value = 1;
        // The first "fail" comes from Build. Each write of 1 then gives "met", whose own write of
        // 0 gives "fail" once the first answer is finished.
        AssertNotes("fail met fail met fail");
        Assert.Equal((false, true), (IsOn("It/Met"), IsOn("It/Fail")));
    }

    [Fact]
    public void AChangeThatTheFirstFramesAnswerMakesIsHeard()
    {
        Build<Switch>($$"""
            {{Condition}}, "Switch": {
              "initialSwitchOn": "Start",
              "onWhenMetCondition": { "triggerEvent": {{Note("met")}} },
              "onWhenFailCondition": {
                "triggerEvent": [{ "target": ":SwitchConditionFloat", "call": "CurrentValue", "arg": 1.0 }, {{Note("fail")}}]
              }
            }
            """);
        AssertNotes("");

        // The first frame answers "fail", and that event sets the value to 1. The switch must
        // already be listening by then, or "met" would be lost.
        Step();
        AssertNotes("fail met");
    }

    [Fact]
    public void ASwitchThatKeepsFlippingItselfWarnsRatherThanHangs()
    {
        const string Write = """ "target": ":SwitchConditionFloat", "call": "CurrentValue" """;
        Build<Switch>($$"""
            {{Condition}}, "Switch": {
              "onWhenMetCondition": { "triggerEvent": { {{Write}}, "arg": 0.0 } },
              "onWhenFailCondition": { "triggerEvent": { {{Write}}, "arg": 1.0 } }
            }
            """);

        // Each answer writes the value that calls for the other one, so the chain has no natural
        // end. Build must still return, with this warning logged.
        ExpectWarning("does not settle");
    }

    [Fact]
    public void BeforeTheFirstFrameALateSwitchIgnoresChangesButALateBranchSwitchDoesNot()
    {
        Build<Switch>($$"""
            {{Condition}},
            "Switch": { "initialSwitchOn": "Start", "onWhenMetCondition": { "triggerEvent": {{Note("switch")}} } },
            "BranchSwitch": {
              "initialSwitchOn": "Start",
              "conditionBranches": [{ "conditions": ["."], "triggerEvent": {{Note("branch")}} }]
            }
            """);
        Value = 1;
        // Both components wait for Start, but the branch switch already answers the change. The
        // plain switch answers on the first Step, where the branch is not noted a second time.
        AssertNotes("branch");
        Step();
        AssertNotes("switch");
    }

    [Fact]
    public void OnlyTheFirstBranchThatIsMetIsOn()
    {
        Build<BranchSwitch>(
            """
            "BranchSwitch": {
              "logInfo": true,
              "conditionBranches": [
                { "conditions": ["A"], "gameObjects": ["A"] }, { "conditions": ["B"], "gameObjects": ["B"] }
              ],
              "defaultBranch": { "gameObjects": ["C"] }
            }
            """,
            Node("A", Condition),
            Node("B", Condition),
            Node("C"));
        Assert.Equal((false, false, true), On());
        // B is switched off at this point, so its condition must report changes from an inactive
        // object too.
        At<SwitchConditionFloat>("It/B").CurrentValue = 1;
        Assert.Equal((false, true, false), On());
        At<SwitchConditionFloat>("It/A").CurrentValue = 1;
        Assert.Equal((true, false, false), On());
        // With both conditions met the earlier entry wins, and the logged index is its zero-based
        // place in conditionBranches.
        Assert.Equal("ActiveBranch set to ConditionBranch, index = 0", Logged[^1].Message);

        static (bool, bool, bool) On() => (IsOn("It/A"), IsOn("It/B"), IsOn("It/C"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AForcedResultCountsOnlyInAnEditor(bool isEditor)
    {
        Host.Platform.Facts.IsEditor = isEditor;

        // No conditions are set, and an empty list counts as met, so the result is true unless the
        // forced "Fail" applies.
        Assert.Equal(!isEditor, Spawn<Switch>("""{ "editorForceResult": "Fail" }""").HasMetCondition);
    }
}
