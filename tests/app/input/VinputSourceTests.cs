/*
 * Checks the components that write to Vinput from devices, fixed values, other buttons, UI buttons
 * and gestures. Vinput keeps the last value written, so a source that stops without writing a
 * release would leave its button held; several tests disable, hide or break a source for that
 * reason. Others look at how sources that write the same name in one frame combine.
 */
namespace Quillfen.App.Tests;

public class VinputSourceTests : InputTest
{
    [Fact]
    public void DevicesFeedTheListedActionsAndNames()
    {
        // The null action is skipped, and the empty name list keeps the default axis out. D is
        // therefore held below while "Horizontal" stays at 0.
        Spawn<VinputAxisByInput>("""{ "axisActions": [null, { "vinputName": "Vertical" }], "axisNames": [] }""");
        Spawn<VinputButtonByInput>();
        var number = Spawn<VinputAxisNumberSync>("""{ "axisAction": { "vinputName": "Vertical" } }""");

        HoldKey(KeyCode.S);
        HoldKey(KeyCode.D);
        HoldKey(KeyCode.Space);
        Assert.True(Vinput.GetButtonDown("Jump"));
        StepSeconds(0.5);

        Assert.Equal((-1f, 0f), (number.ValueAsFloat, Vinput.GetAxis("Horizontal")));
        Assert.Equal((true, false), (Vinput.GetButton("Jump"), Vinput.GetButtonDown("Jump")));
    }

    /// <summary>
    /// Merging ORs the buttons and adds the axes, 0.5 + 0.25 = 0.75. Overriding drops what the
    /// sources spawned earlier wrote in the same frame.
    /// </summary>
    [Theory]
    [InlineData("false", true, 0.75f)]
    [InlineData("true", false, 0.25f)]
    public void ALaterSourceMergesOrOverrides(string overrides, bool button, float axis)
    {
        Spawn<VinputButtonOverride>("""{ "button": true }""");
        Spawn<VinputAxisOverride>("""{ "axisValue": 0.5 }""");
        Spawn<VinputButtonOverride>($$"""{ "overrideValue": {{overrides}} }""");
        Spawn<VinputAxisOverride>($$"""{ "axisValue": 0.25, "overrideValue": {{overrides}} }""");
        // Two frames show that the sums start afresh and do not pile up from one frame to the
        // next.
        Step(2);

        Assert.Equal((button, axis), (Vinput.GetButton("Jump"), Vinput.GetAxis("Horizontal")));
    }

    [Theory]
    [InlineData(true, false, 0.5f)]
    [InlineData(false, true, -0.5f)]
    [InlineData(true, true, 0f)]
    public void TwoButtonsMakeAnAxis(bool positive, bool negative, float expected)
    {
        // The strength scales each side, and both buttons together cancel out to 0.
        Spawn<VinputAxisByVinputButtons>("""{ "buttonStrength": 0.5 }""");
        Vinput.SetButton("HorizontalPositive", positive, false);
        Vinput.SetButton("HorizontalNegative", negative, false);
        Step();

        Assert.Equal(expected, Vinput.GetAxis("Horizontal"));
    }

    [Fact]
    public void AUiButtonIsReleasedWhenThePointerLeavesIt()
    {
        SpawnPanel("""
            "RectTransform": { "anchor": "Center", "size": 100 }, "Image": {}, "VinputButtonByUiButton": {}
            """);
        HoldMouseOn("Canvas/Panel");
        Assert.True(Vinput.GetButton("Jump"));

        // The mouse button is still down here; leaving the element is enough to release.
        HoverOver(Vector2.One);
        Assert.True(Vinput.GetButtonUp("Jump"));
    }

    [Fact]
    public void AUiButtonWhosePressHidesItsPanelDoesNotStayHeld()
    {
        SpawnPanel(""" "Image": {}, "VinputButtonByUiButton": {} """);
        Spawn<VinputButtonEventTrigger>("""
            { "onButtonDown": { "target": "/Canvas/Panel", "call": "SetActive", "arg": false } }
            """);

        // The press hides the panel while it is being handled, so the release has to come from the
        // deactivation.
        HoldMouseOn("Canvas/Panel");

        Assert.False(At("Canvas/Panel").ActiveSelf);
        Assert.False(Vinput.GetButton("Jump"));
    }

    [Fact]
    public void ASlideKeepsItsFirstButtonUntilItIsBrokenOrDeactivated()
    {
        var breaker = SpawnWith<TapGesture>("""
            "SlideGesture": {}, "TapGesture": {},
            "VinputButtonsBySlideGesture": {
              "buttonSlideSettings": [["Right", 0], ["Up", 90]], "breakerGesture": ":TapGesture"
            }
            """);
        static (bool, bool) Held() => (Vinput.GetButton("Right"), Vinput.GetButton("Up"));

        TouchDown(100, 100);
        TouchMove(150, 100);
        // Turns upwards, but "Right" was chosen first and is kept for as long as the slide is
        // unbroken.
        TouchMove(150, 200);
        Assert.Equal((true, false), Held());

        breaker.IsRecognized = true;
        Step();
        Assert.Equal((false, false), Held());

        // With the breaker cleared, the same touch may choose again, and now it moves upwards.
        breaker.IsRecognized = false;
        TouchMove(150, 300);
        Assert.Equal((false, true), Held());

        At("Input").SetActive(false);
        Assert.Equal((false, false), Held());
    }

    [Fact]
    public void AGestureHoldsItsButtonAndAMissingOneWritesNothing()
    {
        SpawnWith<TouchGesture>(""" "TapGesture": {}, "VinputButtonByTouchGesture": { "buttonName": "Tap" } """)
            .IsRecognized = true;
        // Neither this component nor the next has a gesture to follow. If they wrote a release
        // while running or on being disabled, "Jump", which is set by hand below, would be lost.
        Spawn<VinputButtonByTouchGesture>();
        var slideButtons = Spawn<VinputButtonsBySlideGesture>("""{ "buttonSlideSettings": [["Jump"]] }""");
        Vinput.SetButton("Jump", true, false);
        Step();
        slideButtons.Enabled = false;

        Assert.True(Vinput.GetButton("Tap"));
        Assert.True(Vinput.GetButton("Jump"));
    }
}
