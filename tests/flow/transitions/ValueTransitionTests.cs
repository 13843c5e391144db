/*
 * Checks transitions that drive a value over time, mostly by recording the numbers they emit and
 * comparing the whole list. Linear fixes both directions at 0.5 s, four steps, so that the
 * expected numbers can be worked out by hand. The last tests cover the shared black screen, which
 * is reached through Instance and survives a change of scene.
 */
namespace Quillfen.Flow.Tests;

public sealed class ValueTransitionTests : FlowTest
{
    private const string Linear =
        """ "easeIn": "linear", "easeOut": "linear", "durationIn": 0.5, "durationOut": 0.5 """;

    [Fact]
    public void AReversalRunsFromWhereItIsOverTheWholeDuration()
    {
        var page = Spawn<GenericValueTransitionManager>($$"""
            { {{Linear}}, "inValue": 8, "onValueUpdate": {{Record}} }
            """);
        page.TransitionIn(true);
        page.TransitionOut();
        Step(2);
        page.TransitionIn();

        Assert.Equal(4, StepUntil(() => page.IsStateIn));
        // After the initial 0 and the instant 8, the hide falls by 2 a step and is turned at 4.
        // The 4 that remain are spread over all four steps, so the show climbs by 1.
        Assert.Equal([0, 8, 6, 4, 5, 6, 7, 8], Journal.Numbers);
    }

    [Fact]
    public void AShowThatEndsDuringAHideDelayDoesNotCompleteTheHide()
    {
        var page = Spawn<GenericValueTransitionManager>($$"""
            { {{Linear}}, "delayOut": 0.5, "inValue": 4, "onValueUpdate": {{Record}} }
            """);
        page.TransitionIn();
        Step(3);
        page.TransitionOut();

        // Four steps of delay and four of hiding. The show reaches 4 in the first of them, while
        // the hide is pending, and that must not be taken for the hide's end.
        Assert.Equal(8, StepUntil(() => page.IsStateOut));
        Assert.Equal([0, 1, 2, 3, 4, 3, 2, 1, 0], Journal.Numbers);
    }

    [Fact]
    public void ATimedShowOfNoDurationStillTakesAFrame()
    {
        var page = Spawn<ScaleTransitionManager>();
        page.DurationIn = -1;
        page.TransitionIn();

        Assert.Equal(0f, page.DurationIn);
        Assert.Equal(1, StepUntil(() => page.IsStateIn));
    }

    [Fact]
    public void AWidgetRemapsAndEasesTheProgressByDirection()
    {
        var page = Build<WidgetTransitionManager>(
            $$""" "WidgetTransitionManager": { {{Linear}}, "bonusWidgets": [null, "Far"] } """,
            Node("Far", $$"""
                "FloatTransitionWidget": {
                  "overrideManagerParams": true, "remapProgressRange": [0.5, 1], "overrideEaseOut": "easeInQuad",
                  "onValueUpdate": {{Record}}
                }
                """));
        page.TransitionIn();
        Step(4);
        page.TransitionOut();
        Step(2);

        // Showing, progress 0.25, 0.5, 0.75 and 1 maps from the range 0.5 to 1 onto 0, 0, 0.5 and
        // 1. Hiding, progress 0.75 is halfway through that range, and easeInQuad makes it 0.5 *
        // 0.5 = 0.25 of the way out, so 0.75.
        Assert.Equal([0, 0, 0, 0.5f, 1, 0.75f, 0], Journal.Numbers);
    }

    [Fact]
    public void LerpsDriveTheirTargetsAndADestroyedOneIsSkipped()
    {
        var page = Build<LerpsTransition>($$"""
            "LerpsTransition": {}, "FloatBehaviour": { "maxValue": 10 },
            "LerpVector3": { "to": [2, 4, 6] }, "LerpFloat": { "type": "FloatBehaviour", "to": 10 }
            """);
        page.ProgressValue = 0.5f;
        At<LerpVector3>("It").DestroyNow();
        page.ProgressValue = 0.8f;

        // The position stays at half of [2, 4, 6], where it was when its lerp was destroyed; the
        // float went on to 0.8 of 10.
        Near.Equal(new Vector3(1, 2, 3), page.Transform.LocalPosition);
        Near.Equal(8, At<FloatBehaviour>("It").Value);
    }

    [Fact]
    public void TheBlackScreenFadesInRealTimeAndOutlivesItsScene()
    {
        RestartWithScenes(("First", ""), ("Second", ""));
        Clock.TimeScale = 0;
        GlobalBlackScreenTransition screen = GlobalBlackScreenTransition.Instance;
        Assert.False(screen.GameObject.ActiveSelf);

        Spawn<GlobalBlackScreenTransitionFunctions>().TintWhite();
        // With the time scale at zero, finishing in four steps proves that the fade counts real
        // time.
        Assert.Equal(4, Run(Spawn<GlobalBlackScreenTraisitionCommand>()));
        Scenes.Load("Second");
        Step(2);
        GuiElement cover = Assert.Single(Gui.Elements);
        Assert.Equal((new Rect(Vector2.Zero, Screen.Size), Color.White), (cover.Rect, cover.Color));

        GlobalBlackScreenTransition.RestoreDefaultTransitionProperties();
        screen.TransitionOut();
        Assert.Equal(5, StepUntil(() => screen.IsStateOut));
        Assert.Equal(Color.Black, screen.color);
        Assert.Empty(Gui.Elements);
    }

    [Fact]
    public void ASecondBlackScreenRemovesItselfAndADestroyedOneIsReplaced()
    {
        GlobalBlackScreenTransition first = GlobalBlackScreenTransition.Instance;
        var second = Spawn<GlobalBlackScreenTransition>();
        Step();
        Assert.True(second.IsDestroyed);

        first.GameObject.DestroyNow();
        // Instance must notice that the screen it held is destroyed and supply another, or callers
        // would get a dead one.
        GlobalBlackScreenTransition replacement = GlobalBlackScreenTransition.Instance;
        Assert.NotSame(first, replacement);
        Assert.True(replacement.IsPresent());
    }
}
