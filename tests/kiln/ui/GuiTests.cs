/*
 * Checks the immediate-mode Gui: drawing order, settings, clicks, text editing and focus. Draw
 * spawns a Panel for each call, whose OnGui runs the given delegate, so two calls stand for two
 * separate components. Tests then step frames or send input and inspect Gui.Elements, the drawn
 * vertices or variables captured by the delegate.
 */
namespace Kiln.Tests;

public class GuiTests : UiTest
{
    /// <summary>
    /// Centred on (640, 360), the middle of the screen, so it covers the same pixels whether y is
    /// counted from the top or from the bottom.
    /// </summary>
    private static readonly Rect Middle = new(600f, 340f, 80f, 40f);

    [Fact]
    public void ItIsDrawnOverTheCanvasesFromTheTopLeftByDepthWithFreshSettingsForEachComponent()
    {
        Draw(() =>
        {
            (Gui.Color, Gui.Depth, Gui.Skin) = (Color.Red, -1, new GuiSkin());
            Gui.DrawTexture(new Rect(10f, 20f, 30f, 40f), Texture.White);
        });
        Draw(() => Gui.Label(Middle, $"{Gui.Depth} {Gui.Color == Color.White} {Gui.Skin is null}"));
        Show(Tile("A", 0, 0));

        // The texture at depth -1 comes after the label at depth 0, so lower depths lie in front.
        // The label also shows that none of the first panel's settings reached the second.
        Assert.Equal(["0 True True", ""], Gui.Elements.Select(element => element.Text));
        // Gui counts y from the top: 720 - 20 - 40 = 660 is the texture's lower edge.
        Assert.Equal(new Vertex2D(new(10f, 660f), Vector2.Zero, Color.Red), Drawn[^1]);
    }

    [Theory]
    [InlineData(5f, 1)]
    [InlineData(30f, 2)]
    [InlineData(90f, 3)]
    public void ALabelKeepsToTheLinesThatFit(float height, int lines)
    {
        Draw(() => Gui.Label(Middle with { Height = height }, "a\nb\nc"));
        Step();
        // Each line is one letter of 6 vertices. The first line is drawn even at height 5, where
        // it does not fit.
        Assert.Equal(6 * lines, Drawn.Length);
    }

    [Fact]
    public void OnlyTheFrontButtonIsClickedEvenWhenInvisibleAndOnlyByAPressThatBeganOnIt()
    {
        List<string> clicked = [];
        Draw(() =>
        {
            Gui.Color = Color.Clear;
            foreach (string name in new[] { "back", "front" })
            {
                if (Gui.Button(Middle, name))
                    clicked.Add(name);
            }
        });
        Show(Tile("A", 0, 0, """ "Button": {} """));
        At<Button>("UI/A").OnClick.Invoked += () => clicked.Add("canvas");

        ClickOn("UI/A");
        // This press begins outside and is released over the button, so it adds no click.
        HoverOver(Vector2.Zero);
        HoldKey(KeyCode.Mouse0);
        HoverOver("UI/A");
        ReleaseKey(KeyCode.Mouse0);
        Assert.Equal(["front"], clicked);

        // The touch begins and ends before a frame has run and must still count as one click.
        Host.Input.BeginTouch(0, ScreenPointOf("UI/A"));
        Host.Input.EndTouch(0);
        Step(3);
        Assert.Equal(["front", "front"], clicked);
    }

    [Fact]
    public void ATextFieldIsEditedFromAClickUntilAClickElsewhere()
    {
        string text = "a";
        Draw(() =>
        {
            text = Gui.TextField(Middle, text);
            // Clearing the named focus on every pass must not end the editing.
            Gui.FocusControl(null);
        });
        // The click at the centre starts editing and "b" is added; after the click at the corner a
        // second "b" goes nowhere, so the text is "ab" both times.
        foreach (Vector2 point in new[] { new Vector2(640f, 360f), Vector2.Zero })
        {
            ClickOn(point);
            Host.Input.Type("b");
            Step();
            Assert.Equal("ab", text);
        }
    }

    [Fact]
    public void TheFocusGoesToTheControlOfTheName()
    {
        Draw(() =>
        {
            Gui.SetNextControlName("chosen");
            Gui.Button(Middle, "first");
            Gui.Button(Middle, "second");
            Gui.FocusControl("chosen");
        });
        Step(2);
        // The name applies only to the next control, so "second" does not take it over.
        // FocusControl runs after both buttons, hence the two steps.
        Assert.Equal("first", Assert.Single(Gui.Elements, element => element.HasFocus).Text);
    }

    private static void Draw(Action drawing) => Spawn<Panel>().Drawing = drawing;

    private sealed class Panel : Scriptling
    {
        public Action? Drawing { get; set; }

        protected override void OnGui() => Drawing?.Invoke();
    }
}
