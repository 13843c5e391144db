/*
 * Checks transitions that work through other components: parents that drive child transitions, an
 * animator that plays the effect, companions that react to a show or hide, and a tree of pages.
 * Each test builds its objects from JSON fragments, requests a show or hide and counts the steps
 * until the state is reached. A step lasts 0.125 seconds, as a duration of 0.5 takes four of them,
 * and the expected counts rest on that. AssertNotes looks only at notes made since its previous
 * call.
 */
namespace Quillfen.Flow.Tests;

public sealed class CompositeTransitionTests : FlowTest
{
    private const string Simple = """ "SimpleTransitionManager": {} """;
    private const string Timed = """ "ScaleTransitionManager": { "durationIn": 0.5, "durationOut": 0.25 } """;

    /// <summary>
    /// Out to In has no duration of its own, while "Leave" blends for 1 second, or eight steps. The
    /// tests use that length to catch a hide part of the way through.
    /// </summary>
    private const string Animated = """
        "Animator": { "controller": {
          "parameters": [{ "name": "IsIn", "type": "Bool" }],
          "layers": [{ "name": "Base", "states": [
            { "name": "Out", "transitions": [{ "to": "In", "conditions": [{ "parameter": "IsIn" }] }] },
            { "name": "In", "transitions": [
              { "to": "Out", "name": "Leave", "duration": 1,
                "conditions": [{ "parameter": "IsIn", "mode": "IsFalse" }] }
            ] }
          ] }]
        } }
        """;

