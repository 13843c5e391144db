/*
 * Checks how the detector decides which kind of input the player is using, and how prompts, cursor
 * and conditions follow it. The tests feed key presses, typed text, touches, pad axes and pointer
 * moves into the simulated host, step frames, and read the static current method. Platform facts
 * are set before the detector is spawned, since they decide the first answer. Several presses made
 * without a step between them belong to the same frame, which matters wherever their ranking is
 * tested.
 */
using static Quillfen.App.InputMethodTypes;

namespace Quillfen.App.Tests;

public class InputMethodTests : LanguageTest
{
    private const string Distinguishing = """{ "distinguishKeyboardMouse": true }""";

    private static InputMethodTypes Current => InputMethodDetector.CurrentInput;

    [Theory]
    [InlineData(PlatformType.Android, DeviceType.Handheld, InputMethodTypes.Touch)]
    [InlineData(PlatformType.Windows, DeviceType.Desktop, KeyboardMouse)]
    [InlineData(PlatformType.Xbox, DeviceType.Console, JoystickXbox)]
    [InlineData(PlatformType.PlayStation, DeviceType.Console, JoystickPlayStation)]
    [InlineData(PlatformType.Console, DeviceType.Console, Joystick)]
    [InlineData(PlatformType.Web, DeviceType.Undetermined, Unkown)]
    public void BeforeAnyInputThePlatformDecides(PlatformType platform, DeviceType device, InputMethodTypes expected)
    {
        (Host.Platform.Facts.Platform, Host.Platform.Facts.DeviceType) = (platform, device);
        // The platform facts alone change nothing: without a detector the method is still unknown.
        Assert.Equal(Unkown, Current);

        Spawn<InputMethodDetector>();
        Step();
        Assert.Equal(expected, Current);
        // A second frame without input must keep the platform's answer.
        Step();
        Assert.Equal(expected, Current);
    }

    /// <summary>
    /// Typed text ranks first, as "a" wins over both mouse and pad. Mouse and pad buttons come
    /// next, as each wins over an arrow key, which types nothing. The middle mouse button does not
    /// count at all, so the forced Touch remains.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyCode.Mouse0 }, "", Mouse)]
    [InlineData(new[] { KeyCode.Mouse0, KeyCode.UpArrow }, "", Mouse)]
    [InlineData(new[] { KeyCode.Mouse0, KeyCode.A }, "a", Keyboard)]
    [InlineData(new[] { KeyCode.UpArrow }, "", Keyboard)]
    [InlineData(new[] { KeyCode.JoystickButton19, KeyCode.UpArrow }, "", Joystick)]
    [InlineData(new[] { KeyCode.JoystickButton0, KeyCode.A }, "a", Keyboard)]
    [InlineData(new[] { KeyCode.Mouse2 }, "", InputMethodTypes.Touch)]
    public void ThePressesOfOneFrameDecide(KeyCode[] keys, string typed, InputMethodTypes expected)
    {
        Spawn<InputMethodDetector>(Distinguishing).ForceChangeInputMethod(InputMethodTypes.Touch);
        Step();
        // No step between the presses, so the detector sees them together in one frame.
        foreach (KeyCode key in keys)
            Host.Input.Press(key);
        Host.Input.Type(typed);
        Step();

        Assert.Equal(expected, Current);
    }

    [Fact]
    public void OnlyClearMovementsChangeTheMethodAndEachChangeIsAnnouncedOnce()
    {
        List<(InputMethodTypes, InputMethodTypes)> changes = [];
        // Subscribed before the detector exists, so that the first change from unknown is recorded
        // too.
        InputMethodDetector.InputMethodChanged += (method, old) => changes.Add((method, old));
        Spawn<InputMethodDetector>();
        Host.Input.ConnectPad();
        HoverOver(new Vector2(100f));
        TapKey(KeyCode.A, KeyCode.Mouse0);
        Tilt(0.4f);
        // The key and the mouse button count as one method here, and a tilt of 0.4 is too small,
        // so there is a single change.
        Assert.Equal([(KeyboardMouse, Unkown)], changes);

        Tilt(0.7f);
        // Letting the stick go and moving the pointer from 100 to 102 both fall short of a change.
        // The move to 120 below is large enough.
        Tilt(0f);
        HoverOver(new Vector2(102f));
        Assert.Equal(Joystick, Current);

        HoverOver(new Vector2(120f));
        Assert.Equal([(KeyboardMouse, Unkown), (Joystick, KeyboardMouse), (KeyboardMouse, Joystick)], changes);
    }

