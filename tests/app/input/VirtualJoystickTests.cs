/*
 * Checks the virtual joysticks from touch or mouse to the axes and the views that draw them.
 * SpawnStick puts a stick on the object "Input" together with the component that writes its
 * strength to "Horizontal" and "Vertical", and Axes reads these back. By default a stick is at
 * full strength 30 pixels from its centre and still within 5. Touch helpers run a frame each, at
 * 64 frames a second, while Host.Input calls wait for the next one.
 */
namespace Quillfen.App.Tests;

public class VirtualJoystickTests : InputTest
{
    /// <summary>
    /// Read without clamping, so that a strength longer than 1 would show up in the tests.
    /// </summary>
    private static Vector2 Axes => Vinput.GetAxis2D("Horizontal", "Vertical", clampLength1: false);

    /// <summary>
    /// At 17.5 pixels the strength is (17.5 - 5) / (30 - 5) = 0.5. A zero radius and a large dead
    /// zone must both give 0 at 50 pixels, where the defaults would give 1.
    /// </summary>
    [Theory]
    [InlineData("", 5f, 0f)]
    [InlineData("", 17.5f, 0.5f)]
    [InlineData("", 600f, 1f)]
    [InlineData(""" "inchesForMaxStrength": 0 """, 50f, 0f)]
    [InlineData(""" "noiseThresholdInches": 0.3 """, 50f, 0f)]
    public void StrengthGrowsFromTheDeadZoneToTheRadiusAndEndsOnRelease(string fields, float pixels, float expected)
    {
        SpawnStick(fields).PressStateChange += pressed => Raised.Add($"{pressed}");
        TouchDown(200, 200);
        TouchMove(200 + pixels, 200);
        Near.Equal(new Vector2(expected, 0f), Axes);

        TouchUp();
        Step();
        Assert.Equal(Vector2.Zero, Axes);
        AssertRaised("True", "False");
    }

    /// <summary>
    /// The finger is beyond the radius here, so the result has length 1 and only its angle matters.
    /// Exact diagonals go to the horizontal. With a pull of 0.5, about 30 degrees comes out as 45,
    /// but about 5 still as 0.
    /// </summary>
    [Theory]
    [InlineData(4, 0f, 50, 50, 0f)]
    [InlineData(4, 0f, -50, 50, 180f)]
    [InlineData(4, 0f, -50, -50, 180f)]
    [InlineData(4, 0f, -9, 50, 90f)]
    [InlineData(8, 0f, 50, -40, -45f)]
    [InlineData(4, 0.5f, 87, 50, 45f)]
    [InlineData(4, 0.5f, 100, 9, 0f)]
    public void TheDirectionSnaps(int directions, float pull, int x, int y, float degrees)
    {
        SpawnStick($""" "fixedDirectionsCount": {directions}, "snapToDirStrength": {pull} """);
        TouchDown(200, 200);
        TouchMove(200 + x, 200 + y);
        Near.Equal(new Vector2(MathF.Cos(degrees * Maths.Deg2Rad), MathF.Sin(degrees * Maths.Deg2Rad)), Axes);
    }

    /// <summary>
    /// The centre keeps 40 pixels from the edges of the left half, so a touch at 10 puts it at 40
    /// and the raw strength is already (10 - 40) / 30 = -1. The wider area accepts a touch at 900,
    /// yet the centre stops at 600. A touch at 640 is not taken.
    /// </summary>
    [Theory]
    [InlineData("", 10f, 40f, -1f)]
    [InlineData(""" "inputViewportArea": [0, 0, 1, 1] """, 900f, 600f, 1f)]
    [InlineData("", 640f, 0f, 0f)]
    public void TheCentreKeepsClearOfTheBorderAndToTheLeftHalf(string fields, float x, float centerX, float rawX)
    {
        var stick = SpawnStick(fields);
        TouchDown(x, 200);
        Near.Equal(new Vector2(centerX, rawX), new Vector2(stick.CenterPosition.X, stick.RawStrength.X), 0.001f);
    }

