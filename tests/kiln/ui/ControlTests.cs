/*
 * Drives buttons, a slider and an input field with simulated keys and pointer, and checks
 * selection, clicks, values and looks. Each test shows a small canvas of tiles placed around the
 * screen's centre, sends input through the inherited helpers, and reads the result from Events,
 * from the control or from what was drawn. SubmitOnX replaces the input source for the test of the
 * submit action.
 */
namespace Kiln.Tests;

public class ControlTests : UiTest
{
    private const string AsButton = """ "Button": {} """;

    [Theory]
    [InlineData(new[] { KeyCode.RightArrow }, "B")]
    [InlineData(new[] { KeyCode.LeftArrow }, "A")]
    [InlineData(new[] { KeyCode.DownArrow }, "C")]
    [InlineData(new[] { KeyCode.S, KeyCode.JoystickButton14, KeyCode.W }, "B")]
    [InlineData(new[] { KeyCode.UpArrow }, "D")]
    public void DirectionsLeadToTheNearestControlThatAnswers(KeyCode[] keys, string expected)
    {
        // Off, Pedal and Grouped each lie nearest to A in one direction but may not be selected.
        // So right passes Off and reaches B, down passes Grouped and reaches C, and left finds
        // only Pedal and stays on A. Up follows the explicit selectOnUp to D. In the mixed case S
        // leads to C, the joystick button on to D, and W up to B.
        Show(Tile("A", 0, 0, """ "Button": { "selectOnUp": "../D" } """)
            + Tile("Off", 110, 0, """ "Button": { "interactable": false } """)
            + Tile("Pedal", -110, 0, """ "Button": { "navigable": false } """)
            + Tile("Grouped", 0, -110, AsButton + """, "CanvasGroup": { "interactable": false } """)
            + Tile("B", 300, 0, AsButton) + Tile("C", 0, -250, AsButton) + Tile("D", 300, -250, AsButton));
        At<Button>("UI/A").Select();
        TapKey(keys);
        Assert.Equal(expected, Events.Selected?.Name);
    }

    [Fact]
    public void AHeldDirectionRepeatsUnlessItWasHeldBeforeAnythingWasSelected()
    {
        // With game time stopped, navigation has to run on unscaled time for the repeats below to
        // happen.
        Clock.TimeScale = 0f;
        Show(Tile("A", -200, 0, AsButton) + Tile("B", 0, 0, AsButton) + Tile("C", 200, 0, AsButton));
        // The key goes down before there is a selection, so even a full second of holding may not
        // move it from A.
        HoldKey(KeyCode.D);
        At<Button>("UI/A").Select();
        StepSeconds(1);
        Assert.Equal("A", Events.Selected?.Name);

        ReleaseKey(KeyCode.D);
        HoldKey(KeyCode.D);
        // The new press moves to B at once, and after 0.3 seconds no repeat has come yet. It
        // arrives within the next 0.2 seconds and reaches C.
        StepSeconds(0.3);
        Assert.Equal("B", Events.Selected?.Name);
        StepSeconds(0.2);
        Assert.Equal("C", Events.Selected?.Name);
    }

