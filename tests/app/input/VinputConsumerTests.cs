/*
 * Checks the components that read Vinput and turn it into events, numbers and clicks. The tests
 * write buttons and axes, directly or through a source component, run frames, and compare the
 * events gathered in Raised. Much of this concerns gates: a trigger, number or button has to fall
 * silent when it is disabled or its UI stops taking input, without reporting a press or release
 * that the user did not make.
 */
namespace Quillfen.App.Tests;

public class VinputConsumerTests : InputTest
{
    [Fact]
    public void ATriggerReportsPressesAndAClosingGateReleasesWithoutAnUp()
    {
        var source = Spawn<VinputButtonOverride>();
        SpawnPanel("""
            "VinputButtonEventTrigger": { "interactableController": { "controlByParentCanvasGroup": true } }
            """);
        var trigger = At<VinputButtonEventTrigger>("Canvas/Panel");
        Watch(trigger.OnButtonDown, "down");
        Watch(trigger.OnButtonUp, "up");
        trigger.OnButtonChanged.Invoked += held => Raised.Add($"{held}");

        // Repeated values raise nothing, so five frames give three changes.
        foreach (bool held in (bool[])[true, true, false, true, true])
        {
            source.Button = held;
            Step();
        }

        AssertRaised("down", "True", "up", "False", "down", "True");

        // The button is still held, so enabling again reports the changed state but no new "down".
        trigger.Enabled = false;
        trigger.Enabled = true;
        Step();
        AssertRaised("True");

        // The closing gate itself reports "False". The real release after it adds nothing, and no
        // "up" appears.
        At<CanvasGroup>("Canvas").Interactable = false;
        Step();
        source.Button = false;
        Step();
        AssertRaised("False");
    }

    [Fact]
    public void NamingATriggersButtonDropsItsAction()
    {
        var trigger = Spawn<VinputButtonEventTrigger>("""{ "buttonAction": { "vinputName": "Honk" } }""");
        // An empty name is ignored and the action stays in charge; a real name replaces it and is
        // logged.
        trigger.ButtonName = "";
        Assert.Equal("Honk", trigger.ButtonName);

        trigger.ButtonName = "Brake";
        Assert.Equal("Brake", trigger.ButtonName);
        Assert.Contains(Logged, entry => entry.Message.Contains("make set ButtonName (Brake) take effect."));
    }

    /// <summary>
    /// Idle frames, written as a dot, do not break a sequence, but a wrong button does. In "aab"
    /// the second a only resets and does not count as a new start, so b completes nothing. Actions
    /// take the place of names: "aca" completes twice for the action a alone. A null or missing
    /// sequence never completes.
    /// </summary>
    [Theory]
    [InlineData(""" "buttonSequence": ["a", "b"] """, "a..bab", 2)]
    [InlineData(""" "buttonSequence": ["a", "b"] """, "acb", 0)]
    [InlineData(""" "buttonSequence": ["a", "b"] """, "aab", 0)]
    [InlineData(""" "buttonSequence": ["c"], "buttonActionSequence": [{ "vinputName": "a" }] """, "aca", 2)]
    [InlineData(""" "buttonActionSequence": [null] """, "abc", 0)]
    [InlineData("", "abc", 0)]
    public void AComboNeedsItsButtonsInOrder(string fields, string presses, int completions)
    {
        Watch(Spawn<VinputButtonCombo>($"{{ {fields} }}").OnComboComplete, "done");
        foreach (char press in presses)
        {
            // Presses for one frame and releases for the next, so that a repeated letter is a new
            // press.
            foreach (bool held in (bool[])[press != '.', false])
            {
                Vinput.SetButton($"{press}", held, false);
                Step();
            }
        }

        Assert.Equal(completions, Raised.Count);
    }

    [Fact]
    public void AnAxisNumberReadsZeroWhileItsSelectableIsNotInteractable()
    {
        SpawnPanel("""
            "Button": {}, "VinputAxisNumberSync": { "interactableController": { "controllerSelectable": "." } }
            """);
        var number = At<NumberBehaviour>("Canvas/Panel");
        Vinput.SetAxis("Submit", 0.5f, false);
        At<CanvasGroup>("Canvas").Interactable = false;
        // Progress maps -1..1 to 0..1, so 0.5 becomes (0.5 + 1) / 2 = 0.75. The closed canvas
        // group has no effect, as only the selectable was named as the controller.
        Assert.Equal((0.5f, 0.75f), (number.ValueAsFloat, number.Progress));

        At<Button>("Canvas/Panel").Interactable = false;
        Assert.Equal(0f, number.ValueAsFloat);
    }

    [Fact]
    public void AGenericButtonIsClickedOncePerActivationAndOnlyWhileTheUiTakesInput()
    {
        Spawn<VinputButtonByInput>("""{ "buttonNames": ["Submit"] }""");
        SpawnPanel(""" "PlainButton": {}, "GenericButtonClickByVinput": {} """);
        At<GenericButton>("Canvas/Panel").Clicked += _ => Raised.Add("click");

        TapKey(KeyCode.Enter, KeyCode.Enter);
        AssertRaised("click");

        // Reactivation allows one more click. The key tapped while the input module is off must
        // not use it up, which the last tap proves.
        At("Canvas/Panel").SetActive(false);
        At("Canvas/Panel").SetActive(true);
        At<InputModule>("Canvas").Enabled = false;
        TapKey(KeyCode.Enter);
        AssertRaised();

        At<InputModule>("Canvas").Enabled = true;
        TapKey(KeyCode.Enter);
        AssertRaised("click");
    }

    /// <summary>
    /// Keeps Interactable as a plain value that starts true, so the clicks depend only on the
    /// component under test. The panel's JSON finds it by its type name.
    /// </summary>
    private sealed class PlainButton : GenericButton
    {
        public override bool Interactable { get; set; } = true;
    }
}
