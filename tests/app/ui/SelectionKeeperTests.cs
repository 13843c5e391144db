/*
 * Checks the component that keeps a child of its panel selected, so that keys and joysticks have
 * something to act on. SpawnPanel makes a panel with the buttons A, B and C, a test changes the
 * selection or the state of objects, and SelectionAfterAFrame steps once and returns the path of
 * what is selected. The step is essential, as the keeper corrects the selection while frames run.
 * All tests share the event system spawned in the constructor.
 */
namespace Quillfen.App.Tests;

public class SelectionKeeperTests : EngineTest
{
    private readonly EventSystem events;

    public SelectionKeeperTests() => events = Spawn<EventSystem>();

    [Fact]
    public void ItRestoresTheLastChildThenTheDefaultThenTheFirstThenABonusRootThenNothing()
    {
        GameObject outside = Spawn<Button>(name: "Outside").GameObject;
        Spawn<Button>(name: "Bonus");
        // The null among the bonus roots must be skipped without harm.
        SpawnPanel("Panel", """ "defaultChildSelectable": "B", "bonusRoots": [null, "/Bonus"] """);
        Assert.Equal("Panel/B", SelectionAfterAFrame());
        // A bonus root counts as a valid place for the selection, so the keeper leaves it there.
        events.Select(At("Bonus"));
        Assert.Equal("Bonus", SelectionAfterAFrame());
        events.Select(At("Panel/C"));
        // This frame lets the keeper take note of C as the last selected child.
        Step();

        // Each pass disables the button that was just restored, which forces the next choice: C
        // was selected last, B is the default, A is the first child left, and Bonus lies outside
        // the panel.
        foreach (string expected in new[] { "Panel/C", "Panel/B", "Panel/A", "Bonus" })
        {
            events.Select(outside);
            Assert.Equal(expected, SelectionAfterAFrame());
            At<Button>(expected).Interactable = false;
        }

        // With no candidate left the selection is cleared, rather than left on Outside.
        events.Select(outside);
        Assert.Null(SelectionAfterAFrame());
    }

    [Fact]
    public void ASelectedChildThatIsClosedPassesTheSelectionOn()
    {
        SpawnPanel("Panel");
        Step(2);
        At("Panel/A").SetActive(false);
        Assert.Equal("Panel/B", SelectionAfterAFrame());
    }

    [Fact]
    public void TheHighestPriorityActsAndAmongEqualsTheOneEnabledLast()
    {
        var high = SpawnPanel("High", """ "priority": 1 """);
        var early = SpawnPanel("Early");
        var late = SpawnPanel("Late");
        Assert.Equal("High/A", SelectionAfterAFrame());

        // Early and Late have equal priority, so Late wins for having been enabled after Early.
        // Early stays in line, and takes over once Late is disabled too.
        high.Enabled = false;
        Assert.Equal("Late/A", SelectionAfterAFrame());
        Assert.False(early.IsActive);
        late.Enabled = false;
        Assert.Equal("Early/A", SelectionAfterAFrame());
    }

    [Theory]
    [InlineData(InputMethodTypes.Touch, false)]
    [InlineData(InputMethodTypes.KeyboardMouse, false)]
    [InlineData(InputMethodTypes.Keyboard, true)]
    [InlineData(InputMethodTypes.JoystickXbox, true)]
    public void ItActsOnlyForInputMethodsThatNavigate(InputMethodTypes method, bool acts)
    {
        // The override is set and given a frame before the panel exists, so the panel never runs
        // under another input method.
        Spawn<InputMethodDetector>($$"""{ "overrideInputMethod": "{{method}}" }""");
        Step();
        SpawnPanel("Panel");
        Assert.Equal(acts ? "Panel/A" : null, SelectionAfterAFrame());
    }

    [Fact]
    public void ItWaitsForATransitionToBeInAndForTheInputModuleAndReportsWhetherItActs()
    {
        var transition = Spawn<ScaleTransitionManager>(name: "Fade");
        var isActive = Spawn<BoolBehaviour>(name: "Flag");
        SpawnPanel("Panel", """ "activeTransitions": [null, "/Fade"], "syncIsActive": "/Flag" """);
        // While the transition is still running nothing may be selected. The null in the list does
        // not hold the panel back.
        transition.TransitionIn();
        Assert.Null(SelectionAfterAFrame());

        // The flag mirrors whether the keeper acts, so when it turns true the transition must have
        // arrived. Disabling the input module turns it false again within a frame.
        StepUntil(() => isActive.Value);
        Assert.Equal(TransitionManager.StateTypes.In, transition.State);
        events.CurrentInputModule!.Enabled = false;
        Step();
        Assert.False(isActive.Value);
    }

    private static KeepChildSelectablesSelected SpawnPanel(string name, string fields = "") => Spawn($$"""
        { "name": "{{name}}", "components": { "KeepChildSelectablesSelected": { {{fields}} } }, "children": [
          { "name": "A", "components": { "Button": {} } },
          { "name": "B", "components": { "Button": {} } },
          { "name": "C", "components": { "Button": {} } }] }
        """).GetComponent<KeepChildSelectablesSelected>()!;

    private string? SelectionAfterAFrame()
    {
        Step();
        return events.Selected?.Transform.Path;
    }
}
