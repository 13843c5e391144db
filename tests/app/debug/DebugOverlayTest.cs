namespace Quillfen.App.Tests;

/// <summary>A test that reads and clicks what the immediate-mode GUI drew in the last frame.</summary>
public abstract class DebugOverlayTest : EngineTest
{
    protected static IEnumerable<string> Texts => Gui.Elements.Select(element => element.Text);

    protected static GuiElement Element(string text) => Gui.Elements.First(element => element.Text == text);

    /// <summary>Also runs the frame that shows the result.</summary>
    protected void Click(string text)
    {
        Vector2 middle = Element(text).Rect.Center;
        ClickOn(middle.WithY(Screen.Height - middle.Y));
        Step();
    }
}
