/*
 * Tests the conditions that drive a Switch, each through its visible effect: Switched builds the
 * conditions on "It" together with a switch that turns the child "Lamp" on while all of them are
 * met. The tests then change what a condition watches, such as a number, command, state, tag,
 * light, saved value or scene, and look at the lamp. Where no Step stands between change and
 * check, the condition must react at once; the others poll and need frames. One test replaces the
 * lamp with notes to show the order of reactions.
 */
namespace Quillfen.Flow.Tests;

public sealed class ConditionTests : FlowTest
{
    /// <summary>
    /// Reads the lamp and not the condition, so a condition that knows the right answer but fails
    /// to tell its switch is caught as well.
    /// </summary>
    private static bool IsMet => IsOn("It/Lamp");

    /// <summary>
    /// Neutral does not mean false: without an asset the savable int passes IsFalse, and
    /// negateResult turns the device match round. Having nothing to watch must not throw either.
    /// </summary>
    [Theory]
    [InlineData(""" "SwitchConditionDevelopmentBuild": {} """, false)]
    [InlineData(""" "SwitchConditionIsEditor": { "isEditor": false } """, true)]
    [InlineData(""" "SwitchConditionDeviceType": { "activeValues": ["Desktop"] } """, true)]
    [InlineData(""" "SwitchConditionDeviceType": { "activeValues": ["Desktop"], "negateResult": true } """, false)]
    [InlineData(""" "SwitchConditionPlatform": { "activePlatforms": ["Android"] } """, false)]
    [InlineData(""" "SwitchConditionSocialAuth": {} """, false)]
    [InlineData(""" "SwitchConditionChildrenVisible": {} """, false)]
    [InlineData(""" "SwitchConditionCommandIsExecuting": { "isExecuting": false } """, false)]
    [InlineData(""" "SwitchConditionGoFsmStates": {} """, false)]
    [InlineData(""" "SwitchConditionLightRenderMode": {} """, false)]
    [InlineData(""" "SwitchConditionNumberBehaviour": { "compareMethod": "Equal", "targetValue": 0 } """, true)]
    [InlineData(""" "SwitchConditionNumberBehaviourRange": {} """, false)]
    [InlineData(""" "SwitchConditionSavableInt": { "compareMethod": "IsFalse" } """, true)]
    [InlineData(""" "SwitchConditionSavableString": {} """, false)]
    [InlineData(""" "SwitchConditionTransitionState": { "activeValues": ["Unkown"] } """, true)]
    public void WithNothingToWatchAConditionGivesItsNeutralAnswer(string component, bool isMet)
    {
        Switched<SwitchCondition>(component);
        // Gives conditions that look once a frame the chance to do so.
        Step();

        Assert.Equal(isMet, IsMet);
    }

