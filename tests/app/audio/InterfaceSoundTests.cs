/*
 * Checks the sounds of text changes, selectables and buttons by simulating pointer and keyboard
 * input and measuring the heard levels of the Low and High clips. Most tests build a canvas with
 * one button through the Button helper, act on it, and tell the sounds apart by clip and volume. A
 * clip lasts about a second and overlapping copies add up, so the tests step a second where an
 * earlier sound must be gone, and rely on the overlap elsewhere.
 */
namespace Quillfen.App.Tests;

public class InterfaceSoundTests : SoundTest
{
    /// <summary>
    /// Hover and select share the High clip and differ in volume, so a level of 1 or 0.5 tells
    /// which of them played.
    /// </summary>
    private const string Sounds = """
        "hover": { "clipSetting": { "clip": "@High" } },
        "select": { "clipSetting": { "clip": "@High", "volume": 0.5 } },
        "submit": { "clipSetting": { "clip": "@Low" } }
        """;

    [Fact]
    public void ATextChangeSoundsAtMostOnceAnIntervalAndNotAtTheStart()
    {
        var displayer = Spawn("""
            {
              "components": {
                "TextMesh": {}, "GenericTextDisplayer": {},
                "TextChangedSoundEffect": { "textChangedSound": "@Low", "volume": 0.25 }
              }
            }
            """).GetComponent<TextDisplayer>()!;

        // The first two changes fall in the quiet time at the start. The third one sounds, the
        // fourth comes too soon after it, and the fifth starts a second copy over the first: 0.25
        // + 0.25 = 0.5.
        foreach (float level in (float[])[0f, 0f, 0.25f, 0.25f, 0.5f])
        {
            displayer.Text += "!";
            AssertHeard(level);
            StepSeconds(0.16);
        }
    }

    [Fact]
    public void ASelectableSoundsItsHoverPressSelectionAndSubmission()
    {
        Button($$""" "Button": {}, "SelectableSound": { {{Sounds}} } """);

        HoverOver("Canvas/Button");
        AssertHeard(0f, 1f);
        StepSeconds(1);
        ClickOn("Canvas/Button");
        // One click makes two sounds: submit on Low at 1 and select on High at 0.5. It also leaves
        // the button selected, which lets Enter submit it below.
        AssertHeard(1f, 0.5f);
        StepSeconds(1);
        TapKey(KeyCode.Enter);
        AssertHeard(1f);
    }

    /// <summary>
    /// The inserted text ends with its own comma, so the empty case simply leaves the Button
    /// component out.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(""" "Button": { "interactable": false }, """)]
    public void WithNothingInteractableOnlyAForcedSoundThatIsNotMutedPlays(string selectable)
    {
        var sound = Button($$""" {{selectable}} "SelectableSound": { {{Sounds}} } """).GetComponent<SelectableSound>()!;

        ClickOn("Canvas/Button");
        sound.MuteSubmit = true;
        sound.ForcePlaySubmitSound();
        // One check covers both the click and the muted forced sound, since a clip started by
        // either would still be playing.
        AssertHeard(0f);

        sound.MuteSubmit = false;
        sound.ForcePlaySubmitSound();
        AssertHeard(1f);
    }

    [Fact]
    public void ADetachedSoundOutlivesItsButtonAndIsHeardToItsEndAtALowPitch()
    {
        var button = Button("""
            "Button": {}, "AudioSource": { "pan": 0.5 },
            "SelectableSound": {
              "createAudioInstance": true, "submit": { "clipSetting": { "clip": "@Low", "pitch": 0.5 } }
            }
            """);

        ClickOn(button);
        button.DestroyNow();
        // Half the pitch doubles the clip to about 2 s, so after 1.7 s it must still sound,
        // although its button is gone.
        StepSeconds(1.7);

        // The two numbers are the channels: the pan of 0.5 taken from the button's source halves
        // one of them and leaves the other full.
        Near.Equal(new Vector2(0.5f, 1f), Listen().Peaks / ToneLevel, 0.01f);
        var instance = Assert.Single(Scenes.Active.Roots, root => root.Name == "SelectableSfx Audio Instance");
        // 1.7 s and at most 0.4 s more cover the doubled clip, after which the instance has to
        // remove itself.
        StepUntil(() => instance.IsDestroyed, withinSeconds: 0.4);
    }

    /// <summary>
    /// With an AudioSource on the button its volume of 0.5 scales both sounds. Without one they go
    /// to the global source at full level.
    /// </summary>
    [Theory]
    [InlineData("", 1f)]
    [InlineData(""" "AudioSource": { "volume": 0.5 }, """, 0.5f)]
    public void AButtonSoundsItsPressAndItsClickOnItsOwnSourceOrTheGlobalOne(string source, float level)
    {
        Button($$"""
            {{source}} "ButtonExtended": {},
            "GenericButtonSound": { "press": { "clip": "@Low" }, "click": { "clip": "@High" } }
            """);

        HoldMouseOn("Canvas/Button");
        AssertHeard(level);
        ReleaseKey(KeyCode.Mouse0);
        // The press sound is still running when the click sound joins it, so both clips are heard.
        AssertHeard(level, level);
    }

    [Fact]
    public void AButtonSoundThatWasDestroyedPlaysNothing()
    {
        // Destroys the sound component alone. The ButtonExtended lives on and still receives the
        // press, so a handler left behind would be heard.
        Button("""
            "AudioSource": {}, "ButtonExtended": {}, "GenericButtonSound": { "press": { "clip": "@Low" } }
            """).GetComponent<GenericButtonSound>()!.DestroyNow();

        HoldMouseOn("Canvas/Button");

        AssertHeard(0f);
    }

    /// <summary>
    /// Takes the inside of a JSON components object, to be placed after the Image entry. The step
    /// lets a frame pass before a test points at the button.
    /// </summary>
    private GameObject Button(string components)
    {
        Spawn($$"""
            {
              "name": "Canvas", "components": { "Canvas": {}, "EventSystem": {}, "InputModule": {} },
              "children": [{ "name": "Button", "components": { "Image": {}, {{components}} } }]
            }
            """);
        Step();
        return At("Canvas/Button");
    }
}