    [Fact]
    public void AMultiTransitionCompletesWithItsSlowestChild()
    {
        var multi = Build<MultiTransitionsManager>(
            """ "MultiTransitionsManager": { "autoGetChildTransitions": true } """,
            Node("Slow", Timed),
            Node("Plain"),
            Node("Quick", Simple));
        multi.TransitionIn();
        // Slow needs 0.5 seconds, which is four steps, and 0.25 seconds or two steps to hide.
        // Quick finishes at once, and Plain has no transition to wait for.
        Assert.Equal(4, StepUntil(() => multi.IsStateIn));
        multi.TransitionOut();
        Assert.Equal(2, StepUntil(() => multi.IsStateOut));

        multi.IgnoreChildTransition(At<TransitionManager>("It/Slow"));
        multi.TransitionIn();
        // With Slow ignored only Quick counts, so the show completes without a step and Slow stays
        // off from the hide before.
        Assert.Equal((true, false, true), (multi.IsStateIn, IsOn("It/Slow"), IsOn("It/Quick")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADestroyedMultiTransitionIgnoresItsChildrensCompletion(bool show)
    {
        // The child is a root object of its own, so it keeps running when the parent is
        // deactivated and destroyed.
        var child = Spawn<ScaleTransitionManager>("""{ "durationIn": 0.5, "durationOut": 0.5 }""", "Child");
        var multi = Build<MultiTransitionsManager>(
            """ "MultiTransitionsManager": { "autoActivate": false, "childTransitions": ["/Child"] } """);
        if (!show)
        {
            multi.TransitionIn();
            StepUntil(() => multi.IsStateIn);
        }

        // The handlers are added only after the preparing show has completed, so a note could come
        // only from the request under test.
        multi.TransitionInCompleted += (_, _, _) => Journal.Note("shown");
        multi.TransitionOutCompleted += (_, _, _) => Journal.Note("hidden");
        multi.GameObject.SetActive(false);
        if (show)
            multi.TransitionIn();
        else
            multi.TransitionOut();

        multi.DestroyNow();

        // Stepping until the child is done reaches the moment at which a parent still listening
        // would report completion.
        StepUntil(() => show ? child.IsStateIn : child.IsStateOut);
        AssertNotes("");
    }

    [Fact]
    public void AHideLaterCountsOnlyOnAnActiveObject()
    {
        var notice = Build<TransitionManager>(Simple + """, "TransitionOutWhenInCompleted": { "delay": 1 } """);
        notice.TransitionIn();
        notice.GameObject.SetActive(false);
        notice.TransitionIn();
        // Sixteen steps are 2 seconds, twice the delay, so a countdown still running would have
        // hidden the notice by now.
        Step(16);
        Assert.True(notice.IsStateIn);
    }

    [Fact]
    public void WithOnlyMissingAndIgnoredChildrenOnlyAnInstantRequestCompletes()
    {
        var multi = Build<MultiTransitionsManager>(
            """ "MultiTransitionsManager": { "childTransitions": ["Slow", null] } """, Node("Slow", Timed));
        multi.IgnoreChildTransition(At<TransitionManager>("It/Slow"));

        multi.TransitionIn();
        Step(16);
        // Neither entry can report completion, one being ignored and the other null, so the state
        // stays at TransitionIn however long the wait. The instant request below does not depend
        // on such a report.
        Assert.Equal(TransitionManager.StateTypes.TransitionIn, multi.State);
        multi.TransitionIn(true);
        Assert.True(multi.IsStateIn);

        multi.TransitionOut();
        Step(16);
        Assert.Equal(TransitionManager.StateTypes.TransitionOut, multi.State);
        multi.TransitionOut(true);
        Assert.True(multi.IsStateOut);
        Assert.False(IsOn("It/Slow"));
        // The count covers the whole sequence above, and index 1 is the zero-based place of the
        // null entry.
        Assert.Equal(5, ExpectWarning("It (MultiTransitionsManager).childTransition[1] is NULL!"));

        // A list without entries differs from one whose entries are all unusable: here an ordinary
        // request completes at once.
        var empty = Build<MultiTransitionsManager>(""" "MultiTransitionsManager": {} """);
        empty.TransitionIn();
        Assert.True(empty.IsStateIn);
        empty.TransitionOut();
        Assert.True(empty.IsStateOut);
    }

    [Fact]
    public void ChildrenShowInTurnAndHideTheOtherWayRound()
    {
        var list = Build<TransitionManager>(
            """
            "ChildrenTransitionsManager": {
              "childrenSource": "Children",
              "childDelayInStep": 0.25, "childDelayOutStep": 0.5, "inverseStepForOut": true
            }
            """,
            Node("A", Simple),
            Node("B", Simple),
            Node("C", Simple));
        list.TransitionIn();
        Step(2);
        // Children start 0.25 seconds, or two steps, apart: A at step 0, B at 2 and C at 4. After
        // two steps C is still off, and two more complete the show.
        Assert.Equal((true, true, false), (IsOn("It/A"), IsOn("It/B"), IsOn("It/C")));
        Assert.Equal(2, StepUntil(() => list.IsStateIn));

        list.TransitionOut();
        Step(4);
        // Hiding runs from the last child to the first at 0.5 seconds, or four steps, apart: C at
        // step 0, B at 4 and A at 8.
        Assert.Equal((true, false, false), (IsOn("It/A"), IsOn("It/B"), IsOn("It/C")));
        Assert.Equal(4, StepUntil(() => list.IsStateOut));
    }

    [Fact]
    public void AnAnimatorPlaysTheEffectWhileOthersWatchIt()
    {
        var page = Build<TransitionManager>($$"""
            {{Animated}}, "AnimatorTransitionManager": { "autoActivate": false },
            "WaitForAnimatorStateCommand": { "animator": ".", "stateName": "In", "normalizedTime": 0.5 },
            "AnimatorTransitionEventTrigger": {
              "animator": ".", "transitionUserName": "Leave",
              "onStart": {{Note("start")}}, "onStop": {{Note("stop")}}, "onFinish": {{Note("finish")}}
            }
            """);
        page.TransitionIn();
        // The command ends halfway through the In state, and the page counts as shown only when
        // the state has played out, four steps later.
        Assert.Equal(5, Run(At<WaitForAnimatorStateCommand>("It")));
        Assert.Equal(4, StepUntil(() => page.IsStateIn));

        page.TransitionOut();
        Assert.InRange(StepUntil(() => page.IsStateOut), 8, 10);
        // A "Leave" that runs to its end raises stop and then finish. The cut-off hide below
        // raises stop alone.
        AssertNotes("start stop finish");

        page.TransitionIn(true);
        page.TransitionOut();
        // Three of the eight steps of "Leave" have passed, so the instant hide interrupts it.
        Step(3);
        page.TransitionOut(true);
        Step();
        AssertNotes("start stop");
    }

    [Fact]
    public void AnAnimatorHiddenWhileOffStaysHiddenWhenItComesBack()
    {
        var page = Build<TransitionManager>($$"""{{Animated}}, "AnimatorTransitionManager": { "autoActivate": false }""");
        page.TransitionIn();
        StepUntil(() => page.IsStateIn);
        page.GameObject.SetActive(false);
        page.TransitionOut(true);
        page.GameObject.SetActive(true);
        // Four steps are half the length of "Leave". Had the animator resumed in In and begun to
        // leave, it would still be in transition here.
        Step(4);

        var animator = page.GetComponent<Animator>()!;
        Assert.Equal((false, false), (animator.GetBool("IsIn"), animator.IsInTransition()));
        Assert.True(page.IsStateOut);
    }

    [Fact]
    public void AnEventTriggerHearsTheEndOfAHideOnItsOwnObjectAndNothingAfterItsDestruction()
    {
        var page = Build<TransitionManager>($$"""
            "SimpleTransitionManager": { "delayOut": 1 },
            "TransitionManagerEventTrigger": {
              "transitionInStarted": {{Note("show")}}, "transitionInCompleted": {{Note("shown")}},
              "outStartedEventType": "Triggered",
              "transitionOutStarted": {{Note("hide")}}, "transitionOutCompleted": {{Note("hidden")}}
            }
            """);
        Spawn<TransitionManagerEventTrigger>($$"""
            { "enabled": false, "transitionManager": "/It", "transitionInCompleted": {{Note("disabled")}} }
            """);
        page.TransitionIn();
        page.TransitionOut();
        // "Triggered" raises the hide event on request. The object still has its delay of 1 second
        // to wait, so "hidden" follows only after eight steps.
        AssertNotes("show shown hide");
        Step(8);
        // The disabled trigger watches the same page, and its note must be missing from both
        // lists.
        AssertNotes("hidden");

        At<TransitionManagerEventTrigger>("It").DestroyNow();
        page.TransitionIn();
        AssertNotes("");
    }

    [Theory]
    [InlineData(typeof(TransitionOutWhenInCompleted))]
    [InlineData(typeof(CanvasGroupInteractableByTransition))]
    [InlineData(typeof(TreeTransitionElement))]
    public void ACompanionNeedsATransitionOnItsObject(Type companion)
    {
        var bare = new GameObject("Bare");
        var refused = Assert.Throws<InvalidOperationException>(() => bare.AddComponent(companion));
        Assert.Contains("needs a kind of TransitionManager", refused.Message);

        // The requirement names the base type, and a derived manager fulfils it.
        bare.AddComponent<SimpleTransitionManager>();
        Assert.NotNull(bare.AddComponent(companion));
    }

    [Fact]
    public void ANoticeHidesItselfAfterItsLastShowAndIsThenDestroyed()
    {
        var notice = Build<TransitionManager>(Simple + """
            , "TransitionOutWhenInCompleted": { "delay": 1 }, "DestroyWhenTransitionOutCompleted": {}
            """);
        notice.TransitionIn();
        Step(4);
        notice.TransitionIn();

        // The second show restarts the delay, so the hide comes eight steps after it. Counting
        // from the first show would give four.
        Assert.Equal(8, StepUntil(() => notice.IsDestroyed));
    }

    [Fact]
    public void DestroyedCompanionsLeaveTheirTransitionAlone()
    {
        var notice = Build<TransitionManager>(Simple + """
            , "TransitionOutWhenInCompleted": { "delay": 1 }, "DestroyWhenTransitionOutCompleted": {}
            """);
        notice.TransitionIn();
        // The countdown from the show above is still pending here, so destroying the companion
        // must cancel it as well as prevent a new one.
        notice.GetComponents<TransitionCompanion>().ForEach(companion => companion.DestroyNow());
        notice.TransitionIn();
        Step(16);
        Assert.True(notice.IsStateIn);

        notice.TransitionOut();
        Step();
        Assert.False(notice.IsDestroyed);
    }

    [Fact]
    public void TheProgressAsANumberOvershootsWithItsEase()
    {
        Spawn<ScaleTransitionManager>("""{ "easeIn": "easeOutBack" }""", "Page").TransitionIn();
        var number = Spawn<TransitionManagerProgressSync>("""{ "valueTransition": "/Page" }""");
        number.ValueAsFloatChanged += (source, _) => Journal.Record(source.ValueAsFloat);
        Step(8);

        // The ease rises above 1 before it settles, so the number must not be clamped. The last
        // value is compared with a tolerance because it is a computed float.
        Assert.True(Journal.Numbers.Max() > 1);
        Near.Equal(1, Journal.Numbers[^1]);
    }

    [Fact]
    public void PagesShowOneBranchAtATimeAndRestoreTheSelection()
    {
        var events = Spawn<EventSystem>();
        string[] names = ["Root", "A", "A1", "B"];
        Spawn(Node(
            "Menu",
            "",
            Node("Play"),
            PageNode("Root", ""),
            PageNode("A", """ "parent": "../Root", "activeInChildren": true """),
            PageNode("A1", """ "parent": "../A" """),
            PageNode("B", """ "parent": "../Root", "backSelected": "../Play" """)));

        Page("Root").Goto();
        Page("A1").Goto();
        // A stays on beneath its child because of activeInChildren. Root lacks that setting and
        // goes off.
        Assert.Equal("A A1", Shown());
        Assert.Same(Page("Root"), Page("A1").Root);

        Page("B").Goto();
        Assert.Equal("B", Shown());
        // Going back from B returns to its parent and selects Play, as backSelected asks. Root has
        // no parent, so its own Back leaves it shown.
        Page("B").Back();
        Page("Root").Back();
        Step();
        Assert.Equal("Root", Shown());
        Assert.Same(At("Menu/Play"), events.Selected);

        string Shown() => string.Join(' ', names.Where(name => IsOn($"Menu/{name}")));

        static TreeTransitionElement Page(string name) => At<TreeTransitionElement>($"Menu/{name}");

        static string PageNode(string name, string fields) =>
            Node(name, $$"""{{Simple}}, "TreeTransitionElement": { {{fields}} }""");
    }
}