    [Fact]
    public void SubmitComesFromTheAdapterWhenThereIsOneAndNeedsAnInteractableButton()
    {
        Show(Tile("A", 0, 0, AsButton));
        var button = At<Button>("UI/A");
        int clicks = 0;
        button.OnClick.Invoked += () => clicks++;
        button.Select();
        TapKey(KeyCode.Enter);
        Assert.Equal(1, clicks);

        At<InputModule>("EventSystem").InputOverride = Spawn<SubmitOnX>();
        TapKey(KeyCode.Enter, KeyCode.X, KeyCode.X);
        // With the adapter in place Enter no longer submits; the two presses of X bring the count
        // from 1 to 3.
        Assert.Equal(3, clicks);

        button.Interactable = false;
        TapKey(KeyCode.X);
        ClickOn("UI/A");
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void EveryStateLooksDifferentAndOnlyKeysBringTheRing()
    {
        Show(Tile("A", 0, 0, AsButton));
        List<(Color32, int)> looks = [Look()];
        HoverOver("UI/A");
        looks.Add(Look());
        HoldKey(KeyCode.Mouse0);
        looks.Add(Look());
        ReleaseKey(KeyCode.Mouse0);
        HoverOver(Vector2.Zero);
        // The button has just been clicked and still looks untouched: the pointer leaves no ring
        // behind.
        Assert.Equal(looks[0], Look());
        TapKey(KeyCode.UpArrow);
        looks.Add(Look());
        // Deselecting first keeps the ring out of the last look, so the disabled state has to
        // differ by itself.
        Events.Select(null);
        At<Button>("UI/A").Interactable = false;
        looks.Add(Look());
        Assert.Distinct(looks);

        (Color32, int) Look()
        {
            // Half a second lets a gradual colour change finish. The vertex count is part of the
            // look because the ring adds geometry.
            StepSeconds(0.5);
            return (Drawn[0].Color, Drawn.Length);
        }
    }

    [Fact]
    public void ASliderFollowsThePointerAndTheKeysWithinItsLimits()
    {
        Show(Tile("S", 0, 0,
            """ "Slider": { "maxValue": 4, "wholeNumbers": true, "fillRect": "Fill", "handleRect": "Knob" } """,
            """
            { "name": "Fill", "components": { "Image": {} } },
            { "name": "Knob", "components": { "RectTransform": { "size": 20 }, "Image": {} } }
            """));
        var slider = At<Slider>("UI/S");
        List<float> values = [];
        slider.OnValueChanged.Invoked += values.Add;

        // The slider spans x 590 to 690 for the values 0 to 4, so its centre gives 2. At 645 the
        // value 2.2 rounds to 2 and raises no event, and 1200 is limited to 4. Right cannot go
        // further, and left gives 3, which puts the end of the fill at 590 + 75 = 665.
        HoldMouseOn("UI/S");
        HoverOver(new Vector2(645f, 0f));
        HoverOver(new Vector2(1200f, 0f));
        ReleaseKey(KeyCode.Mouse0);
        TapKey(KeyCode.RightArrow, KeyCode.LeftArrow);
        Assert.Equal((665f, 665f), (BoundsOf("UI/S/Fill").XMax, BoundsOf("UI/S/Knob").Center.X));

        // A maximum below the minimum takes the value to 0 and is reported as a change.
        slider.MaxValue = -1f;
        Assert.Equal([2f, 4f, 3f, 0f], values);
    }

    [Fact]
    public void AnInputFieldKeepsTheKeysUntilEnterAndShowsTheTextAtItsCaret()
    {
        Show(Tile("Field", 0, 0, """ "InputField": { "text": "a😀" } """, """
            { "name": "View", "components": { "Text": { "fontSize": 20 } } }
            """) + Tile("Other", -200, 0, AsButton));
        var field = At<InputField>("UI/Field");
        List<string> ended = [];
        field.OnEndEdit.Invoked += ended.Add;
        field.Select();
        // Enter starts the editing, Backspace removes the whole emoji although it is two UTF-16
        // units, and the left arrow puts the caret before "a" instead of moving the selection.
        TapKey(KeyCode.Enter, KeyCode.Backspace, KeyCode.LeftArrow);
        Assert.True(Host.Input.IsEditingText);

        Host.Input.Type("<b>");
        // The Space key adds no character by itself; text arrives only through Type. End moves the
        // caret behind "a" for the paste.
        TapKey(KeyCode.Space, KeyCode.End);
        Application.Clipboard = "0123456789";
        HoldKey(KeyCode.LeftControl);
        TapKey(KeyCode.V);
        // The whole text is "<b>a0123456789"; the view shows only the part at the caret that fits.
        Assert.Equal("0123456789", At<Text>("UI/Field/View").Content);

        TapKey(KeyCode.Enter, KeyCode.LeftArrow);
        Assert.Equal(["<b>a0123456789"], ended);
        Assert.Equal(("Other", false), (Events.Selected?.Name, Host.Input.IsEditingText));
    }

    private sealed class SubmitOnX : InputAdapter
    {
        /// <summary>
        /// Answers for whatever button name is asked, so X alone submits.
        /// </summary>
        public override bool GetButtonDown(string buttonName) => Input.GetKeyDown(KeyCode.X);
    }
}
