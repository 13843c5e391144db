/*
 * Drives touch gestures with simulated fingers and checks when they are recognized, what they
 * write and when they let go. TouchDown, TouchMove and TouchUp run a frame themselves, whereas
 * calls on Host.Input wait for the next frame, which lets several fingers act together. The clock
 * makes 64 frames a second, and the expected speeds and frame counts follow from that.
 * AssertRaised looks at what was raised since its previous call.
 */
namespace Quillfen.App.Tests;

public class TouchGestureTests : InputTest
{
    /// <summary>
    /// The default area ends before x = 640. The touch at (630, 360) is inside it but on the panel
    /// in the middle of the screen, so it is not followed either.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0)]
    [InlineData(640f, 0f, -1)]
    [InlineData(630f, 360f, -1)]
    public void OnlyATouchInTheAreaAndOffTheUiIsFollowed(float x, float y, int finger)
    {
        SpawnPanel(""" "RectTransform": { "anchor": "Center", "size": 100 }, "Image": {} """);
        var gesture = Spawn<TapGesture>();
        TouchDown(x, y);
        Assert.Equal(finger, gesture.TrackingFingerId);
    }

    [Fact]
    public void TheLastOfSeveralNewFingersIsFollowedUntilItLifts()
    {
        var gesture = Spawn<SlideGesture>();
        // Finger 4 lands in the same frame as finger 2, and the later one wins. Finger 5 comes
        // when 2 is already followed.
        Host.Input.BeginTouch(4, new(10f));
        TouchDown(20, 20, finger: 2);
        TouchDown(30, 30, finger: 5);
        TouchMove(90, 90, finger: 4);
        Assert.Equal((2, false), (gesture.TrackingFingerId, gesture.IsRecognized));

        TouchUp(finger: 2);
        Step();
        Assert.Equal(-1, gesture.TrackingFingerId);
    }

    /// <summary>
    /// The range reaches half its size to either side, limits included: (-10, 10) points to 135
    /// degrees, exactly 45 from 90, while (-11, 10) is about 48 away. Ten pixels in one frame are
    /// 640 a second, enough for 600, but the history speed is averaged over earlier frames too and
    /// needs the longer move.
    /// </summary>
    [Theory]
    [InlineData(""" "dirAngle": 90, "dirAngleRange": 90 """, -10, 10, true)]
    [InlineData(""" "dirAngle": 90, "dirAngleRange": 90 """, -11, 10, false)]
    [InlineData(""" "dirAngle": 180, "dirAngleRange": 90 """, -10, -5, true)]
    [InlineData(""" "minTouchOffset": 11 """, 10, 0, false)]
    [InlineData(""" "minTouchMoveSpeed": 600 """, 10, 0, true)]
    [InlineData(""" "minTouchMoveSpeed": 600, "useHistorySpeed": true """, 10, 0, false)]
    [InlineData(""" "minTouchMoveSpeed": 600, "useHistorySpeed": true """, 30, 0, true)]
    public void ASlideNeedsSpeedAndDirection(string fields, int x, int y, bool expected)
    {
        var slide = Spawn<SlideGesture>($"{{ {fields} }}");
        TouchDown(100, 100);
        Step(5);
        TouchMove(100 + x, 100 + y);
        Assert.Equal(expected, slide.IsRecognized);
    }

    [Theory]
    [InlineData(4, 4, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 5, false)]
    public void ATapIsShortAndHardlyMoves(int pixels, int extraFrames, bool expected)
    {
        var tap = Spawn<TapGesture>();
        // Starts from the opposite value, so that lifting the finger has to write the flag in both
        // directions.
        tap.IsRecognized = !expected;
        TouchDown(100, 100);
        TouchMove(100 + pixels, 100);
        Step(extraFrames);
        TouchUp();
        Assert.Equal(expected, tap.IsRecognized);
    }

    [Fact]
    public void ATouchCutOffByDeactivationIsNoTap()
    {
        var tap = Spawn<TapGesture>();
        TouchDown(100, 100);
        tap.Enabled = false;
        TouchUp();
        tap.Enabled = true;
        Step();
        Assert.False(tap.IsRecognized);
    }

    [Fact]
    public void TheCoolDownClearsTheFlagUnlessThereIsNone()
    {
        var cooling = Spawn<SlideGesture>("""{ "coolDownTime": 0.25 }""");
        var lasting = Spawn<SlideGesture>("""{ "coolDownTime": 0 }""");
        TouchDown(100, 100);
        TouchMove(110, 100);

        // 0.25 seconds are 16 frames. With a cool-down of 0 the flag stays until the gesture is
        // disabled.
        Assert.Equal(16, StepUntil(() => !cooling.IsRecognized));
        Assert.True(lasting.IsRecognized);
        lasting.Enabled = false;
        Assert.False(lasting.IsRecognized);
    }

