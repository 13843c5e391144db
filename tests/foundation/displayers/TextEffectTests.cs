/*
 * Exercises typewriter displayers and two mesh effects, with scenes built from JSON and time
 * advanced by hand. The constructor's frame rate of 8 and the 4 characters per second used in the
 * scenes make a character cost two frames, so the step counts in the typing tests follow from text
 * length. EventLog collects the bound events, and Take returns those since the previous Take, so
 * every assertion covers one stretch of the story. The mesh tests need no frames: they hand a
 * vertex list to ModifyMesh and read it back changed in place.
 */
namespace Quillfen.Foundation.Tests;

public sealed class TextEffectTests : EngineTest
{
    private readonly EventLog log;

    public TextEffectTests()
    {
        log = Spawn<EventLog>();
        FrameRate = 8;
    }

    [Fact]
    public void AWrittenTextEmptiesAtOnceAndCompletesWithItsLastCharacter()
    {
        // Setting Text raises onStarted before the setter returns, so the first assertion needs no
        // step. Four frames then give two characters and two more give the third, which is also
        // when onStopped is due.
        TextDisplayer displayer = Typewriter(withTarget: true);
        displayer.Text = "abc";
        Assert.Equal(("", "onStarted"), (displayer.Text, log.Take()));

        Step(4);
        Assert.Equal(("ab", ""), (displayer.Text, log.Take()));
        Step(2);
        Assert.Equal(("abc", "onStopped"), (displayer.Text, log.Take()));
    }

    [Fact]
    public void ATextWrittenWhileTypingStartsOver()
    {
        TextDisplayer displayer = Typewriter(withTarget: true);
        displayer.Text = "abc";
        // Three frames leave "a" shown and the next character half due, so the second write
        // interrupts real progress. The abandoned run must not raise onStopped, hence two starts
        // and a single stop in the log.
        Step(3);
        displayer.Text = "xy";
        Assert.Equal("", displayer.Text);

        StepSeconds(3);
        Assert.Equal(("xy", "onStarted onStarted onStopped"), (displayer.Text, log.Take()));
    }

    [Fact]
    public void ADisplayerWithoutATargetTypesAnEmptyTextOnce()
    {
        // One second is eight frames, more than the six that "abc" would need, so a second start
        // or stop would have time to appear in the log.
        Typewriter(withTarget: false).Text = "abc";
        StepSeconds(1);
        Assert.Equal("onStarted onStopped", log.Take());
    }

    [Fact]
    public void TheOlderTypewriterTypesWhileActiveAndOtherwiseShowsEverything()
    {
        Spawn("""
            {
              "name": "Label",
              "components": { "Text": {}, "GenericTextDisplayer": {}, "TypeWriterTextDisplayer": { "charsPerSecond": 4 } }
            }
            """);
        Spawn<ScriptlingEventTrigger>("""
            {
              "onStart": [{ "target": "/Label:TypeWriterTextDisplayer", "call": "TypewriteText", "arg": "abc" }],
              "onDisable": [{ "target": "/Label:TypeWriterTextDisplayer", "call": "TypewriteText", "arg": "bye" }]
            }
            """);
        Step(3);
        Assert.Equal("a", At<Text>("Label").Content);
#pragma warning disable CS0618 // Old scenes still use it.
        var typewriter = At<TypeWriterTextDisplayer>("Label");
#pragma warning restore CS0618
        // Null clears the label and must also end the running text, or the three frames that
        // follow would add letters.
        typewriter.TypewriteText(null);
        Step(3);
        Assert.Equal("", At<Text>("Label").Content);
        typewriter.TypewriteText("abc");
        Step(3);

        // The label goes inactive halfway through "abc". Disabling the trigger then sends "bye" to
        // the inactive typewriter, and because no frame is stepped afterwards, the whole text has
        // to appear within that call.
        At("Label").SetActive(false);
        At("ScriptlingEventTrigger").SetActive(false);
        Assert.Equal("bye", At<Text>("Label").Content);
    }

    [Theory]
    [InlineData(typeof(TextDisplayerEffectTypewriter))]
#pragma warning disable CS0618 // Old scenes still use it.
    [InlineData(typeof(TypeWriterTextDisplayer))]
#pragma warning restore CS0618
    public void ATypewriterNeedsADisplayerOnItsObjectAndAddsNoneOfItsOwn(Type typewriter)
    {
        var label = new GameObject("Label");
        var refused = Assert.Throws<InvalidOperationException>(() => label.AddComponent(typewriter));
        Assert.Contains("needs a kind of TextDisplayer", refused.Message);

        var displayer = label.AddComponent<GenericTextDisplayer>();
        label.AddComponent(typewriter);
        Assert.Equal([displayer], label.GetComponents<TextDisplayer>());
    }

    [Fact]
    public void ACurveSpansTheRectanglesWidthWhateverThatBecomes()
    {
        // The last key is stretched to the rectangle's width, so the right edge rises by 10 * 2
        // from 1 to 21 at any width, while the left edge gets 0 * 2 and stays at 1. At width 200
        // the middle point lies 50 from the left edge, exactly at the inner key; at width 40 that
        // key lies outside the rectangle.
        var effect = Spawn<CurvedText>("""
            { "curveForText": [[0, 0], [50, 4], [100, 10]], "curveMultiplier": 2 }
            """);
        var lifts = new List<float[]>();
        foreach (float width in new[] { 200f, 40f, 200f })
        {
            At<RectTransform>("CurvedText").SizeDelta = new(width, 30f);
            List<UiVertex> vertices = Vertices(new(-width / 2f, 1f), new(-width / 4f, 1f), new(width / 2f, 1f));
            effect.ModifyMesh(vertices);
            lifts.Add([.. vertices.Select(vertex => vertex.Position.Y)]);
            Assert.Equal((1f, 21f), (lifts[^1][0], lifts[^1][2]));
        }

        // The narrow moment put the right edge left of the inner key, which must not move it for good.
        Assert.Equal(lifts[0], lifts[2]);
    }

    [Fact]
    public void EachWholeLetterTurnsAboutItsOwnCentre()
    {
        // Six vertices make one letter, with bounds from (10, 0) to (14, 2) and centre (12, 1).
        // The first corner is (-2, -1) from it, and a quarter turn makes that (1, -2), hence (13,
        // -1). The seventh belongs to no full group of six and must stay put.
        List<UiVertex> vertices =
            Vertices(new(10f, 0f), new(14f, 0f), new(14f, 2f), new(14f, 2f), new(10f, 2f), new(10f, 0f), new(7f, 7f));
        Spawn<RotateTextLetters>().ModifyMesh(vertices);

        Near.Equal(new Vector3(13f, -1f, 0f), vertices[0].Position);
        Assert.Equal(new Vector3(7f, 7f, 0f), vertices[6].Position);
    }

    private static List<UiVertex> Vertices(params Vector2[] points) =>
        [.. points.Select(point => new UiVertex { Position = point.WithZ(0f) })];

    /// <summary>
    /// Without a target the Text component is left out of the same object, and the displayer has
    /// nowhere to show its characters.
    /// </summary>
    private static TextDisplayer Typewriter(bool withTarget)
    {
        string target = withTarget ? "\"Text\": {}, " : "";
        return Spawn($$"""
            {
              "name": "Label",
              "components": {
                {{target}}"GenericTextDisplayer": {},
                "TextDisplayerEffectTypewriter": { "charsPerSecond": 4, {{EventLog.Bind("onStarted", "onStopped")}} }
              }
            }
            """).GetComponent<TextDisplayer>()!;
    }
}