    /// <summary>
    /// Each digit of the expected text is the answer for the values 0, 1, 2 and 3 in turn. A
    /// compareValue of 2 is met from 2 upwards, Progress reaches the threshold only at 3 of 3, and
    /// a range of 1 to 3 leaves out its upper end. With switchOnValueChange off, the first answer
    /// stays.
    /// </summary>
    [Theory]
    [InlineData("SwitchConditionNumberBehaviour", """ "compareValue": 2 """, "0011")]
    [InlineData("SwitchConditionNumberBehaviour", """ "valueSource": "Progress" """, "0001")]
    [InlineData("SwitchConditionNumberBehaviourRange", """ "min": 1, "max": 3 """, "0110")]
    [InlineData("SwitchConditionNumberBehaviourRange", """ "switchOnValueChange": false """, "1111")]
    public void ANumberThatCountsToThreeIsFollowed(string kind, string fields, string expected)
    {
        var number = Spawn<FloatBehaviour>("""{ "maxValue": 3 }""", "Number");
        Switched<SwitchCondition>($$""" "{{kind}}": { "numberBehaviour": "/Number", {{fields}} } """);

        // The lambda changes the number and then reads the lamp, so the results depend on Concat
        // going through the values once and in order.
        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 4).Select(value =>
        {
            number.Value = value;
            return IsMet ? 1 : 0;
        })));
    }

    [Fact]
    public void ANumberConditionCanChangeItsNumberAndItsThreshold()
    {
        var condition = Switched<SwitchConditionNumberBehaviour>(""" "SwitchConditionNumberBehaviour": {} """);
        var number = Spawn<FloatBehaviour>("""{ "currentValue": 1 }""");
        // Handing over the number must bring a new answer at once. The default threshold is met at
        // 1 and no longer at 0.5.
        condition.SetNumberBehaviourByTransform(number.Transform);
        Assert.True(IsMet);
        number.Value = 0.5f;
        Assert.False(IsMet);
        // Takes the number's present value, 0.5, as the new threshold, which the same number then
        // meets. The cast selects the overload for a number behaviour.
        condition.SetCompareValue((NumberBehaviour)number);
        Assert.True(IsMet);

        // With a threshold of 1 the value 0.5 would fail, but a disabled condition tells its
        // switch nothing, so the lamp stays lit.
        condition.Enabled = false;
        condition.CompareValue = 1;
        Assert.True(IsMet);
    }

    /// <summary>
    /// The condition fragments leave their last brace open on purpose: the test appends "enabled":
    /// false and closes the object itself. The second argument is the event call that makes the
    /// condition fail again.
    /// </summary>
    [Theory]
    [InlineData(
        """ "SwitchConditionNumberBehaviour": { "numberBehaviour": "/Number", "compareMethod": "Equal", "compareValue": 0 """,
        """ "target": "/Number:FloatBehaviour", "call": "SetValue", "arg": 1.0 """)]
    [InlineData(
        """ "SwitchConditionNumberBehaviourRange": { "numberBehaviour": "/Number", "min": -1, "max": 0.5 """,
        """ "target": "/Number:FloatBehaviour", "call": "SetValue", "arg": 1.0 """)]
    [InlineData(
        """ "SwitchConditionCommandIsExecuting": { "command": "/Wait" """,
        """ "target": "/Wait:WaitTimeCommand", "call": "Stop" """)]
    [InlineData(
        """ "SwitchConditionGoFsmStates": { "fsmController": "/Fsm", "stateNames": ["B"] """,
        """ "target": "/Fsm/A:GoFsmState", "call": "Goto" """)]
    public void AChangeThatTheSwitchMakesWhenFirstToldIsHeardToo(string condition, string undo)
    {
        var number = Spawn<FloatBehaviour>("""{ "maxValue": 9, "currentValue": 5 }""", "Number");
        var wait = Spawn<WaitTimeCommand>(name: "Wait");
        const string State = """ "GoFsmState": {} """;
        Spawn(Node("Fsm", """ "GoFsmController": { "defaultState": "A" } """, Node("A", State), Node("B", State)));
        // The undo call comes first in the event, before the "met" note. The notes still read
        // "met" and then "fail", so the change made during the event is answered only after the
        // event has finished.
        var watching = Build<SwitchCondition>($$"""
            {{condition}}, "enabled": false },
            "Switch": {
              "onWhenMetCondition": { "triggerEvent": [{ {{undo}} }, {{Note("met")}}] },
              "onWhenFailCondition": { "triggerEvent": {{Note("fail")}} }
            }
            """);
        // Makes all the rows' conditions true while the watching component is off: 0 equals 0 and
        // lies between -1 and 0.5, the command runs and B is current. Enabling it below is then
        // the first time the switch is told.
        number.Value = 0;
        wait.Execute();
        At<GoFsmState>("Fsm/B").Goto();
        watching.Enabled = true;

        AssertNotes("fail met fail");
        Assert.False(watching.HasMetCondition);
    }

    [Fact]
    public void ACommandIsFollowedThroughItsRun()
    {
        var wait = Spawn<WaitTimeCommand>(name: "Wait");
        Switched<SwitchCondition>(""" "SwitchConditionCommandIsExecuting": { "command": "/Wait" } """);
        wait.Execute();

        // The lamp stays lit for the default second, eight frames, and goes out when the command
        // ends.
        Assert.Equal(8, StepUntil(() => !IsMet));
    }

    [Fact]
    public void AStateCountsByReferenceOrByName()
    {
        const string State = """ "GoFsmState": {} """;
        const string Controller = """ "GoFsmController": { "defaultState": "A" } """;
        Spawn(Node("Fsm", Controller, Node("A", State), Node("B", State), Node("C", State)));
        Switched<SwitchCondition>("""
            "SwitchConditionGoFsmStates": { "fsmController": "/Fsm", "states": ["/Fsm/B"], "stateNames": ["C"] }
            """);

        // B is listed by reference and C by name, and either is enough. Visiting A in between
        // turns the lamp off, so C has to light it anew.
        foreach (string state in new[] { "B", "A", "C" })
        {
            At<GoFsmState>($"Fsm/{state}").Goto();
            Assert.Equal(state != "A", IsMet);
        }
    }

    [Fact]
    public void ATransitionWithADelayIsNoticedOnlyWhenItStarts()
    {
        var page = Spawn<ScaleTransitionManager>("""{ "delayIn": 0.5, "durationIn": 1 }""", "Page");
        Switched<SwitchCondition>("""
            "SwitchConditionTransitionState": { "transition": "/Page", "activeValues": ["TransitionIn"] }
            """);
        page.TransitionIn();

        // The delay of 0.5 seconds takes four frames and does not count as TransitionIn; the
        // transition itself then lasts eight.
        Assert.Equal(4, StepUntil(() => IsMet));
        Assert.Equal(8, StepUntil(() => !IsMet));
    }

    [Fact]
    public void TaggedObjectsAreCountedAcrossTagsOnceAnInterval()
    {
        Switched<SwitchCondition>("""
            "SwitchConditionHasTagObject": { "tagsToFind": ["A", "B"], "targetCount": 2 }
            """);
        Spawn("""{ "name": "One", "tag": "A" }""");
        Spawn("""{ "name": "Two", "tag": "B" }""");
        // One object per tag makes the two that are needed, so the count must run across tags.
        // Counting happens at intervals, which is why the change shows four or five frames later
        // and the exact frame is left open.
        Assert.InRange(StepUntil(() => IsMet), 4, 5);

        // An inactive object no longer counts, which leaves one.
        At("One").SetActive(false);
        Assert.InRange(StepUntil(() => !IsMet), 4, 5);
    }

    [Fact]
    public void LightsAndRenderersArePolled()
    {
        Spawn("""{ "name": "Camera", "position": [0, 0, -5], "components": { "Camera": {} } }""");
        Switched<SwitchCondition>("""
            "Light": {}, "MeshFilter": { "mesh": "Box" }, "MeshRenderer": {},
            "SwitchConditionLightRenderMode": { "targetLight": "." }, "SwitchConditionChildrenVisible": {}
            """);
        Step(2);
        // The box is in view, but the light does not have the right mode yet, and the switch needs
        // both conditions.
        Assert.False(IsMet);
        At<Light>("It").RenderMode = LightRenderMode.ForcedPerVertex;
        Step();
        Assert.True(IsMet);

        // Moves the box behind the camera, which stands at -5 and looks towards the origin.
        At("It").Transform.Position = new Vector3(0, 0, -50);
        Step(2);
        Assert.False(IsMet);
    }

    [Fact]
    public void SavedValuesAreFollowedAcrossSaveSlots()
    {
        Content.Add("Stars", """{ "asset": "SavableIntAsset" }""");
        Content.Add("Car", """{ "asset": "SavableStringAsset" }""");
        var car = Switched<SwitchConditionSavableString>("""
            "SwitchConditionSavableString": { "savableStringAsset": "@Car" },
            "SwitchConditionSavableInt": { "savableIntAsset": "@Stars" }
            """);
        Resources.Load<SavableStringAsset>("Car")!.Value = "van";
        // Index 3 lies beyond the end of the list, so the list grows and the gap is filled with
        // empty texts. The description shows this: the default text, two blanks and "van".
        car.SetCompareStringAt(3, "van");
        // The text matches by now, but the stars are still unset.
        Assert.False(IsMet);
        Assert.Equal("Car 等于: some text 或  或  或 van", car.ConditionDescription);

        Resources.Load<SavableIntAsset>("Stars")!.Value = 1;
        Assert.True(IsMet);
        // Values belong to a slot, so the new one holds neither the text nor the star, and the
        // lamp must go out without either asset being set.
        SaveFileStorage.Active.ActiveSlotName = "other";
        Assert.False(IsMet);
    }

    [Fact]
    public void ObjectsHandedOverAreComparedAndCountAsMissingOnceDestroyed()
    {
        GameObject key = Spawn(Node("Key"));
        var listed = Switched<SwitchConditionObjects>("""
            "SwitchConditionObjects": { "activeValues": ["/Key"] }, "SwitchConditionIsNull": { "negateResult": true }
            """);
        var present = At<SwitchConditionIsNull>("It");
        // Satisfies the list only. The other condition has not been given an object yet, so the
        // lamp stays dark.
        listed.CurrentObject = key;
        Assert.False(IsMet);
        present.CurrentObject = key;
        Assert.True(IsMet);

        key.DestroyNow();
        // Both conditions still hold a reference to the destroyed object and must treat it as
        // missing. They are asked directly here, because the lamp would go out if only one of them
        // failed.
        Assert.False(present.HasMetCondition || listed.HasMetCondition);
    }

    [Fact]
    public void TheActiveSceneIsFollowed()
    {
        RestartWithScenes(("First", ""), ("Second", ""));
        Switched<SwitchCondition>(""" "SwitchConditionActiveScene": { "activeValues": ["Second"] } """);
        GameObject lamp = At("It/Lamp");
        // Loading a scene removes the objects of the old one, so without this the condition would
        // be gone before it could answer.
        At("It").KeepAcrossScenes();
        Assert.False(lamp.ActiveSelf);

        Scenes.Load("Second");
        StepUntil(() => lamp.ActiveSelf);
    }

    /// <summary>Builds conditions under a switch that lights a lamp while they are all met.</summary>
    private static T Switched<T>(string conditions) where T : SwitchCondition => Build<T>(
        conditions + """, "Switch": { "onWhenMetCondition": { "gameObjects": ["Lamp"] } } """, Node("Lamp"));
}
