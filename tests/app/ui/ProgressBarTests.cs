/*
 * Checks the timing and events of progress bar tweens and what the different kinds of bar draw.
 * SpawnBar builds an object named Bar and logs its TweenStarted and TweenCompleted events as short
 * strings in a shared list. Tests then start tweens or write CurrentProgress, step frames, and
 * compare that list or the components which the bar drives. The composite bar and the text mask
 * are checked on objects spawned beside or without Bar.
 */
namespace Quillfen.App.Tests;

public class ProgressBarTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the log starts empty.
    /// </summary>
    private readonly List<string> events = [];

    /// <summary>
    /// The bar starts at 0. A full change takes 0.5 seconds and 0.8 of it takes 0.4, but 0.1 takes
    /// 0.25 rather than 0.05, so short changes have a lower limit.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.25)]
    [InlineData(0.8f, 0.4)]
    [InlineData(1f, 0.5)]
    public void ATweenTakesItsShareOfTheLongestTimeAndShowsTheTargetBeforeItCompletes(float target, double seconds)
    {
        ProgressBar bar = SpawnBar(""" "FloatProgressBar": {} """);
        bar.TweenProgressTo(target);

        // The tween may end up to one frame late, with a little room for rounding. The logged "at"
        // value is read inside the completion event, so it proves that the target was already set
        // by then.
        Assert.InRange(StepUntil(() => events.Count == 2) - seconds * FrameRate, -0.01, 1.01);
        Assert.Equal(["from 0", $"at {target:0.#}"], events);
    }

    [Fact]
    public void ANewTweenAWriteOrADeactivationEndsATweenWithoutCompletingIt()
    {
        ProgressBar bar = SpawnBar(""" "FloatProgressBar": {} """);
        bar.TweenProgressTo(1f);
        StepSeconds(0.25);
        // Half of the 0.5 seconds has passed, so the new tween starts from 0.5. Having no time, it
        // completes by the next frame, and the replaced tween must not log "at 1".
        bar.TweenProgressTo(0.2f, 0f, Varnel.EaseType.linear);
        Step();
        Assert.Equal(["from 0", "from 0.5", "at 0.2"], events);

        events.Clear();
        bar.TweenProgressTo(1f);
        // The write ends the tween that began at 0.2 and is not clamped, as the next start from
        // -0.2 shows. Deactivating the object ends that one too, so no "at" entry follows in
        // either case.
        bar.CurrentProgress = -0.2f;
        StepSeconds(1);
        bar.TweenProgressTo(1f);
        bar.GameObject.SetActive(false);
        StepSeconds(1);
        Assert.Equal(["from 0.2", "from -0.2"], events);
    }

    [Fact]
    public void AGradientBarHidesWhenEmptyAndATweenThenShowsItAtOnce()
    {
        ProgressBar bar = SpawnBar("""
            "Image": {},
            "GradientProgressBar": {
              "progressColor": [[0, "#000000"], [1, "#ff0000"]], "colorMultiplier": 2, "inactiveOnEmptyProgress": true
            }
            """);
        bar.CurrentProgress = 0f;
        Assert.False(bar.GameObject.ActiveSelf);

        // On the hidden bar the target applies straight away: no frame is stepped and no event is
        // raised. A quarter of the way from black to red is (0.25, 0, 0, 1), and the multiplier of
        // 2 doubles alpha as well, giving (0.5, 0, 0, 2).
        bar.TweenProgressTo(0.25f);
        Assert.True(bar.GameObject.ActiveSelf);
        Assert.Equal(new Color(0.5f, 0f, 0f, 2f), At<Image>("Bar").Color);
        Assert.Empty(events);
    }

    /// <summary>
    /// The colour is eased, not linear: 0.15625 is 3p² - 2p³ for p = 0.25. Over-full progress is
    /// clamped to 1 by the other kinds, but the text shows the plain percentage, 150.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, 0.15625f, "25")]
    [InlineData(1.5f, 1f, 1f, "150")]
    public void ACompositeDrivesEveryKindAndNamesItsMissingChild(float progress, float clamped, float grey, string text)
    {
        Spawn("""
            { "name": "A", "components": {
              "Image": {}, "ImageFillProgressBar": {}, "GenericColorDisplayer": {}, "ColorTweenProgressBar": {},
              "Slider": { "minValue": 10, "maxValue": 50 }, "SliderProgressBar": {} } }
            """);
        Spawn("""
            { "name": "B", "components": {
              "MoveProgressBar": { "posFull": [8, 0, 0] }, "RotationProgressBar": {},
              "MeshRenderer": { "materials": [{}] }, "MaterialFloatPropertyProgressBar": { "fullValue": 4 } } }
            """);
        Spawn("""{ "name": "C", "components": { "Text": {}, "GenericTextDisplayer": {}, "TextProgressBar": {} } }""");
        // The null entry costs one warning with its index, and the children after it are still
        // driven. Objects A and B carry several bars, so those paths name the component they mean.
        SpawnBar("""
            "CompositeProgressBar": { "childProgressBars": [
              "/A:ImageFillProgressBar", null, "/A:ColorTweenProgressBar", "/A:SliderProgressBar", "/B:MoveProgressBar",
              "/B:RotationProgressBar", "/B:MaterialFloatPropertyProgressBar", "/C"] }
            """).CurrentProgress = progress;

        ExpectWarning("CompositeProgressBar Bar.childProgressBars[1] is null!");
        Assert.Equal((clamped, new Color(grey, grey, grey)), (At<Image>("A").FillAmount, At<Image>("A").Color));
        Assert.Equal(10f + 40f * clamped, At<Slider>("A").Value);
        Assert.Equal(new(8f * clamped, 0f, 0f), At("B").Transform.LocalPosition);
        Near.Equal(Quaternion.FromEuler(0f, 0f, -360f * clamped), At("B").Transform.LocalRotation);
        Assert.Equal(4f * clamped, At<Renderer>("B").Material!.GetFloat("_RotateProgress"));
        Assert.Equal(text, At<Text>("C").Content);
    }

    [Fact]
    public void ATextBarWhoseFormatNamesTwoValuesShowsTheFormat()
    {
        // A bar has one value to offer, so a format that also asks for {1} cannot be filled and
        // appears as written.
        SpawnBar(""" "Text": {}, "GenericTextDisplayer": {}, "TextProgressBar": { "textFormat": "{0:00}/{1:000}" } """)
            .CurrentProgress = 0.5f;
        Assert.Equal("{0:00}/{1:000}", At<Text>("Bar").Content);
    }

    [Fact]
    public void TheTriggerForwardsTweenEventsUntilItIsDestroyed()
    {
        ProgressBar bar = SpawnBar("""
            "FloatProgressBar": {},
            "IntBehaviour": { "maxValue": 99 },
            "ProgressBarEventTrigger": {
              "progressBar": ".",
              "tweenStarted": { "target": ":IntBehaviour", "call": "Add", "arg": 10.0 },
              "tweenCompleted": { "target": ":IntBehaviour", "call": "Add", "arg": 1.0 }
            }
            """);
        // One start adds 10 and one completion adds 1. The total is still 11 after the second
        // tween, which shows that the destroyed trigger forwarded neither of its events.
        bar.TweenProgressTo(1f);
        StepSeconds(1);
        At<ProgressBarEventTrigger>("Bar").DestroyNow();
        bar.TweenProgressTo(0f);
        StepSeconds(1);
        Assert.Equal(11f, At<IntBehaviour>("Bar").ValueAsFloat);
    }

    [Fact]
    public void TheMaskShowsWholeGlyphsUpToItsProgress()
    {
        Spawn("""
            { "name": "UI", "components": { "Canvas": {} }, "children": [
              { "name": "Line", "components": { "Text": { "text": "abcdefghij" }, "MaskTextByProgress": {} } }] }
            """);
        // A glyph shows only when progress covers it whole: 0.55 of ten letters is 5.5, which
        // gives 5. Progress above 1 shows them all.
        foreach (var (progress, glyphs) in new[] { (2f, 10), (0.5f, 5), (0.55f, 5), (0f, 0) })
        {
            At<MaskTextByProgress>("UI/Line").Progress = progress;
            Step();
            // A glyph is drawn as two triangles, hence six vertices, and a hidden one keeps its
            // vertices but has no alpha.
            Assert.Equal(6 * glyphs, At<Text>("UI/Line").Vertices.ToArray().Count(vertex => vertex.Color.A > 0));
        }
    }

    private ProgressBar SpawnBar(string components)
    {
        var bar = Spawn($$"""{ "name": "Bar", "components": { {{components}} } }""").GetComponent<ProgressBar>()!;
        // The handlers are attached after spawning, so anything raised while the bar was being set
        // up is not in the log.
        bar.TweenStarted += (_, from, _) => events.Add($"from {from:0.#}");
        bar.TweenCompleted += _ => events.Add($"at {bar.CurrentProgress:0.#}");
        return bar;
    }
}