    /// <summary>
    /// The same input runs in all cases: pad button, touch, mouse button. On Android the touch
    /// counts and the later mouse press does not. On Linux the touch does not count, so with the
    /// mouse ignored the pad remains. An override beats them all.
    /// </summary>
    [Theory]
    [InlineData(PlatformType.Android, "{}", InputMethodTypes.Touch)]
    [InlineData(PlatformType.Linux, """{ "ignoreMouse": true }""", Joystick)]
    [InlineData(PlatformType.Linux, """{ "overrideInputMethod": "Keyboard" }""", Keyboard)]
    public void SomeDevicesDoNotCount(PlatformType platform, string fields, InputMethodTypes expected)
    {
        Host.Platform.Facts.Platform = platform;
        Spawn<InputMethodDetector>(fields);
        TapKey(KeyCode.JoystickButton0);
        Host.Input.BeginTouch(0, Vector2.One);
        // Ends the touch before a frame has passed, so even the shortest tap has to be noticed.
        Host.Input.EndTouch(0);
        Step(3);
        TapKey(KeyCode.Mouse0);

        Assert.Equal(expected, Current);
    }

    /// <summary>
    /// The match is case-sensitive, so "xbox" stays a plain joystick. The first name also contains
    /// "Wireless Controller", yet must give Xbox.
    /// </summary>
    [Theory]
    [InlineData(true, "Xbox Wireless Controller", JoystickXbox)]
    [InlineData(true, "Wireless Controller", JoystickPlayStation)]
    [InlineData(true, "xbox", Joystick)]
    [InlineData(false, "Xbox", Joystick)]
    public void OnlyTheEditorTellsFamiliesByName(bool isEditor, string padName, InputMethodTypes expected)
    {
        Host.Platform.Facts.IsEditor = isEditor;
        Spawn<InputMethodDetector>();
        // An unnamed pad in the first slot, which the detector has to look past to find the name
        // in the second.
        Host.Input.ConnectPad(0, "");
        Host.Input.ConnectPad(1, padName);
        TapKey(KeyCode.JoystickButton0);

        Assert.Equal(expected, Current);
    }

    [Fact]
    public void AForcedMethodOutranksEarlierInputAndASecondDetectorRemovesItself()
    {
        var first = Spawn<InputMethodDetector>(Distinguishing);
        // The button stays down, so the forced method has to hold against a pad button that is
        // still held.
        HoldKey(KeyCode.JoystickButton0);
        first.ForceChangeInputMethod(KeyboardMouse);
        Assert.Equal(KeyboardMouse, Current);

        var second = Spawn<InputMethodDetector>();
        Step();

        ExpectWarning("InputMethodDetector is singleton");
        // As this detector distinguishes keyboard and mouse, the forced KeyboardMouse has become
        // Keyboard after a frame. The second detector removes its component only and leaves its
        // object alive.
        Assert.Equal((Keyboard, true, false), (Current, second.IsDestroyed, second.GameObject.IsDestroyed));
        Assert.Same(Scenes.Kept, first.GameObject.Scene);
    }

    [Fact]
    public void RespondersFollowADetectorThatComesLater()
    {
        AddText("press", """["English", "Press"], ["French", "Appuyez"]""");
        // Spawned before any detector exists, so the components have to pick one up when it
        // appears.
        GameObject prompt = Spawn("""
            {
              "name": "Prompt",
              "components": {
                "SpriteRenderer": {},
                "TextMesh": {},
                "DisplaySpriteByInputMethod": {
                  "spriteByInputMethod": { "sprites": { "keys": ["Joystick"], "values": [{}] } }
                },
                "DisplayTextByInputMethod": {
                  "textByInputMethods": { "texts": { "keys": ["Joystick"], "values": ["press"] } }
                },
                "HideCursorByInputMethod": {},
                "SwitchConditionInputMethod": { "activeValues": ["Joystick"] }
              }
            }
            """);
        var condition = At<SwitchCondition>("Prompt");
        List<bool> answers = [];
        condition.ConditionChanged += _ => answers.Add(condition.HasMetCondition);
        static (string?, bool, bool) Shown() =>
            (At<TextDisplayer>("Prompt").Text, At<SpriteRenderer>("Prompt").Sprite is not null, Screen.CursorVisible);

        Spawn<InputMethodDetector>();
        TapKey(KeyCode.JoystickButton0);
        Assert.Equal(("Press", true, false), Shown());

        Localization.CurrentLanguage = LocalizationLanguageTypes.French;
        // The text follows the language without a step, so the change of language itself triggers
        // it.
        Assert.Equal(("Appuyez", true, false), Shown());

        TapKey(KeyCode.A);
        // There is no entry for the keyboard. The text is emptied, whereas the sprite stays as it
        // was.
        Assert.Equal(("", true, true), Shown());

        TapKey(KeyCode.JoystickButton0);
        prompt.SetActive(false);
        TapKey(KeyCode.A, KeyCode.JoystickButton0);
        // The pad is in use again, but the inactive prompt no longer hides the cursor. Its
        // condition is silent too, so the answers stay at three.
        Assert.True(Screen.CursorVisible);
        Assert.Equal([true, false, true], answers);

        prompt.SetActive(true);
        Assert.False(Screen.CursorVisible);
    }

    private void Tilt(float value)
    {
        Host.Input.MovePadAxis(PadAxis.LeftX, value);
        Step(2);
    }
}