    [Fact]
    public void TheRateLimitSlowsATurnAndAKeptStrengthIsTakenUpByTheNextTouch()
    {
        var stick = SpawnStick(""" "maxStrengthSpeed": 2, "resetStrengthOnTouch": false """);
        TouchDown(200, 200);
        TouchMove(100, 200);
        StepSeconds(1);
        // Moved without a frame of its own, so that StepUntil counts the whole turn: from -1 to 1
        // at 2 a second takes one second, or 64 frames.
        Host.Input.MoveTouch(0, new(300f, 200f));
        Assert.Equal(64, StepUntil(() => Axes.X > 0.999f));

        TouchUp();
        TouchDown(400, 300);
        Near.Equal(Vector2.Right, Axes);
        // The kept strength of 1 to the right puts the centre one radius left of the finger, 400 -
        // 30 = 370.
        Near.Equal(new Vector2(370f, 300f), stick.CenterPosition, 0.001f);
    }

    [Fact]
    public void EachTouchLandingInTheSameFrameStepsTheStrengthAndTheLastKeepsTheStick()
    {
        var stick = SpawnStick(""" "maxStrengthSpeed": 2, "resetStrengthOnTouch": false """);
        stick.PressStateChange += pressed => Raised.Add($"{pressed}");
        TouchDown(200, 200);
        TouchMove(230, 200);
        TouchUp();
        // A speed of 2 a second allows 2 / 64 = 1 / 32 per step.
        Near.Equal(new Vector2(1f / 32f, 0f), stick.Strength);

        Host.Input.BeginTouch(1, new(400f, 300f));
        Host.Input.BeginTouch(2, new(600f, 300f));
        Host.Input.BeginTouch(3, new(900f, 300f));
        Step();
        // Fingers 1 and 2 each add a step, finger 3 is outside the area and adds none: 1 / 32 + 2
        // / 32. The stick reports a single press for them.
        Near.Equal(new Vector2(3f / 32f, 0f), stick.Strength);
        Near.Equal(new Vector2(600f, 300f), stick.FingerPosition);
        AssertRaised("True", "False", "True");

        TouchMove(570, 300, finger: 2);
        Near.Equal(new Vector2(2f / 32f, 0f), stick.Strength);
    }

    [Fact]
    public void TheCentreFollowsAFarFingerAndLinesUpWithARestingOne()
    {
        var stick = SpawnStick("""
            "centerFollowMaxStrength": true, "alignCenterToFixedDir": true, "fixedDirectionsCount": 4
            """);
        TouchDown(200, 200);
        TouchMove(280, 260);
        // The finger is (80, 60) from the centre, 100 pixels away, so the centre is drawn to one
        // radius behind it: 280 - 24 and 260 - 18.
        Near.Equal(new Vector2(256f, 242f), stick.CenterPosition, 0.001f);
        Step();
        // Once the finger rests, the centre moves to lie straight along the nearest direction, 30
        // pixels to the left.
        Near.Equal(new Vector2(250f, 260f), stick.CenterPosition, 0.001f);
    }

    [Fact]
    public void TheMouseWorksTheStickWhichThenReturnsToItsPlace()
    {
        var stick = SpawnStick(""" "backToPreferredPosOnRelease": true """);
        // Hovering without a pressed button must not move the stick from its resting place.
        HoverOver(new Vector2(200f));
        Near.Equal(new Vector2(70f), stick.CenterPosition, 0.001f);

        HoldKey(KeyCode.Mouse0);
        HoverOver(new Vector2(200f, 300f));
        Near.Equal(Vector2.Up, Axes);

        ReleaseKey(KeyCode.Mouse0);
        Near.Equal(Vector2.Zero, Axes);
        Near.Equal(new Vector2(70f), stick.CenterPosition, 0.001f);
    }

    /// <summary>
    /// The values fit a range from 5 to 25 pixels. The slow swipe covers 60 pixels but counts only
    /// about the last 20.1, as (20.1 - 5) / 20 = 0.755.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 200, 0.755f)]
    [InlineData(25f, 1, 1f)]
    [InlineData(5f, 1, 0f)]
    public void ASwipesStrengthIsTheLengthOfItsLastStretch(float pixelsPerFrame, int frames, float expected)
    {
        SpawnStick<SwipeVirtualJoystick>("");
        TouchDown(100, 100);
        for (int i = 1; i <= frames; i++)
            TouchMove(100, 100 + i * pixelsPerFrame);
        Near.Equal(new Vector2(0f, expected), Axes, 0.001f);

        TouchUp();
        Assert.Equal(Vector2.Zero, Axes);
    }

