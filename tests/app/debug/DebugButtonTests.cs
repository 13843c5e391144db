/*
 * Checks the placement, visibility and stacking of debug buttons by reading the elements drawn in
 * the last frame. Each test spawns its buttons, steps at least one frame so that there is
 * something to read, and looks them up by label. The expected positions follow from a screen of
 * 1280 by 720 pixels with the origin at the top left.
 */
namespace Quillfen.App.Tests;

public class DebugButtonTests : DebugOverlayTest
{
    /// <summary>
    /// The offset counts inwards from the edges of the pivot: for BottomRight, x = 1280 - 200 - 10
    /// = 1070 and y = 720 - 50 - 20 = 650. For Top and Bottom it is added to the centred position:
    /// (1280 - 200) / 2 + 10 = 550.
    /// </summary>
    [Theory]
    [InlineData("TopLeft", 10f, 20f)]
    [InlineData("TopRight", 1070f, 20f)]
    [InlineData("BottomLeft", 10f, 650f)]
    [InlineData("BottomRight", 1070f, 650f)]
    [InlineData("Top", 550f, 20f)]
    [InlineData("Bottom", 550f, 650f)]
    public void ItIsPlacedFromItsPivot(string pivot, float x, float y)
    {
        Spawn<EasyDebugGuiButton>($$"""{ "pivotPosition": "{{pivot}}", "position": [10, 20, 200, 50] }""").Text = "Go";
        Step();
        Assert.Equal(new Rect(x, y, 200f, 50f), Element("Go").Rect);
    }

    [Theory]
    [InlineData("Visible", 1f, 1f)]
    [InlineData("Invisible", 0f, 0f)]
    [InlineData("AutoHide", 1f, 0f)]
    public void ItHidesInRealTimeAndStillTakesClicks(string visibility, float alphaBefore, float alphaAfter)
    {
        // Lets the clock run before the button exists, so that a hiding time counted from the
        // start of the clock would fail the first check.
        StepSeconds(2);
        Clock.TimeScale = 0f;
        var button = Spawn<EasyDebugGuiButton>($$"""
            { "label": "Go", "visibility": "{{visibility}}",
              "clicked": { "target": ":EasyDebugGuiButton", "call": "SetNameByLabel" } }
            """);
        StepSeconds(2.9);
        Assert.Equal(alphaBefore, Element("Go").Color.A);
        // The two checks lie 2.9 s and 3.1 s after the spawn, on either side of the moment of
        // hiding. The time scale is 0, so this is real time.
        StepSeconds(0.2);
        Assert.Equal(alphaAfter, Element("Go").Color.A);

        Click("Go");
        // The click event calls SetNameByLabel, so the new name proves that the click arrived even
        // at alpha 0.
        Assert.Equal("Go", button.Name);
    }

    [Fact]
    public void ALayoutStacksItsActiveButtonsAwayFromTheEdge()
    {
        Spawn("""
            { "components": {
                "EasyDebugGuiButtonLayout": { "pivotPosition": "BottomLeft", "pivotOffset": [5, 0], "space": 10 },
                "EasyDebugGuiButton": { "label": "A" } },
              "children": [
                { "name": "Off", "active": false, "components": { "EasyDebugGuiButton": {} } },
                { "name": "B", "components": { "EasyDebugGuiButton": { "label": "B" } } }] }
            """);
        Step();
        // A sits on the bottom edge at 720 - 50 = 670, and B above it at 670 - 10 - 50 = 610. The
        // inactive child takes no place, or B would be higher.
        Assert.Equal((new Vector2(5f, 670f), new Vector2(5f, 610f)), (Element("A").Rect.Min, Element("B").Rect.Min));
    }
}