    [Fact]
    public void OnlyAGestureThatAsksForItShowsItsMeasurements()
    {
        Spawn<SlideGesture>("""{ "debugGui": true, "dirAngle": 350 }""");
        Spawn<TapGesture>();
        TouchDown(100, 100);
        TouchMove(100, 106);

        // Six pixels in one frame are 6 * 64 = 384 a second. The angle difference goes the short
        // way through 0, so 350 to 90 is 100, not 260.
        Assert.Equal(
            "MaxTouchMoveSpeed: 384.00\nMaxHistroyTouchSpeed: 192.00\nMaxTouchOffset: 6.00\n"
            + "DirAngle: 90.0\nDeltaDirAngle: 100.0",
            Assert.Single(Gui.Elements).Text);
    }

    [Fact]
    public void AGestureMayBeDeactivatedByItsOwnRecognition()
    {
        var slide = Spawn<SlideGesture>();
        // Deactivates the object in the middle of recognition; the reset this causes must outlast
        // the rest of the gesture's update.
        slide.Recognized += gesture => gesture.GameObject.SetActive(false);
        TouchDown(100, 100);
        TouchMove(110, 100);
        Assert.Equal((false, false), (slide.GameObject.ActiveSelf, slide.IsRecognized));
    }

    [Fact]
    public void AHoldRepeatsStartsOverOnAMoveAndStaysBrokenUntilTheNextTouch()
    {
        var hold = SpawnWith<StationaryTouchGesture>("""
            "SlideGesture": { "minTouchOffset": 20 }, "StationaryTouchGesture": { "breakerGesture": ":SlideGesture" }
            """);
        hold.Recognized += _ => Raised.Add("hold");
        TouchDown(100, 100);
        StepSeconds(0.5);
        AssertRaised("hold", "hold");

        // Four pixels stay below the slide's 20, so the hold only starts counting again.
        TouchMove(104, 100);
        Assert.Equal(7, StepUntil(() => hold.IsRecognized));

        // This move is a slide and breaks the hold. The one "hold" raised since the last check
        // comes from the restart above.
        TouchMove(150, 100);
        StepSeconds(0.5);
        AssertRaised("hold");

        TouchUp();
        TouchDown(100, 100);
        Assert.Equal(6, StepUntil(() => hold.IsRecognized));
    }

    [Fact]
    public void ADragWritesClampedInchesAndReleasesItsAxesWhenDeactivated()
    {
        var drag = SpawnWith<DragGesture>("""
            "FloatBehaviour": {},
            "DragGesture": { "axisOutputX": { "vinputAxisName": "x" }, "axisOutputY": { "numberBehaviour": "." } }
            """);
        static Vector2 Output() => new(Vinput.GetAxis("x"), At<NumberBehaviour>("Input").ValueAsFloat);

        TouchDown(100, 200);
        Assert.False(drag.IsRecognized);
        TouchMove(110, 100);
        // Ten pixels give 3, so 100 downwards would give -30 and are cut to -10.
        Near.Equal(new Vector2(3f, -10f), Output());
        Assert.True(drag.IsRecognized);

        drag.Enabled = false;
        Assert.Equal((Vector2.Zero, false), (Output(), drag.IsRecognized));
    }

    [Theory]
    [InlineData(5f, 0.3f)]
    [InlineData(-5f, -0.3f)]
    [InlineData(0.5f, 0f)]
    public void APinchMeasuresTheFirstTwoValidFingers(float eachOutwards, float expected)
    {
        var zoom = Spawn<ZoomTouchGesture>("""{ "axisOutput": { "vinputAxisName": "zoom" } }""");
        TouchDown(900, 100, finger: 0);
        TouchDown(100, 100, finger: 1);
        TouchDown(200, 100, finger: 2);
        TouchDown(300, 100, finger: 3);

        // Finger 0 is outside the area, so 1 and 2 are the pair. Five pixels outwards each widen
        // their distance from 100 to 110 and give 0.3; half a pixel each is too little to count.
        // The shared move upwards changes nothing.
        Host.Input.MoveTouch(1, new(100f - eachOutwards, 120f));
        Host.Input.MoveTouch(2, new(200f + eachOutwards, 120f));
        TouchMove(400, 100, finger: 3);
        Near.Equal(expected, Vinput.GetAxis("zoom"));
        Assert.Equal(expected != 0f, zoom.IsRecognized);

        zoom.Enabled = false;
        Assert.Equal(0f, Vinput.GetAxis("zoom"));
    }
}