    [Fact]
    public void TwoFingersLandingTogetherAreNoSwipeAndARestingOneIsStraightened()
    {
        var stick = SpawnStick<SwipeVirtualJoystick>(""" "fixedDirectionsCount": 4 """);
        // Both fingers land in one frame, and the distance between them must not be taken for a
        // swipe.
        Host.Input.BeginTouch(1, new(400f));
        TouchDown(100, 100);
        Assert.Equal(Vector2.Zero, stick.Strength);

        // (12, 9) is 15 pixels long, giving (15 - 5) / 20 = 0.5 along its own direction. Only when
        // the finger rests is it turned to the right, keeping that length.
        TouchMove(112, 109);
        Near.Equal(new Vector2(0.4f, 0.3f), stick.Strength);
        Step();
        Near.Equal(new Vector2(0.5f, 0f), stick.Strength);
    }

    [Fact]
    public void TheViewPutsItsHandleUnderTheFingerAndHidesOnRelease()
    {
        SpawnStick("");
        SpawnPanel(
            """
            "RectTransform": { "anchor": "BottomLeft", "pivot": 0.5, "size": 200 },
            "Image": {},
            "VirtualJoystickUi": { "joystick": "/Input", "autoHide": true, "line": "Line", "arrowTransition": "Arrow" }
            """,
            """
            { "name": "Line", "components": { "RectTransform": { "anchor": "Center", "pivot": [0, 0.5], "size": 4 } } },
            { "name": "Arrow", "components": { "WidgetTransitionManager": {} } }
            """);
        var (image, arrow) = (At<Image>("Canvas/Panel"), At<TransitionManager>("Canvas/Panel/Arrow"));
        Assert.False(image.Enabled);

        TouchDown(200, 300);
        TouchMove(200, 330);
        // The arrow fades in through a transition, so it needs several frames.
        StepUntil(() => arrow.IsStateIn);
        Assert.True(image.Enabled);
        Near.Equal(new Vector2(200f, 300f), ScreenPointOf("Canvas/Panel"), 0.01f);
        Near.Equal(45f, At<VirtualJoystickUi>("Canvas/Panel").JoystickRadius);
        // The line's pivot is at its left end, so it starts at the centre and is turned to point
        // up at the finger.
        Near.Equal(50f, At<RectTransform>("Canvas/Panel/Line").Rect.Width);
        Near.Equal(Vector3.Up, At("Canvas/Panel/Line").Transform.Right);
        Near.Equal(Vector3.Left, arrow.Transform.Right);

        TouchUp();
        Assert.False(image.Enabled);
    }

    [Fact]
    public void ThePlainViewFollowsTheCentreAndAViewWithoutACanvasDisablesItself()
    {
        SpawnStick("");
        Spawn("""{ "name": "Camera", "tag": "MainCamera", "components": { "Camera": {} } }""");
        // Has no canvas above it, so it is expected to switch itself off instead of failing when
        // the stick moves.
        var stray = Spawn<VirtualJoystickUi>("""{ "joystick": "/Input" }""");
        SpawnPanel(
            """ "VirtualJoystickDisplayer": { "joystick": "/Input", "handleImage": "Knob", "handleMaxOffsetX": 40 } """,
            """{ "name": "Knob", "components": { "Image": {} } }""");

        TouchDown(200, 300);
        TouchMove(185, 310);

        Assert.False(stray.Enabled);
        Near.Equal(new Vector2(200f, 300f), At<RectTransform>("Canvas/Panel").AnchoredPosition, 0.01f);
        // The finger is 15 of 30 pixels to the left, so the knob moves -0.5 * 40 = -20. No
        // vertical offset is set, so the 10 pixels upwards do not show.
        Near.Equal(new Vector2(-20f, 0f), At<RectTransform>("Canvas/Panel/Knob").AnchoredPosition, 0.01f);
    }

    private static VirtualJoystick SpawnStick(string fields) => SpawnStick<VirtualJoystick>(fields);

    /// <summary>
    /// The type's name serves as the component key in the JSON, so the same helper spawns either
    /// kind of stick.
    /// </summary>
    private static T SpawnStick<T>(string fields) where T : VirtualJoystickBase =>
        SpawnWith<T>($$""" "{{typeof(T).Name}}": { {{fields}} }, "VinputAxisByVirtualJoystick": {} """);
}
