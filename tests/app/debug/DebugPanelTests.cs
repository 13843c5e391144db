/*
 * Checks the immediate-mode debug panels: their layout, their keyboard focus, the ready-made rows,
 * the log console and the transition tester. Two small panels at the end, Grid and Rows, supply
 * known contents, and the tests read back what the last frame drew. As a panel is redrawn in each
 * frame, a change shows only after another step, which Click already includes. Tests that steer
 * the focus first install their own input settings, because axes with a ramp would blur the
 * timing.
 */
namespace Quillfen.App.Tests;

public class DebugPanelTests : DebugOverlayTest
{
    private const string Navigation = """
        { "gainFocusButton": "Jump", "loseFocusButton": "Cancel", "submitButton": "Submit",
          "horizontalAxis": "Horizontal", "verticalAxis": "Vertical" }
        """;

    /// <summary>
    /// Throws if two elements have the focus, so each use also checks that there is at most one.
    /// With no focus the result is a default element, whose text is null.
    /// </summary>
    private static string? Focused => Gui.Elements.SingleOrDefault(element => element.HasFocus).Text;

    [Fact]
    public void ElementsFlowInRowsUnderACloseButton()
    {
        Spawn<Grid>("""{ "topLeft": [5, 7], "drawCloseButton": true }""");
        Step();
        Assert.Equal(new Rect(5f, 7f, 100f, 30f), Element("CLOSE").Rect);
        // Columns are 100 wide with gaps of 10, and the empty space counts as one: 5 + 2 × 110 =
        // 225. Rows are 30 high with the same gap, so this one starts at 7 + 40 = 47.
        Assert.Equal(new Rect(225f, 47f, 100f, 30f), Element("b").Rect);
        Assert.Equal(new Rect(5f, 87f, 100f, 60f), Element("row 2").Rect);
        // The doubled line height still holds for this row, which therefore starts at 87 + 60 + 10
        // = 157.
        Assert.Equal(new Rect(5f, 157f, 40f, 60f), Element("d").Rect);

        Click("CLOSE");
        Assert.Empty(Texts);
    }

    [Fact]
    public void AHeldAxisRepeatsAndTheFocusStaysAmongTheButtons()
    {
        UseInstantAxes();
        var grid = Spawn<Grid>(Navigation);
        // A second panel without navigation settings, which must neither take the focus nor react
        // to the keys.
        Spawn<Grid>("""{ "topLeft": [600, 0] }""");
        // The arrow and Enter come before the panel has the focus and must do nothing. Space then
        // gives the focus to the first button.
        TapKey(KeyCode.RightArrow, KeyCode.Enter, KeyCode.Space);
        Assert.Equal("a", Focused);

        HoldKey(KeyCode.RightArrow);
        Assert.Equal("b", Focused);
        // The first move is immediate, and the repeat follows after about half a second of
        // holding.
        Assert.InRange(StepUntil(() => Focused == "c") / FrameRate, 0.49, 0.52);
        // Long enough for more repeats, which must not carry the focus past c at the end of the
        // row. The three Left taps below likewise stop at a.
        StepSeconds(1.2);
        ReleaseKey(KeyCode.RightArrow);
        TapKey(KeyCode.Enter, KeyCode.LeftArrow, KeyCode.LeftArrow, KeyCode.LeftArrow, KeyCode.Enter);
        // The row below holds a label and no button, so nothing has the focus there.
        TapKey(KeyCode.DownArrow);
        Assert.Null(Focused);

        // The Down taps reach d in the last row and stay there. After Escape the last Enter has no
        // focus to act on, so Clicked gets no fourth entry.
        TapKey(KeyCode.DownArrow, KeyCode.DownArrow, KeyCode.Enter, KeyCode.Escape, KeyCode.Enter);
        Assert.Equal(["c", "a", "d"], grid.Clicked);
        Assert.Null(Focused);
    }

    [Fact]
    public void ReadyMadeRowsChangeWhatTheyShow()
    {
        // Rows offers two modes, stored as 0 and 1, so a stored 2 is shown as INVALID.
        BasicDataTypeStorage.SetInt(DayOfWeek.Monday, 2);
        var target = Spawn<Grid>("""{ "enabled": false, "topLeft": [600, 300] }""");
        Spawn<Rows>().Target = target;
        Step();
        Assert.Contains("Mode: INVALID", Texts);

        // Lives goes 0, 3, 6, 3, as the last argument of the adjuster is the step.
        foreach (string button in new[] { "+", "+", "-", "FALSE", "hard", "Enable" })
            Click(button);
        // The list is cut at ten because the target is enabled by now and draws its own elements
        // as well.
        Assert.Equal(
            ["Lives: 3", "+", "-", "Cheat", "TRUE", "Grid", "Disable", "Mode: hard", "easy", "hard"], Texts.Take(10));
        Assert.Equal((1, true), (BasicDataTypeStorage.GetInt(DayOfWeek.Monday), target.Enabled));
    }

    [Fact]
    public void TheConsoleKeepsTheNewestLinesOfAnyThreadWhileEnabled()
    {
        var console = Spawn<GuiLogConsole>("""{ "historyCount": 3, "topLeft": [80, 0] }""");
        // Logs from several threads at once, far more often than the history of 3 can hold.
        Parallel.For(0, 200, _ => Log.Info("busy"));
        Log.Warning("Hello");
        Log.Error("Oh");
        ExpectError("Oh");
        console.Enabled = false;
        // Had this line been kept, it would have pushed "busy" out of the three lines shown,
        // newest first.
        Log.Info("unheard");
        console.Enabled = true;
        Step();
        Assert.Equal(
            ["Clear", "Max Width", "<color=red>Oh</color>", "<color=yellow>Hello</color>", "<color=white>busy</color>"],
            Texts);

        Click("Max Width");
        // The panel starts at x = 80, so the full width is 1280 - 80 = 1200.
        Assert.Equal(1200f, Gui.Elements[^1].Rect.Width);
        Click("Default Width");
        Assert.Equal(100f, Gui.Elements[^1].Rect.Width);
        Click("Clear");
        Assert.Equal(["Clear", "Max Width"], Texts);
    }

    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 3)]
    public void OutsidePlayTheConsoleShowsSamplesIfAskedTo(string draws, int samples)
    {
        Restart(isPlaying: false);
        Spawn<GuiLogConsole>($$"""{ "drawInEditorMode": {{draws}} }""");
        Step();
        Assert.Equal(samples, Texts.Count(text => text.Contains("This is a sample")));
    }

    [Fact]
    public void TheTesterPlaysItsTransitionByButtonAndKey()
    {
        // This tester has no transition and must draw nothing: the texts expected below all belong
        // to the one for Door.
        Spawn<TransitionManagerTester>();
        Spawn<ScaleTransitionManager>(name: "Door");
        Spawn<TransitionManagerTester>("""{ "transition": "/Door" }""");
        Step();
        Click("In");
        Assert.Equal(["Door [TransitionIn]", "In", "Out"], Texts);

        StepUntil(() => Texts.Contains("Door [In]"));
        TapKey(KeyCode.O);
        Assert.Contains("Door [TransitionOut]", Texts);
    }

    /// <summary>
    /// A ramp of 0 makes an axis reach its full value at once, so key presses count in the frame
    /// they happen. The button names match those in Navigation. It restarts the engine with these
    /// settings, so the test calls it before spawning.
    /// </summary>
    private void UseInstantAxes()
    {
        Content.Add("Settings/input", """
            { "asset": "InputSettings",
              "axes": [
                { "name": "Horizontal", "negative": ["LeftArrow"], "positive": ["RightArrow"], "ramp": 0 },
                { "name": "Vertical", "negative": ["DownArrow"], "positive": ["UpArrow"], "ramp": 0 }],
              "buttons": [
                { "name": "Jump", "keys": ["Space"] },
                { "name": "Cancel", "keys": ["Escape"] },
                { "name": "Submit", "keys": ["Enter"] }] }
            """);
        Restart();
    }

    public sealed class Grid : EasyDebugGui
    {
        public List<string> Clicked { get; } = [];

        protected override void DrawDebugGUI()
        {
            Key("a");
            EmptyButtonSpace();
            Key("b");
            Key("c");
            NewLine();
            LineHeightScale = 2f;
            LabelFormat("row {0}", 2);
            NewLine();
            Key("d", 40f);
        }

        /// <summary>
        /// In an immediate-mode GUI the same call draws the button and reports its activation, by
        /// mouse or by the submit key.
        /// </summary>
        private void Key(string label, float width = 100f)
        {
            if (Button(label, width))
                Clicked.Add(label);
        }
    }

    public sealed class Rows : EasyDebugGui
    {
        private readonly SavableBool cheat = new("cheat", false);
        private int lives;

        public Scriptling Target { get; set; } = null!;

        protected override void DrawDebugGUI()
        {
            // The adjuster returns the new value, which has to be stored for the next frame to
            // start from it.
            lives = DrawIntFieldAdjuster("Lives", lives, 3);
            DrawSavableBoolSwitch("Cheat", cheat);
            DrawBehaviorEnabler("Grid", Target);
            NewLine();
            DrawPrefsDataSetting("Mode", DayOfWeek.Monday, "easy", "hard");
        }
    }
}
